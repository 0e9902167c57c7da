using SkiaSharp;

namespace Korva.Desktop;

/// <summary>What the painter remembers of a visual from one frame to the next.</summary>
internal sealed class PaintedItem
{
    public DrawItem Item { get; private set; }

    /// <summary>From the visual's own units, y down, to pixels.</summary>
    public SKMatrix ToPixels { get; private set; }

    /// <summary>Pixels to a unit of the visual.</summary>
    public float Scale { get; private set; }

    /// <summary>Growing or shrinking right now: a stretched image will do until it comes to rest.</summary>
    public bool IsResizing { get; private set; }

    /// <summary>The pixels that it may touch.</summary>
    public SKRectI Bounds { get; set; }

    public int Order { get; set; } = -1;
    public long SeenInFrame { get; set; }

    /// <summary>A label's painted text, with what it was painted from.</summary>
    public (Raster? Raster, TextLook Look, float Scale) Text { get; set; }

    /// <summary>Takes this frame's state; false when the pixels already show it.</summary>
    public bool Update(in DrawItem item, in Matrix3x2 canvasToPixels)
    {
        if (item == Item && !IsResizing && item.Visual is not Picture { Camera: not null })
            return false;

        Matrix3x2 m = Matrix3x2.CreateScale(1, -1) * item.State.ToCanvas * canvasToPixels;
        float scale = MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        IsResizing = Item.Visual is not null && (MathF.Abs(scale - Scale) > 1e-4f || item.Area.Size != Item.Area.Size);
        (Item, Scale, ToPixels) = (item, scale, new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        return true;
    }
}
