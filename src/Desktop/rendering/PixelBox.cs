namespace Korva.Desktop;

/// <summary>
/// A rectangle of whole pixels or texels of a target, counted from its bottom left as the graphics card counts them,
/// from <see cref="Left"/>, <see cref="Bottom"/> up to but not including <see cref="Right"/>, <see cref="Top"/>.
/// </summary>
internal readonly record struct PixelBox(int Left, int Bottom, int Right, int Top)
{
    public static PixelBox Empty => new(int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);

    public bool IsEmpty => Left >= Right || Bottom >= Top;
    public int Width => Right - Left;
    public int Height => Top - Bottom;

    /// <summary>
    /// The pixels of a target <paramref name="size"/> large that a box in the world may cover, seen through
    /// <paramref name="toClip"/> (a parallel projection, written for row vectors), grown by <paramref name="margin"/>
    /// pixels on every side and cut to the target; empty if it lies wholly outside.
    /// </summary>
    public static PixelBox Of(in Bounds box, in Matrix4x4 toClip, Vector2 size, int margin)
    {
        if (box.IsEmpty)
            return Empty;
        Vector2 low = new(float.MaxValue), high = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            Vector4 clip = Vector4.Transform(new Vector4(point, 1), toClip);
            var place = new Vector2(clip.X, clip.Y) / clip.W;
            (low, high) = (Vector2.Min(low, place), Vector2.Max(high, place));
        }

        Vector2 from = ((low * 0.5f) + new Vector2(0.5f)) * size, to = ((high * 0.5f) + new Vector2(0.5f)) * size;
        var grown = new PixelBox((int)MathF.Floor(from.X) - margin, (int)MathF.Floor(from.Y) - margin, (int)MathF.Ceiling(to.X) + margin, (int)MathF.Ceiling(to.Y) + margin);
        return grown.Within((int)size.X, (int)size.Y);
    }

    public PixelBox With(PixelBox other) => other.IsEmpty ? this : IsEmpty ? other
        : new(Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));

    public bool Meets(PixelBox other) => !IsEmpty && !other.IsEmpty && Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    private PixelBox Within(int width, int height)
    {
        var cut = new PixelBox(Math.Max(Left, 0), Math.Max(Bottom, 0), Math.Min(Right, width), Math.Min(Top, height));
        return cut.IsEmpty ? Empty : cut;
    }
}
