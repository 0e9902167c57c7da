using SkiaSharp;

namespace Korva.Desktop;

/// <summary>Draws a label's text, outline and all, into an image. The label need not be on an object.</summary>
public sealed class TextPainter(Typefaces typefaces) : IDisposable
{
    /// <summary>Room around the lines for accents and tails, in font sizes.</summary>
    private const float Overhang = 0.2f;

    private readonly TextFlow flow = new();
    private readonly SKTextBlobBuilder builder = new();
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>The text as it fits <paramref name="area"/>, opaque, at so many pixels a unit; null when there is nothing to see.</summary>
    public Raster? Paint(Label label, Area area, float scale)
    {
        flow.Flow(label, area, typefaces);
        ReadOnlySpan<Letter> letters = flow.Letters[..Math.Clamp(label.VisibleCharacters, 0, flow.Letters.Length)];
        if (letters.IsEmpty)
            return null;

        Area covered = flow.Extent.Grown((label.FontSize * Overhang) + label.OutlineWidth + label.OutlineDrop);
        SKRectI pixels = SKRectI.Ceiling(covered.Flipped(scale), outwards: true);
        using SKSurface? surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        if (surface is null)
            return null;

        // The first baseline goes on a pixel boundary, which keeps small text crisp.
        float baseline = letters[0].Place.Y * scale;
        surface.Canvas.Translate(-pixels.Left, baseline - MathF.Round(baseline) - pixels.Top);
        float outline = label.OutlineWidth * scale * MathF.Sqrt(flow.Scale);
        if (outline > 0 && label.OutlineDrop > 0)
            DrawLetters(surface.Canvas, letters, scale, label.Outline, outline, label.OutlineDrop * scale);
        if (outline > 0)
            DrawLetters(surface.Canvas, letters, scale, label.Outline, outline, 0);
        DrawLetters(surface.Canvas, letters, scale, label.Colour.WithAlpha(1), 0, 0);
        return new Raster(surface.Snapshot(), new SKRect(pixels.Left / scale, pixels.Top / scale, pixels.Right / scale, pixels.Bottom / scale));
    }

    public void Dispose()
    {
        builder.Dispose();
        paint.Dispose();
    }

    /// <summary>One pass over the text, in runs of letters that share font, size and colour.</summary>
    private void DrawLetters(SKCanvas canvas, ReadOnlySpan<Letter> letters, float scale, Colour colour, float outline, float drop)
    {
        while (!letters.IsEmpty)
        {
            Letter first = letters[0];
            Glyph glyph = GlyphOf(first);
            int count = 1;
            while (count < letters.Length && letters[count] is var next
                && (next.Size, next.Colour, next.Heavy) == (first.Size, first.Colour, first.Heavy) && GlyphOf(next).Font == glyph.Font)
                count++;

            if (glyph.Font is { } font)
            {
                font.Size = first.Size * scale;
                paint.Color = (outline > 0 ? colour : first.Colour ?? colour).ToSkia();
                paint.StrokeWidth = (glyph.Stroke(first.Heavy) * font.Size) + (2 * outline);
                paint.Style = paint.StrokeWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
                using SKTextBlob? run = RunOf(letters[..count], font, scale);
                canvas.DrawText(run, 0, drop, paint);
            }

            letters = letters[count..];
        }
    }

    private SKTextBlob? RunOf(ReadOnlySpan<Letter> letters, SKFont font, float scale)
    {
        SKPositionedRunBuffer run = builder.AllocatePositionedRun(font, letters.Length);
        for (int i = 0; i < letters.Length; i++)
        {
            run.Glyphs[i] = GlyphOf(letters[i]).Id;
            run.Positions[i] = new SKPoint(letters[i].Place.X * scale, -letters[i].Place.Y * scale);
        }

        return builder.Build();
    }

    private Glyph GlyphOf(in Letter letter) => System.Text.Rune.IsControl(letter.Character) ? default : typefaces.GlyphOf(letter.Character);
}
