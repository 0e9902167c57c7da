namespace Korva.Engine;

/// <summary>
/// A behaviour that moves things for the eye only. The renderer asks it to pose just before drawing, and only when it
/// is in view, so it costs nothing in a run without a window. No rule may depend on what it does.
/// </summary>
public abstract class Poser : Listed<Poser>
{
    /// <summary>How far from its object, in world units, the things that it moves can be.</summary>
    public float Reach { get; set; } = 4;

    /// <summary>Puts everything where it belongs at this time of the clock.</summary>
    public abstract void Pose(double now);
}
