namespace Korva.Harness;

/// <summary>What a <see cref="KillTrial"/> found: how often each file held the old or the new state, and what went wrong.</summary>
public sealed class KillReport
{
    public int Kills { get; set; }

    /// <summary>By file, then by "old", "new" or "whole".</summary>
    public SortedDictionary<string, SortedDictionary<string, int>> Found { get; } = new(StringComparer.Ordinal);

    public List<string> Failures { get; } = [];

    public void Count(string file, string state)
    {
        SortedDictionary<string, int> states = Found.TryGetValue(file, out var known) ? known : Found[file] = new(StringComparer.Ordinal);
        states[state] = states.GetValueOrDefault(state) + 1;
    }

    public override string ToString() =>
        $"{Kills} kills; "
        + string.Join("; ", Found.Select(file => $"{file.Key}: " + string.Join(", ", file.Value.Select(state => $"{state.Value} {state.Key}"))))
        + $"; {Failures.Count} failures" + string.Concat(Failures.Take(10).Select(failure => "\n  " + failure));
}
