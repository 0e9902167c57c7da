using SkiaSharp;

namespace Korva.Desktop;

/// <summary>Keeps a bitmap of the current runtime's 2D layer, painting again only what has changed since the last frame.</summary>
public sealed class CanvasPainter : IDisposable
{
    /// <summary>Smooth edges and snapping to whole pixels reach this far beyond a shape.</summary>
    private const int Bleed = 2;

    private readonly VisualPainter visuals;
    private readonly List<DrawItem> items = [];
    private readonly Dictionary<Visual, PaintedItem> known = [];
    private readonly List<PaintedItem> inOrder = [];
    private readonly DirtyRegion dirty = new();
    private readonly SKRoundRect roundedClip = new();
    private SKCanvas? canvas;
    private Matrix3x2 toPixels;
    private long frame;

    public CanvasPainter()
    {
        Texts = new TextPainter(Typefaces);
        visuals = new VisualPainter(Texts, Sprites, camera => CameraPicture?.Invoke(camera));
    }

    public Typefaces Typefaces { get; } = new();
    public TextPainter Texts { get; }
    public SpriteImages Sprites { get; } = new();

    /// <summary>Gives what a camera with a picture of its own sees in this frame. The image stays the giver's.</summary>
    public Func<Camera, SKImage?>? CameraPicture { get; set; }

    /// <summary>As large as the window, top row first, with premultiplied opacity. A resize replaces it.</summary>
    public SKBitmap Bitmap { get; private set; } = new();

    /// <summary>The rectangles that the last <see cref="Paint"/> changed, in pixels from the top left.</summary>
    public ReadOnlySpan<SKRectI> Changed => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(dirty.Rectangles);

    /// <summary>Brings the bitmap up to date; <see cref="Changed"/> then gives the rectangles that changed.</summary>
    public void Paint()
    {
        frame++;
        dirty.Rectangles.Clear();
        SKCanvas target = FitWindow();
        DrawList.Gather(items);
        NoteChanges();
        ForgetUnseen(everything: false);
        foreach (SKRectI rect in dirty.Rectangles)
            Repaint(target, rect);
    }

    /// <summary>Copies a rectangle of the bitmap as tightly packed, premultiplied RGBA bytes, ready for a texture.</summary>
    public unsafe void CopyRgba(SKRectI rect, Span<byte> bytes)
    {
        var format = new SKImageInfo(rect.Width, rect.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using SKPixmap pixels = Bitmap.PeekPixels();
        fixed (byte* start = bytes[..format.BytesSize])
            pixels.ReadPixels(format, (nint)start, format.RowBytes, rect.Left, rect.Top);
    }

    public void Dispose()
    {
        ForgetUnseen(everything: true);
        foreach (IDisposable? owned in (IDisposable?[])[visuals, Texts, Sprites, Typefaces, roundedClip, canvas, Bitmap])
            owned?.Dispose();
    }

    private SKCanvas FitWindow()
    {
        Vector2 screen = Vector2.Max(Runtime.Current.ScreenSize, Vector2.One);
        if (canvas is not null && (Bitmap.Width, Bitmap.Height) == ((int)screen.X, (int)screen.Y))
            return canvas;

        ForgetUnseen(everything: true);
        canvas?.Dispose();
        Bitmap.Dispose();
        Bitmap = new SKBitmap((int)screen.X, (int)screen.Y);
        toPixels = Matrix3x2.CreateScale(UiCanvas.PixelsPerUnit, -UiCanvas.PixelsPerUnit) * Matrix3x2.CreateTranslation(screen / 2);
        dirty.Rectangles.Clear();
        dirty.Add(Bitmap.Info.Rect);
        return canvas = new SKCanvas(Bitmap);
    }

    private void NoteChanges()
    {
        inOrder.Clear();
        int highestOrder = -1;
        foreach (DrawItem item in items)
        {
            if (!known.TryGetValue(item.Visual, out PaintedItem? painted))
                known[item.Visual] = painted = new PaintedItem();

            // One that now comes after something it used to be under has changed places with it.
            if (painted.Update(item, toPixels) || painted.Order < highestOrder)
            {
                dirty.Add(painted.Bounds);
                painted.Bounds = BoundsOf(painted);
                dirty.Add(painted.Bounds);
            }

            highestOrder = Math.Max(highestOrder, painted.Order);
            (painted.Order, painted.SeenInFrame) = (inOrder.Count, frame);
            inOrder.Add(painted);
        }
    }

    private SKRectI BoundsOf(PaintedItem painted)
    {
        SKRect own = visuals.Prepare(painted);
        if (own.Width <= 0 || painted.Scale <= 0 || painted.Item.State.Clip.IsEmpty)
            return default;
        SKRectI pixels = SKRectI.Inflate(SKRectI.Round(painted.ToPixels.MapRect(own)), Bleed, Bleed);
        return SKRectI.Intersect(pixels, SKRectI.Intersect(ClipOf(painted), Bitmap.Info.Rect));
    }

    private SKRectI ClipOf(PaintedItem painted)
    {
        Area clip = painted.Item.State.Clip.Transformed(toPixels);
        return SKRectI.Round(new SKRect(clip.Min.X, clip.Min.Y, clip.Max.X, clip.Max.Y));
    }

    private void ForgetUnseen(bool everything)
    {
        foreach ((Visual visual, PaintedItem painted) in known)
        {
            if (painted.SeenInFrame == frame && !everything)
                continue;
            dirty.Add(painted.Bounds);
            painted.Text.Raster?.Dispose();
            known.Remove(visual);
        }
    }

    private void Repaint(SKCanvas target, SKRectI rect)
    {
        target.Save();
        target.ClipRect(rect);
        target.Clear();
        foreach (PaintedItem painted in inOrder)
        {
            if (!painted.Bounds.IntersectsWith(rect))
                continue;
            target.Save();
            Clip(target, painted);
            visuals.Draw(target, painted);
            target.Restore();
        }

        target.Restore();
    }

    private void Clip(SKCanvas target, PaintedItem painted)
    {
        target.ClipRect(painted.Bounds);

        // A rounded clip is dear, so only what reaches into a corner gets one.
        int radius = (int)(painted.Item.State.ClipRadius * UiCanvas.PixelsPerUnit);
        SKRectI clip = ClipOf(painted);
        if (radius == 0 || SKRectI.Inflate(clip, -radius, 0).Contains(painted.Bounds) || SKRectI.Inflate(clip, 0, -radius).Contains(painted.Bounds))
            return;
        roundedClip.SetRect(clip, radius, radius);
        target.ClipRoundRect(roundedClip, antialias: true);
    }
}
