namespace Korva.Engine;

/// <summary>A half-line with a direction of length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + (Direction * distance);

    /// <summary>Where the ray's line crosses a level plane.</summary>
    public Vector3 AtHeight(float y) => At((y - Origin.Y) / Direction.Y);
}
