namespace Korva.Engine;

/// <summary>A sound of known length. Its samples are made only when an output asks for them, so a silent run costs nothing.</summary>
public sealed class SoundClip(float seconds, Func<float[]> render)
{
    public const int SampleRate = 44100;

    public float Seconds { get; } = seconds;

    /// <summary>Makes the samples, left and right in turn, between -1 and 1. It is slow, and safe on any thread.</summary>
    public float[] Render() => render();
}
