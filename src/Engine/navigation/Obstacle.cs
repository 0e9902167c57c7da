namespace Korva.Engine;

/// <summary>
/// A box in its object's space that walkers go round while it is active; only its footprint counts. Give the thing's
/// true size: walkers keep their own distance, and need a gap of 1 unit to pass. An object may carry any number.
/// </summary>
public sealed class Obstacle(Vector3 centre, Vector3 size) : Listed<Obstacle>
{
    public Bounds Box { get; } = Bounds.Around(centre, Vector3.Abs(size));

    /// <summary>Whether a world point lies over the footprint.</summary>
    public bool Covers(Vector3 point)
    {
        Vector3 local = Object.ToLocal(point);
        return local.X > Box.Min.X && local.X < Box.Max.X && local.Z > Box.Min.Z && local.Z < Box.Max.Z;
    }
}
