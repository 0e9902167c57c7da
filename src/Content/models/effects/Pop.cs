namespace Korva.Content;

/// <summary>The springy way in which things appear over the world.</summary>
public static class Pop
{
    /// <summary>A size that starts at 0, overshoots, and has settled at 1 after half a second.</summary>
    public static float In(float seconds) => seconds > 1 ? 1 : 1 - (MathF.Exp(-10 * seconds) * MathF.Cos(17 * seconds));
}
