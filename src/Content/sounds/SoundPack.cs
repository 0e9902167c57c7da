namespace Korva.Content;

/// <summary>The two tunes, the effects and the lines' ambient sounds.</summary>
internal sealed class SoundPack : IContentPack
{
    private const float TunePeak = 0.7f, TuneRoom = 0.35f, EffectRoom = 0.15f;

    /// <summary>A source, not yet playing, with the quiet loop of a line's trade; it is heard from where its object stands.</summary>
    public static SoundSource LineAmbience(int line) =>
        new() { Clip = Runtime.Current.Resources.Require<SoundClip>(AmbiencePath(line)), Loop = true, Positional = true };

    public void AddTo(ResourceStore store)
    {
        store.Add(AudioMgr.TrackFolder + "bgLoad", Clip(MorningTune.Seconds, loops: true, TunePeak, TuneRoom, MorningTune.Record));
        store.Add(AudioMgr.TrackFolder + "bgMusic", Clip(YardTune.Seconds, loops: true, TunePeak, TuneRoom, YardTune.Record));
        foreach ((string name, float seconds, float peak, Action<Tape> record) in Effects.All)
            store.Add(AudioMgr.SoundFolder + name, Clip(seconds, loops: false, peak, EffectRoom, record));
        foreach ((int line, (float seconds, float peak, float room, Action<Tape> record)) in Ambiences.All.Index())
            store.Add(AmbiencePath(line), Clip(seconds, loops: true, peak, room, record));
    }

    private static string AmbiencePath(int line) => $"{AudioMgr.SoundFolder}Lines/line{line}";

    private static SoundClip Clip(float seconds, bool loops, float peak, float room, Action<Tape> record) => new(seconds, () =>
    {
        var tape = new Tape(seconds, loops);
        record(tape);
        return tape.Finish(peak, room);
    });
}
