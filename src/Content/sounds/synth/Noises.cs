namespace Korva.Content;

/// <summary>The sounds without a steady pitch: hisses, scrapes, thumps and drips. Times are seconds.</summary>
internal static class Noises
{
    /// <summary>A burst of noise around a pitch that dies away at once: a tick, a brush, a shaker.</summary>
    public static float[] Burst(float seconds, float hertz, float sharpness = 1, float attack = 0.002f) =>
        Struck(Band(seconds, hertz, hertz, sharpness, seed: 0), attack);

    /// <summary>Noise that comes and goes while its pitch slides: a saw's stroke, a wave, a turning page.</summary>
    public static float[] Swell(float seconds, float fromHertz, float toHertz, float sharpness = 1, int seed = 0) =>
        Envelope.Shape(Band(seconds, fromHertz, toHertz, sharpness, seed), seconds / 2, seconds / 2);

    /// <summary>A pure tone that slides as it dies away: downwards a thump, upwards a bubble.</summary>
    public static float[] Glide(float seconds, float fromHertz, float toHertz)
    {
        float[] sound = new float[Tape.Frames(seconds)];
        float turns = 0;
        for (int i = 0; i < sound.Length; i++)
        {
            turns += float.Lerp(toHertz, fromHertz, MathF.Exp(-5f * i / sound.Length)) / Tape.Rate;
            sound[i] = MathF.Sin(turns * MathF.Tau);
        }

        return Struck(sound, attack: 0.003f);
    }

    /// <summary>Chops a sound into pulses, as teeth or pistons do.</summary>
    public static float[] Rattle(this float[] sound, float hertz, float depth) =>
        [.. sound.Select((sample, i) => sample * (1 - (depth * (0.5f + (0.5f * MathF.Cos(MathF.Tau * hertz * i / Tape.Rate))))))];

    private static float[] Struck(float[] sound, float attack)
    {
        for (int i = 0; i < sound.Length; i++)
            sound[i] *= MathF.Exp(-4f * i / sound.Length);
        return Envelope.Shape(sound, attack, release: sound.Length * 0.3f / Tape.Rate);
    }

    /// <summary>Noise through two resonant filters, brought to one loudness whatever the width of its band.</summary>
    private static float[] Band(float seconds, float fromHertz, float toHertz, float sharpness, int seed)
    {
        const float Loudness = 0.35f;
        var chance = new Random(seed + (int)fromHertz);
        float[] sound = new float[Tape.Frames(seconds)];
        for (int i = 0; i < sound.Length; i++)
            sound[i] = chance.NextSingle() - 0.5f;

        for (int pass = 0; pass < 2; pass++)
        {
            float band = 0, low = 0;
            for (int i = 0; i < sound.Length; i++)
            {
                float tuning = MathF.Tau * float.Lerp(fromHertz, toHertz, (float)i / sound.Length) / Tape.Rate;
                band = (band + (tuning * (sound[i] - low))) / (1 + (tuning / sharpness));
                low += tuning * band;
                sound[i] = band;
            }
        }

        float gain = Loudness / MathF.Sqrt(sound.Average(sample => sample * sample));
        return Array.ConvertAll(sound, sample => sample * gain);
    }
}
