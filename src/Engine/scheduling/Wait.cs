/*
 * Carries a due time or a condition for IsOver to test, or a physics flag, which Routine obeys
 * without asking IsOver.
 */
namespace Korva.Engine;

/// <summary>What a routine yields: the thing that it waits for before its next step.</summary>
public readonly struct Wait
{
    private readonly double due;
    private readonly bool realTime;
    private readonly Func<bool>? condition;

    private Wait(double due, bool realTime = false, bool physics = false, Func<bool>? condition = null)
    {
        this.due = due;
        this.realTime = realTime;
        this.condition = condition;
        IsForPhysicsStep = physics;
    }

    /// <summary>
    /// Due at 0 with no condition; Routine's check of the last frame is what puts the step off to
    /// the next one.
    /// </summary>
    public static Wait Frame => default;
    public static Wait PhysicsStep => new(0, physics: true);

    internal bool IsForPhysicsStep { get; }

    /// <summary>
    /// The due time is fixed here, so a Wait kept and yielded again does not start over.
    /// </summary>
    public static Wait Seconds(float seconds) => new(Time.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(Time.Real + seconds, realTime: true);

    public static Wait Until(Func<bool> condition) => new(0, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    internal bool IsOver(Clock clock) => condition?.Invoke() ?? (realTime ? clock.Real : clock.Now) >= due;
}
