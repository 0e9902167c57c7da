namespace Korva.Engine;

/// <summary>A motion and what calls for it: a condition on the parameters, a trigger, or neither for the resting state.</summary>
public sealed record AnimatorState(Motion Motion, Func<Animator, bool>? Condition = null, string? Trigger = null)
{
    public static AnimatorState While(string flag, Motion motion) => new(motion, animator => animator.Flag(flag));

    public static AnimatorState WhileEqual(string number, int value, Motion motion) =>
        new(motion, animator => animator.Number(number) == value);

    public static AnimatorState WhileAbove(string number, float value, Motion motion) =>
        new(motion, animator => animator.Number(number) > value);

    /// <summary>Plays through once when the trigger is fired, whatever the parameters say meanwhile.</summary>
    public static AnimatorState On(string trigger, Motion motion) => new(motion, Trigger: trigger);
}
