namespace Korva.Desktop;

/// <summary>Keeps a mixer's voices in step with a runtime's sound sources. Clips are synthesised once each, off the frame's thread.</summary>
public sealed class SoundDesk
{
    /// <summary>Clips up to this length are made ready at the start, as they must sound the moment they are asked for.</summary>
    private const float EffectSeconds = 2;

    /// <summary>Dozens of benches may pay at once; one jingle in this many seconds stands for them all.</summary>
    private const double CueSpacing = 0.3;
    private const float FaintestCue = 0.05f;

    private readonly Runtime runtime;
    private readonly Mixer mixer;
    private readonly Dictionary<SoundClip, Task<float[]>> renderings = [];
    private readonly Dictionary<SoundClip, double> lastCues = [];
    private readonly Dictionary<SoundSource, Playing> playing = [];

    public SoundDesk(Runtime runtime, Mixer mixer)
    {
        this.runtime = runtime;
        this.mixer = mixer;
        runtime.Service<SoundCues>().Played += PlayCue;
        foreach (SoundClip clip in runtime.Resources.PathsOf<SoundClip>().Select(runtime.Resources.Require<SoundClip>))
        {
            if (clip.Seconds <= EffectSeconds)
                SamplesOf(clip);
        }
    }

    /// <summary>Call after every frame.</summary>
    public void Update()
    {
        foreach ((SoundSource source, Playing known) in playing)
        {
            if (source.IsPlaying && source.TimesStarted == known.TimesStarted)
            {
                known.Voice.Level = Earshot.LevelOf(source);
                continue;
            }

            // The device runs a little behind the game's clock, so a clip that has run its course is left to ring out.
            if (known.Voice.Loops || runtime.Clock.Now < known.EndsAt)
                known.Voice.Stop();
            playing.Remove(source);
        }

        foreach (SoundSource source in runtime.Service<Roster<SoundSource>>().Members)
        {
            if (source is { IsPlaying: true, Clip: { } clip } && !playing.ContainsKey(source))
                Start(source, clip);
        }
    }

    /// <summary>The samples of a clip, as soon as they are made.</summary>
    public Task<float[]> SamplesOf(SoundClip clip)
    {
        if (!renderings.TryGetValue(clip, out Task<float[]>? rendering))
            renderings[clip] = rendering = Task.Run(clip.Render);
        return rendering;
    }

    private void Start(SoundSource source, SoundClip clip)
    {
        var voice = new Voice(SamplesOf(clip), source.Loop, source.Elapsed, Earshot.LevelOf(source));
        playing[source] = new Playing(voice, source.TimesStarted, runtime.Clock.Now + clip.Seconds - source.Elapsed);
        mixer.Add(voice);
    }

    private void PlayCue(SoundSource source, SoundClip clip)
    {
        Vector2 level = Earshot.LevelOf(source);
        if (level.Length() < FaintestCue || (lastCues.TryGetValue(clip, out double last) && runtime.Clock.Now - last < CueSpacing))
            return;

        lastCues[clip] = runtime.Clock.Now;
        mixer.Add(new Voice(SamplesOf(clip), loops: false, fromSeconds: 0, level));
    }

    private readonly record struct Playing(Voice Voice, int TimesStarted, double EndsAt);
}
