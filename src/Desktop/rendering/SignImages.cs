using Raylib_cs;
using SkiaSharp;

namespace Korva.Desktop;

/// <summary>
/// The textures of the signs in the world, each painted by Skia at exactly the size in pixels at which it is shown,
/// so that it is sharp. One unused for a while is let go.
/// </summary>
internal sealed unsafe class SignImages(CanvasPainter painter) : IDisposable
{
    private const int FramesKept = 90;
    private const float OutlineShare = 0.14f, PlatePadding = 0.35f;
    private const int LongestSide = 4096;

    private readonly Dictionary<SignKey, Entry> textures = [];
    private readonly List<SignKey> stale = [];
    private readonly Label flow = new() { Wraps = false, LeastFontSize = 1, Heavy = true, Align = Anchor.Centre, ReadsTags = true };
    private long frame;

    public void BeginFrame()
    {
        frame++;
        foreach ((SignKey key, Entry entry) in textures)
        {
            if (frame - entry.Frame > FramesKept)
                stale.Add(key);
        }

        foreach (SignKey key in stale)
        {
            Rlgl.UnloadTexture(textures[key].Texture.Id);
            textures.Remove(key);
        }

        stale.Clear();
    }

    /// <summary>The label painted with its letters <paramref name="pixelHeight"/> high; empty text gives none.</summary>
    public Texture2D? Of(WorldLabel label, float pixelHeight, float pixelWidth)
    {
        var key = new SignKey(label.Text, null, (int)MathF.Round(pixelHeight), float.IsFinite(pixelWidth) ? (int)pixelWidth : 0, 0,
            label.Colour, label.Outline, label.Plate);
        return Find(key) ?? Keep(key, PaintLabel(label, key));
    }

    /// <summary>The picture at a size in pixels, filled to its share.</summary>
    public Texture2D? Of(WorldPicture picture, int width, int height)
    {
        var key = new SignKey(picture.Path, picture.Sweep, Height: height, Width: width,
            Fill: (int)MathF.Round(Math.Clamp(picture.Fill, 0, 1) * 255), default, default, default);
        return Find(key) ?? Keep(key, PaintPicture(picture, key));
    }

    public void Dispose()
    {
        foreach (Entry entry in textures.Values)
            Rlgl.UnloadTexture(entry.Texture.Id);
        textures.Clear();
        flow.Text = "";
    }

    private Texture2D? Find(SignKey key)
    {
        if (!textures.TryGetValue(key, out Entry? entry))
            return null;
        entry.Frame = frame;
        return entry.Texture;
    }

    private Texture2D? Keep(SignKey key, SKImage? image)
    {
        if (image is null)
            return null;
        using (image)
        {
            var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            var bytes = new byte[info.BytesSize];
            fixed (byte* start = bytes)
            {
                image.ReadPixels(info, (nint)start, info.RowBytes, 0, 0);
                uint id = Rlgl.LoadTexture(start, info.Width, info.Height, PixelFormat.UncompressedR8G8B8A8, 1);
                var texture = new Texture2D { Id = id, Width = info.Width, Height = info.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                textures[key] = new Entry(texture, frame);
                return texture;
            }
        }
    }

    private SKImage? PaintLabel(WorldLabel label, SignKey key)
    {
        if (string.IsNullOrWhiteSpace(label.Text) || key.Height < 1)
            return null;
        (flow.Text, flow.FontSize, flow.Colour, flow.Outline) = (label.Text, key.Height, label.Colour, label.Outline);
        flow.OutlineWidth = label.Outline.A > 0 ? key.Height * OutlineShare : 0;
        float width = key.Width > 0 ? key.Width : LongestSide;
        var area = new Area(new Vector2(-width / 2, -LongestSide / 2f), new Vector2(width / 2, LongestSide / 2f));
        Raster? text = painter.Texts.Paint(flow, area, 1);
        if (text is null || label.Plate.A <= 0)
            return text?.Image;

        int padding = (int)MathF.Ceiling(key.Height * PlatePadding);
        var size = new SKSizeI(text.Image.Width + (2 * padding), text.Image.Height + padding);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        using var paint = new SKPaint { IsAntialias = true, Color = label.Plate.ToSkia() };
        surface.Canvas.DrawRoundRect(new SKRect(0, 0, size.Width, size.Height), size.Height / 2f, size.Height / 2f, paint);
        surface.Canvas.DrawImage(text.Image, padding, padding / 2f, SKSamplingOptions.Default);
        text.Dispose();
        return surface.Snapshot();
    }

    private SKImage? PaintPicture(WorldPicture picture, SignKey key)
    {
        if (key.Width < 1 || key.Height < 1 || key.Fill == 0 || painter.Sprites.ImageOf(picture.Path, key.Width, key.Height) is not { } whole)
            return null;
        using var surface = SKSurface.Create(new SKImageInfo(key.Width, key.Height));
        var rect = new SKRect(0, 0, key.Width, key.Height);
        if (key.Fill < 255)
            FillClip.Apply(surface.Canvas, rect, picture.Sweep == PictureSweep.Radial ? FillStyle.Clockwise : FillStyle.Rightwards, key.Fill / 255f);
        surface.Canvas.DrawImage(whole, 0, 0, SKSamplingOptions.Default);
        return surface.Snapshot();
    }

    /// <summary>All that a sign's texture depends on; its tint and fading are applied as it is drawn.</summary>
    private readonly record struct SignKey(string Text, PictureSweep? Sweep, int Height, int Width, int Fill, Colour Ink, Colour Outline, Colour Plate);

    private sealed class Entry(Texture2D texture, long frame)
    {
        public Texture2D Texture { get; } = texture;
        public long Frame { get; set; } = frame;
    }
}
