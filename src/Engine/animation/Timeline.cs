namespace Korva.Engine;

/// <summary>Runs several tracks on one clock with one speed. Stopped, it shows them at second 0.</summary>
public sealed class Timeline : Poser
{
    private readonly List<Action<float>> tracks = [];
    private Playhead head = new();

    /// <summary>Starts whenever the object is shown: for scenery that always moves.</summary>
    public bool PlaysWhenShown { get; init; }

    public bool IsPlaying { get; private set; }

    public float Speed
    {
        get => head.Speed;
        set => head.SetSpeed(value, Time.Now);
    }

    /// <summary>Adds a track that is handed the seconds played.</summary>
    public Timeline Track(Action<float> pose)
    {
        tracks.Add(pose);
        return this;
    }

    /// <summary>Adds a track that repeats every so many seconds and is handed its phase, from 0 to 1.</summary>
    public Timeline Loop(float period, Action<float> pose) => Track(seconds => pose(Clip.Phase(seconds / period, loops: true)));

    public void Play()
    {
        IsPlaying = true;
        head.Restart(Time.Now);
    }

    public void Stop() => IsPlaying = false;

    public float SecondsAt(double now) => IsPlaying ? (float)head.Seconds(now) : 0;

    public override void Pose(double now)
    {
        float seconds = SecondsAt(now);
        foreach (Action<float> track in tracks)
            track(seconds);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysWhenShown)
            Play();
    }
}
