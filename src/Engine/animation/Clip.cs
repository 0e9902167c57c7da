namespace Korva.Engine;

/// <summary>An animation of <paramref name="Length"/> seconds: a function that poses things for a phase from 0 to 1.</summary>
public sealed record Clip(string Name, float Length, Action<float> Pose, bool Loops = false)
{
    internal static float Phase(double cycles, bool loops) => (float)(loops ? cycles - Math.Floor(cycles) : Math.Clamp(cycles, 0, 1));
}
