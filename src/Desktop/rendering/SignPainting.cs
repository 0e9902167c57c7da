using SkiaSharp;

namespace Korva.Desktop;

/// <summary>
/// Paints the signs' images with Skia at exactly the size in pixels at which they are shown, so that they are sharp:
/// labels with the painter's letters, pictures with its sprites.
/// </summary>
internal sealed class SignPainting(CanvasPainter painter)
{
    private const float OutlineShare = 0.14f, PlatePadding = 0.35f;
    private const int LongestSide = 4096;

    private readonly Label flow = new() { Wraps = false, LeastFontSize = 1, Heavy = true, Align = Anchor.Centre, ReadsTags = true };

    /// <summary>The label with its letters <paramref name="height"/> pixels high, shrunk to a width when it is above 0; empty text gives none.</summary>
    public SKImage? Label(WorldLabel label, int height, int width)
    {
        if (string.IsNullOrWhiteSpace(label.Text) || height < 1)
            return null;
        (flow.Text, flow.FontSize, flow.Colour, flow.Outline) = (label.Text, height, label.Colour, label.Outline);
        flow.OutlineWidth = label.Outline.A > 0 ? height * OutlineShare : 0;
        float most = width > 0 ? width : LongestSide;
        var area = new Area(new Vector2(-most / 2, -LongestSide / 2f), new Vector2(most / 2, LongestSide / 2f));
        Raster? text = painter.Texts.Paint(flow, area, 1);
        if (text is null || label.Plate.A <= 0)
            return text?.Image;

        int padding = (int)MathF.Ceiling(height * PlatePadding);
        var size = new SKSizeI(text.Image.Width + (2 * padding), text.Image.Height + padding);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        using var paint = new SKPaint { IsAntialias = true, Color = label.Plate.ToSkia() };
        surface.Canvas.DrawRoundRect(new SKRect(0, 0, size.Width, size.Height), size.Height / 2f, size.Height / 2f, paint);
        surface.Canvas.DrawImage(text.Image, padding, padding / 2f, SKSamplingOptions.Default);
        text.Dispose();
        return surface.Snapshot();
    }

    /// <summary>The picture at a size in pixels, with <paramref name="fill"/> 255ths of it shown; none when nothing would show.</summary>
    public SKImage? Picture(WorldPicture picture, int width, int height, int fill)
    {
        if (width < 1 || height < 1 || fill == 0 || painter.Sprites.ImageOf(picture.Path, width, height) is not { } whole)
            return null;
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var rect = new SKRect(0, 0, width, height);
        if (fill < 255)
            FillClip.Apply(surface.Canvas, rect, picture.Sweep == PictureSweep.Radial ? FillStyle.Clockwise : FillStyle.Rightwards, fill / 255f);
        surface.Canvas.DrawImage(whole, 0, 0, SKSamplingOptions.Default);
        return surface.Snapshot();
    }

    /// <summary>Lets the last text go.</summary>
    public void Clear() => flow.Text = "";
}
