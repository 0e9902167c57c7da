namespace Korva.Game;

/// <summary>A rectangle of the ground plane in which a goal is drawn, in world units.</summary>
public sealed class SqRandomPos(float x1, float x2, float z1, float z2)
{
    public float x1 { get; } = x1;
    public float x2 { get; } = x2;
    public float z1 { get; } = z1;
    public float z2 { get; } = z2;

    /// <summary>A point of the rectangle at the given height.</summary>
    public Vector3 Draw(float y) => new(Rng.Between(x1, x2), y, Rng.Between(z1, z2));
}
