namespace Korva.Desktop;

/// <summary>One playing of a clip. The frame's thread steers it and the mixer's thread reads it; its loudness only ever glides.</summary>
public sealed class Voice(Task<float[]> rendering, bool loops, double fromSeconds, Vector2 level)
{
    /// <summary>The share of the way to a new level that is covered in one sample: most of it in 10 ms.</summary>
    private const float Glide = 0.005f;
    private const float Silence = 1e-4f;

    private long frame = (long)(fromSeconds * SoundClip.SampleRate);
    private volatile bool stopping;

    // An effect begins with its own attack. Anything else may begin in the middle of a wave, and so fades in.
    private Vector2 heardLevel = loops || fromSeconds > 0 ? Vector2.Zero : level;

    /// <summary>The loudness on the left and on the right.</summary>
    public Vector2 Level { get; set; } = level;

    public bool Loops => loops;

    public void Stop() => stopping = true;

    /// <summary>Adds the next stretch to a block of (left, right) frames; false once the voice is over.</summary>
    internal bool MixInto(Span<Vector2> block)
    {
        if (!rendering.IsCompletedSuccessfully)
            return !stopping && !rendering.IsCompleted;

        float[] samples = rendering.Result;
        Vector2 wanted = stopping ? Vector2.Zero : Level;
        int index = (int)(loops ? frame * 2 % samples.Length : frame * 2);
        frame += block.Length;
        if (wanted == Vector2.Zero && heardLevel.Length() < Silence)
            return !stopping && index < samples.Length;

        for (int i = 0; i < block.Length; i++, index += 2)
        {
            if (index >= samples.Length && !loops)
                return false;
            if (index >= samples.Length)
                index = 0;
            heardLevel += (wanted - heardLevel) * Glide;
            block[i] += new Vector2(samples[index], samples[index + 1]) * heardLevel;
        }

        return true;
    }
}
