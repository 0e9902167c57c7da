namespace Korva.Engine;

/// <summary>Plays a clip. It only keeps the state, on the runtime's clock; an output, if there is one, makes it heard.</summary>
public sealed class SoundSource : Listed<SoundSource>
{
    private double startedAt;
    private double? pausedAfter;
    private bool started;

    public SoundClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public bool Loop { get; set; }

    /// <summary>Whether the sound comes from the object's place, and so fades as the camera looks elsewhere.</summary>
    public bool Positional { get; set; }

    public bool IsPlaying => started && Clip is not null && (Loop || Elapsed < Clip.Seconds);

    /// <summary>Seconds played since the clip's beginning, earlier rounds of a loop included.</summary>
    public double Elapsed => started ? Runtime.Clock.Now - startedAt : pausedAfter ?? 0;

    /// <summary>Counts the calls of <see cref="Play"/>, which is how an output learns of a restart.</summary>
    public int TimesStarted { get; private set; }

    /// <summary>Goes on from a pause, and otherwise starts from the beginning.</summary>
    public void Play()
    {
        startedAt = Runtime.Clock.Now - (pausedAfter ?? 0);
        pausedAfter = null;
        started = true;
        TimesStarted++;
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        pausedAfter = Elapsed;
        started = false;
    }

    public void Stop() => (started, pausedAfter) = (false, null);

    /// <summary>Plays another clip once, at this source's place and volume, over whatever it is playing.</summary>
    public void PlayOnce(SoundClip? clip)
    {
        if (clip is not null && IsRunning)
            Runtime.Service<SoundCues>().Announce(this, clip);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
    }
}
