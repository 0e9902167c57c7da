namespace Korva.Engine;

/// <summary>A run's time, in seconds. It moves only when the host moves it, and ignores changes of the machine's date.</summary>
public sealed class Clock(DateTime startUtc, TimeZoneInfo zone)
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer stall counts in full as real time, but the world does not leap.</summary>
    public const float LongestFrame = 1f / 3;

    private double physicsOwed;

    /// <summary>The length of this frame.</summary>
    public float Delta { get; private set; }

    /// <summary>The sum of all frame times.</summary>
    public double Now { get; private set; }

    /// <summary>Real time since the start, stalls and time out of focus included.</summary>
    public double Real { get; private set; }

    public long Frame { get; private set; }
    public TimeZoneInfo Zone { get; } = zone;
    public DateTime UtcNow => startUtc.AddSeconds(Real);
    public DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Zone);

    /// <summary>Lets real time pass without a frame, as it does while the window is minimised.</summary>
    public void Pass(double realSeconds) => Real += realSeconds;

    internal void BeginFrame(double realSeconds)
    {
        Frame++;
        Real += realSeconds;
        Delta = Math.Min((float)realSeconds, LongestFrame);
        Now += Delta;
        physicsOwed += Delta;
    }

    internal bool TakePhysicsStep()
    {
        if (physicsOwed < PhysicsStep)
            return false;
        physicsOwed -= PhysicsStep;
        return true;
    }
}
