namespace Korva.Harness;

/// <summary>
/// What a played game brought of the car path and the captures: cars that parked, escapes, duels won, and the
/// longest stretch of play, in seconds, from the third line or the end of a duel to the next escape.
/// </summary>
public sealed class CaptureCounts
{
    private double longestWait;

    public int Cars { get; set; }
    public int Escapes { get; set; }
    public int Won { get; set; }

    /// <summary>The stretch that has not yet ended in an escape, which counts too when the game stops in it.</summary>
    public double OpenWaitSeconds { get; set; }

    public double LongestWaitSeconds => Math.Max(longestWait, OpenWaitSeconds);

    /// <summary>An escape ends a stretch of waiting that lasted so many seconds.</summary>
    public void Escaped(double waitedSeconds)
    {
        Escapes++;
        longestWait = Math.Max(longestWait, waitedSeconds);
    }
}
