namespace Korva.Engine;

/// <summary>Curves from the share of the time gone to the share of the way gone, both from 0 to 1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    /// <summary>Starts fast and slows to a stop; what a tween uses unless told otherwise.</summary>
    public static float Out(float t) => t * (2 - t);

    public static float In(float t) => t * t;

    public static float InOut(float t) => t * t * (3 - (2 * t));

    /// <summary>Hardly moves, then rushes: exponential.</summary>
    public static float SteepIn(float t) => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1));

    /// <summary>Goes a tenth too far and settles back.</summary>
    public static float Overshoot(float t) => 1 + ((t - 1) * (t - 1) * ((2.7f * (t - 1)) + 1.7f));
}
