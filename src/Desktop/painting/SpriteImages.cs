using SkiaSharp;
using Svg.Skia;

namespace Korva.Desktop;

/// <summary>The SVG drawings of the resources, each kept as an image at the sizes at which it has been drawn.</summary>
public sealed class SpriteImages : IDisposable
{
    private const long MostPixels = 16_000_000;
    private const int LongestSide = 4096;

    private readonly Dictionary<string, SKSvg?> drawings = [];
    private readonly Dictionary<(string, int, int), SKImage> images = [];
    private long pixels;

    /// <summary>The drawing's own size; empty for a missing one, which is logged once.</summary>
    public SKSize SizeOf(string path) => DrawingAt(path)?.CullRect.Size ?? default;

    /// <summary>The drawing stretched to a size in pixels. Use it at once: a later call may free it.</summary>
    public SKImage? ImageOf(string path, int width, int height)
    {
        (width, height) = (Math.Clamp(width, 1, LongestSide), Math.Clamp(height, 1, LongestSide));
        if (images.TryGetValue((path, width, height), out SKImage? known))
            return known;
        if (DrawingAt(path) is not { } drawing)
            return null;

        if (pixels > MostPixels)
            DropImages();
        pixels += width * height;
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
        surface.Canvas.Translate(-drawing.CullRect.Left, -drawing.CullRect.Top);
        surface.Canvas.DrawPicture(drawing);
        return images[(path, width, height)] = surface.Snapshot();
    }

    public void Dispose()
    {
        DropImages();
        foreach (SKSvg? drawing in drawings.Values)
            drawing?.Dispose();
    }

    private SKPicture? DrawingAt(string path)
    {
        if (drawings.TryAdd(path, null))
        {
            if (Runtime.Current.Resources.ReadText(path) is { } text)
                Log.Guard(svg => drawings[path] = SKSvg.CreateFromSvg(svg), text);
            else
                Log.Error($"There is no sprite at \"{path}\".");
        }

        return drawings[path]?.Picture;
    }

    private void DropImages()
    {
        foreach (SKImage image in images.Values)
            image.Dispose();
        images.Clear();
        pixels = 0;
    }
}
