namespace Korva.Game;

/// <summary>A pending or running timer. Times are milliseconds of real time.</summary>
public class Timer
{
    /// <summary>When it is next due, since the start; a float would grow coarse in a game left running for days.</summary>
    public double totalTime { get; internal set; }

    public Action? callEevent { get; internal set; }

    /// <summary>The runs that are left; 0 repeats for ever.</summary>
    public int count { get; internal set; }

    /// <summary>The period.</summary>
    public float pingTime { get; internal set; }

    public int timerId { get; internal set; }

    internal virtual void NoteTimeLeft(float milliseconds) { }
}
