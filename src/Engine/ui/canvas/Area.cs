namespace Korva.Engine;

/// <summary>An upright rectangle in canvas units, y up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    /// <summary>The point at shares of the width and height, such as those of <see cref="Anchor"/>.</summary>
    public Vector2 At(Vector2 shares) => Min + (Size * shares);

    public bool Contains(Vector2 point) => !IsEmpty && point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Area Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Area Within(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest upright rectangle around this one after a transform.</summary>
    public Area Transformed(in Matrix3x2 m)
    {
        Vector2 centre = Vector2.Transform(Centre, m);
        Vector2 half = ((Vector2.Abs(new(m.M11, m.M12)) * Width) + (Vector2.Abs(new(m.M21, m.M22)) * Height)) / 2;
        return new Area(centre - half, centre + half);
    }
}
