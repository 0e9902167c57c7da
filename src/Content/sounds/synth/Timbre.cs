namespace Korva.Content;

/// <summary>An instrument, as overtones that each die away at their own pace. Times are seconds.</summary>
/// <param name="Overtones">Each one's multiple of the pitch, its strength, and the time in which it falls to about a third.</param>
internal sealed record Timbre(float Attack, float Release, params (float Ratio, float Level, float Decay)[] Overtones)
{
    private const float HighestHertz = 11_000;
    private const float VibratoHertz = 5.2f, VibratoOnset = 0.35f;

    /// <summary>How far the pitch wavers on a held note, as a share of it.</summary>
    public float Vibrato { get; init; }

    public float[] Play(string note, float held = 0) => Play(Pitch.Hertz(Pitch.Number(note)), held);

    public float[] Play(float hertz, float held = 0)
    {
        float[] sound = new float[Tape.Frames(held + Release)];
        double[] turns = Turns(hertz, sound.Length);
        foreach ((float ratio, float level, float decay) in Overtones.Where(overtone => overtone.Ratio * hertz < HighestHertz))
        {
            float strength = level, kept = MathF.Exp(-1 / (decay * Tape.Rate));
            for (int i = 0; i < sound.Length && strength > 1e-5f; i++, strength *= kept)
                sound[i] += strength * MathF.Sin(Angle(turns[i] * ratio));
        }

        return Envelope.Shape(sound, Attack, Release);
    }

    private static float Angle(double turns) => (float)(turns - Math.Floor(turns)) * MathF.Tau;

    private double[] Turns(float hertz, int frames)
    {
        double[] turns = new double[frames];
        for (int i = 1; i < frames; i++)
        {
            float time = (float)i / Tape.Rate;
            float waver = Vibrato == 0 ? 0 : Vibrato * Math.Min(time / VibratoOnset, 1) * MathF.Sin(MathF.Tau * VibratoHertz * time);
            turns[i] = turns[i - 1] + (hertz * (1.0 + waver) / Tape.Rate);
        }

        return turns;
    }
}
