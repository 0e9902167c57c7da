/*
 * Holds put-off calls and, on each Run, makes those whose due time the frame clock has reached. A
 * call may add or cancel entries while Run is looping. Cancel therefore only blanks an entry, and
 * Run sweeps the blanks out after its loop, so indexes stay valid.
 */
using System.Runtime.InteropServices;

namespace Korva.Engine;

/// <summary>The calls that behaviours have put off, counted in frame time.</summary>
internal sealed class DelayedCalls
{
    private readonly List<Entry> entries = [];

    public int Count => entries.Count;

    public void Add(Behaviour owner, Action call, float delay, float period) =>
        entries.Add(new Entry { Owner = owner, Call = call, Due = owner.Runtime.Clock.Now + delay, Period = period });

    public void Cancel(Behaviour owner, Action? call)
    {
        foreach (ref Entry entry in CollectionsMarshal.AsSpan(entries))
        {
            if (entry.Owner == owner && (call is null || call == entry.Call))
                entry.Call = null;
        }
    }

    public void Run(Clock clock)
    {
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            ref Entry entry = ref CollectionsMarshal.AsSpan(entries)[i];
            if (entry.Due > clock.Now || entry.Call is not { } call || entry.Owner.IsDestroyed)
                continue;

            // Settled before the call, which may add entries and leave this ref in an outgrown
            // array. A late repeat catches up one turn per Run: due 1.0, period 0.5, now 2.2 runs
            // once and becomes due at 1.5.
            if (entry.Period > 0)
                entry.Due += entry.Period;
            else
                entry.Call = null;
            Log.Guard(call);
        }

        entries.RemoveAll(static entry => entry.Call is null || entry.Owner.IsDestroyed);
    }

    private struct Entry
    {
        public Behaviour Owner;
        public Action? Call;
        public double Due;
        public float Period;
    }
}
