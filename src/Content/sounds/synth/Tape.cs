namespace Korva.Content;

/// <summary>A stereo recording in the making. On a looping tape whatever rings past the end carries on at the start, so it has no seam.</summary>
internal sealed class Tape(float seconds, bool loops)
{
    public const int Rate = SoundClip.SampleRate;

    private const float Ceiling = 0.85f;
    private const float ClosingFade = 0.08f;

    private readonly float[] samples = new float[Frames(seconds) * 2];
    private readonly Random chance = new(1);

    public float Seconds => seconds;

    public static int Frames(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>A small unevenness, the same in every rendering.</summary>
    public float Vary(float low, float high) => low + ((high - low) * chance.NextSingle());

    /// <summary>Mixes in a mono sound; <paramref name="pan"/> runs from -1 (left) to 1 (right).</summary>
    public void Add(float at, float[] sound, float level = 1, float pan = 0)
    {
        (float right, float left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        int index = Frames(at) * 2 % samples.Length;
        foreach (float sample in sound)
        {
            samples[index++] += sample * level * left;
            samples[index++] += sample * level * right;
            if (index < samples.Length)
                continue;
            if (!loops)
                return;
            index = 0;
        }
    }

    /// <summary>Mixes in a sound several times, a little uneven in strength, as hands would.</summary>
    public void Repeat(float first, float period, int times, float[] sound, float level = 1, float pan = 0)
    {
        for (int i = 0; i < times; i++)
            Add(first + (i * period), sound, level * Vary(0.75f, 1), pan);
    }

    /// <summary>Lays an unbroken noise round a looping tape, as swells that overlap.</summary>
    public void Bed(float hertz, float sharpness, float level)
    {
        const int Swells = 6;
        float spacing = seconds / Swells;
        for (int i = 0; i < Swells; i++)
            Add(i * spacing, Noises.Swell(spacing * 3, hertz, hertz, sharpness, seed: i), level, i % 2 == 0 ? -0.3f : 0.3f);
    }

    /// <summary>Puts the recording in a room and scales it to a peak. A tape that does not loop ends in silence.</summary>
    public float[] Finish(float peak, float room)
    {
        Reverb.Apply(samples, room, loops);
        float gain = Math.Min(peak, Ceiling) / samples.Max(Math.Abs);
        for (int i = 0; i < samples.Length; i++)
        {
            float secondsLeft = (samples.Length - 1 - i) / 2 / (float)Rate;
            samples[i] *= gain * (loops ? 1 : Math.Min(secondsLeft / ClosingFade, 1));
        }

        return samples;
    }
}
