namespace Korva.Game;

/// <summary>A timer whose owner can read how long it still has to go.</summary>
public sealed class ReTimer : Timer
{
    /// <summary>Milliseconds until the next run, as of this frame; 0 in a frame in which it ran.</summary>
    public float leftTime { get; private set; }

    internal override void NoteTimeLeft(float milliseconds) => leftTime = milliseconds;
}
