namespace Korva.Engine;

/// <summary>Plays one of its named clips at a time. The first is the default, and its start is the look at rest.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Poser
{
    private Clip? current = clips.FirstOrDefault();
    private Playhead head = new();
    private bool started;
    private float heldPhase;
    private Action? whenDone;
    private Action? finish;

    /// <summary>Starts the default clip whenever the object is shown.</summary>
    public bool PlaysWhenShown { get; init; }

    public bool HasClip => clips.Length > 0;
    public string? ClipName => current?.Name;
    public bool IsPlaying => started && (current!.Loops || Cycles(Runtime.Clock.Now) < 1);

    /// <summary>
    /// Starts a clip from its beginning; false when there is none of that name. <paramref name="done"/> is called when
    /// it has run through once, drawn or not, unless it is stopped or replaced first.
    /// </summary>
    public bool Play(string? name = null, Action? done = null)
    {
        if (Find(name) is not { } clip)
            return false;

        DropCallback();
        (current, started, whenDone) = (clip, true, done);
        head.Restart(Runtime.Clock.Now);
        if (done is not null)
            After(clip.Length, finish ??= Finish);
        return true;
    }

    /// <summary>Holds the pose that the clip has reached.</summary>
    public void Stop()
    {
        heldPhase = Phase(Runtime.Clock.Now);
        started = false;
        DropCallback();
    }

    /// <summary>Stops, and goes back to the clip's first pose.</summary>
    public void Rewind()
    {
        Stop();
        heldPhase = 0;
    }

    public override void Pose(double now) => current?.Pose(Phase(now));

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysWhenShown)
            Play();
    }

    private double Cycles(double now) => head.Seconds(now) / current!.Length;

    private float Phase(double now) => started ? Clip.Phase(Cycles(now), current!.Loops) : heldPhase;

    private Clip? Find(string? name)
    {
        foreach (Clip clip in clips)
        {
            if (name is null || clip.Name == name)
                return clip;
        }

        return null;
    }

    private void DropCallback()
    {
        if (whenDone is not null)
            CancelCalls(finish);
        whenDone = null;
    }

    private void Finish()
    {
        Action? done = whenDone;
        whenDone = null;
        done?.Invoke();
    }
}
