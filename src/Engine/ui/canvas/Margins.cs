namespace Korva.Engine;

/// <summary>Distances inwards from the four edges of a rectangle. A single number converts to the same on all sides.</summary>
public readonly record struct Margins(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Margins(float all) => new(all, all, all, all);
}
