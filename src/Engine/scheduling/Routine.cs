namespace Korva.Engine;

/// <summary>A running sequence of steps with waits between them.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly int timesHiddenAtStart;
    private bool ended;
    private long lastFrame = -1;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
        timesHiddenAtStart = owner.Object.TimesHidden;
        ended = !owner.Object.IsActive;
    }

    public bool IsRunning => !ended && !Owner.IsDestroyed && Owner.Object.TimesHidden == timesHiddenAtStart;

    /// <summary>What the routine yielded last.</summary>
    public Wait Waiting { get; private set; }

    internal Behaviour Owner { get; }

    public void Stop() => ended = true;

    /// <summary>Takes the next step if the wait is over; only physics steps come more than once in a frame.</summary>
    internal void Advance(Clock clock)
    {
        try
        {
            if (!IsRunning || (!Waiting.IsForPhysicsStep && (lastFrame == clock.Frame || !Waiting.IsOver(clock))))
                return;

            lastFrame = clock.Frame;
            if (steps.MoveNext())
                Waiting = steps.Current;
            else
                ended = true;
        }
        catch (Exception error)
        {
            ended = true;
            Log.Error(error.ToString());
        }
    }
}
