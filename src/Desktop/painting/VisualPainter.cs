/*
 * Draws plates, cutouts, labels and pictures in two steps: Prepare repaints a label's text if its
 * look or scale calls for it and gives the visual's bounds, then Draw puts the visual on the
 * canvas. Draw shows only the text that Prepare left in the item, so a changed label must be
 * prepared first. Pictures fetch their image from a camera or a sprite while being drawn.
 */
using SkiaSharp;

namespace Korva.Desktop;

/// <summary>Draws one visual of any kind. Images at rest are painted for their exact size and laid on whole pixels.</summary>
internal sealed class VisualPainter(TextPainter texts, SpriteImages sprites, Func<Camera, SKImage?> pictureOf) : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly PlatePainter plates = new();
    private readonly SKPaint paint = new();

    /// <summary>Gets a changed visual ready to draw, and gives what it covers in its own units.</summary>
    public SKRect Prepare(PaintedItem painted)
    {
        Area area = painted.Item.Area;
        // Labels come before the test for an empty area, as their bounds are those of the painted
        // text, not of the area.
        if (painted.Item.Visual is Label label)
            return TextOf(painted, label)?.Place ?? default;
        if (area.IsEmpty)
            return default;
        return area.Grown(painted.Item.Visual is Plate plate ? PlatePainter.Reach(plate.Style) : 0).Flipped();
    }

    public void Draw(SKCanvas canvas, PaintedItem painted)
    {
        (Visual visual, _, Area area, DrawState state) = painted.Item;
        var shade = new Shade(visual.Colour.WithAlpha(visual.Alpha * state.Opacity), state.Greyed);
        SKRect rect = visual is Picture framed ? Frame(framed, area) : area.Flipped();
        // The matrix must be set before the clip, whose rectangle is in the visual's own units.
        // Neither is restored here.
        canvas.SetMatrix(painted.ToPixels);
        if (visual.FillAmount < 1)
            FillClip.Apply(canvas, rect, visual.FillStyle, visual.FillAmount);

        switch (visual)
        {
            case Plate plate:
                plates.Draw(canvas, plate.Style, rect, shade, state.Sink);
                break;
            case Cutout sheet:
                plates.Draw(canvas, sheet, rect, shade);
                break;
            case Label when painted.Text.Raster is { } text:
                // The letters already carry the label's colour, so only opacity and greying are
                // left to apply; the tint would otherwise count twice.
                DrawImage(canvas, painted, text.Image, text.Place, shade with { Tint = Colour.White.WithAlpha(shade.Tint.A) });
                break;
            case Picture picture when ImageOf(picture, rect, painted) is { } image:
                DrawImage(canvas, painted, image, rect, shade);
                break;
        }
    }

    public void Dispose()
    {
        plates.Dispose();
        paint.Dispose();
    }

    private Raster? TextOf(PaintedItem painted, Label label)
    {
        var look = TextLook.Of(label, painted.Item.Area);
        float sharpness = painted.Text.Scale / painted.Scale;
        // While resizing, text painted at scale 2 still serves at 2.4 (0.83) but is painted again
        // at 2.6 (0.77). At rest the scales must agree to within a thousandth.
        bool sharpEnough = painted.IsResizing ? sharpness > 0.8f : MathF.Abs(sharpness - 1) < 1e-3f;
        if (look == painted.Text.Look && sharpEnough)
            return painted.Text.Raster;

        // Text that is popping in will most likely come to rest at the canvas's own scale.
        float scale = painted.IsResizing ? MathF.Max(painted.Scale, UiCanvas.PixelsPerUnit) : painted.Scale;
        painted.Text.Raster?.Dispose();
        // Look and scale are stored even when there is no image, so that empty text is not laid
        // out again each time.
        painted.Text = (scale > 0 ? texts.Paint(label, look.Area, scale) : null, look, scale);
        return painted.Text.Raster;
    }

    /// <summary>The part of its rectangle that a picture covers.</summary>
    private SKRect Frame(Picture picture, Area area)
    {
        SKSize own = picture.Camera is { } camera ? new SKSize(camera.PixelSize.X, camera.PixelSize.Y)
            : string.IsNullOrEmpty(picture.Sprite) ? default : sprites.SizeOf(picture.Sprite);
        // A square sprite in a 200 by 100 area gets the 100 by 100 in its middle, unless it
        // stretches.
        return picture.Stretches || own.IsEmpty ? area.Flipped() : area.Flipped().AspectFit(own);
    }

    private SKImage? ImageOf(Picture picture, SKRect rect, PaintedItem painted)
    {
        if (picture.Camera is { } camera)
            return camera.IsRunning ? pictureOf(camera) : null;
        // At rest the image has the frame's size in whole pixels, which lets DrawImage copy it
        // unscaled. While resizing, widths from 65 to 128 share an image 128 wide.
        return string.IsNullOrEmpty(picture.Sprite) ? null : sprites.ImageOf(picture.Sprite, Pixels(rect.Width), Pixels(rect.Height));

        // While it changes size, a few sizes stand in for all those between.
        int Pixels(float units) => (int)MathF.Round(units * painted.Scale) is var exact && painted.IsResizing
            ? (int)BitOperations.RoundUpToPowerOf2((uint)exact)
            : exact;
    }

    private void DrawImage(SKCanvas canvas, PaintedItem painted, SKImage image, SKRect rect, Shade shade)
    {
        using SKColorFilter? filter = shade.NewFilter();
        paint.Color = Colour.White.WithAlpha(shade.Tint.A).ToSkia();
        // Set even when null, as the paint is reused and would keep the last image's filter.
        paint.ColorFilter = filter;
        SKRect pixels = painted.ToPixels.MapRect(rect);
        bool upright = painted.ToPixels is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 };
        // Rounding to whole pixels moves a side by up to 0.5, so an image of 100 for 100.4 pixels
        // still counts as the exact size.
        if (upright && MathF.Abs(pixels.Width - image.Width) < 0.6f && MathF.Abs(pixels.Height - image.Height) < 0.6f)
        {
            // The place is now in canvas pixels, so the matrix has to go; a fill clip set earlier
            // stays where it was.
            canvas.ResetMatrix();
            canvas.DrawImage(image, MathF.Round(pixels.Left), MathF.Round(pixels.Top), SKSamplingOptions.Default, paint);
        }
        else
        {
            canvas.DrawImage(image, rect, Smooth, paint);
        }
    }
}
