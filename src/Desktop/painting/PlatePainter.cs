/*
 * Paints plates in layers, from the shadow up through border, lip and face to the gloss, and
 * sheets as the difference between two rounded rectangles. All steps share one paint and two
 * scratch shapes, so each sets the colour it needs, and a step that adds a blur or gradient takes
 * it off again. One instance therefore can't serve two threads at once.
 */
using SkiaSharp;

namespace Korva.Desktop;

/// <summary>Draws plates and cut-out sheets, in their own units with y down.</summary>
internal sealed class PlatePainter : IDisposable
{
    /// <summary>A blur fades out this many of its deviations beyond the edge.</summary>
    private const float BlurReach = 3;

    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly SKRoundRect outer = new(), inner = new();
    /// <summary>
    /// Keyed by the style's blur, not the deviation; filters are kept until Dispose.
    /// </summary>
    private readonly Dictionary<float, SKMaskFilter> blurs = [];

    /// <summary>How far outside its rectangle a plate draws.</summary>
    public static float Reach(PlateStyle style) => style.Shadow.A > 0 ? (Deviation(style) * BlurReach) + MathF.Abs(style.ShadowDrop) : 0;

    /// <summary>A pressed plate has been moved down by <paramref name="sink"/>; its lip shortens so that its foot stays put.</summary>
    public void Draw(SKCanvas canvas, PlateStyle style, SKRect rect, Shade shade, float sink)
    {
        // The face keeps its height and only the lip gives way. With a lip of 10, a sink of 4 and
        // a bottom at 100, the lip becomes 6, the foot 96 and the face still ends at 90; moved
        // down by 4, the foot is back at 100.
        float lip = style.LipHeight - MathF.Min(sink, style.LipHeight);
        rect.Bottom -= style.LipHeight - lip;
        SKRect face = rect with { Bottom = rect.Bottom - lip };
        float radius = MathF.Min(style.Radius, MathF.Min(face.Width, face.Height) / 2);
        if (style.Shadow.A > 0)
            DrawShadow(canvas, style, rect, radius, shade);

        if (style.BorderWidth > 0)
        {
            outer.SetRect(rect, radius, radius);
            // From here on, the radius and both rectangles describe what lies inside the border.
            radius = MathF.Max(0, radius - style.BorderWidth);
            rect.Inflate(-style.BorderWidth, -style.BorderWidth);
            face.Inflate(-style.BorderWidth, -style.BorderWidth);

            // The border reaches a little under the face, or the background would show along the seam.
            float overlap = style.Face.A < 1 ? 0 : 2;
            // A see-through face gets no overlap, as the border would show through it.
            inner.SetRect(SKRect.Inflate(rect, -overlap, -overlap), radius, radius);
            paint.Color = shade.Of(style.Border);
            canvas.DrawRoundRectDifference(outer, inner, paint);
        }

        if (lip > 0)
        {
            paint.Color = shade.Of(style.Lip);
            // Starts two radii above the face's bottom, so that the lip's upper corners hide
            // behind the face while its straight sides fill the notches under the face's round
            // ones.
            canvas.DrawRoundRect(rect with { Top = MathF.Max(rect.Top, face.Bottom - (2 * radius)) }, radius, radius, paint);
        }

        Fill(canvas, face, radius, shade.Of(style.Face), shade.Of(style.FaceBottom ?? style.Face));
        if (style.Gloss > 0)
            DrawGloss(canvas, face, radius, style.Gloss * shade.Tint.A);
    }

    public void Draw(SKCanvas canvas, Cutout sheet, SKRect rect, Shade shade)
    {
        paint.Color = shade.Of(Colour.White);
        if (sheet.Hole.IsEmpty)
        {
            canvas.DrawRect(rect, paint);
            return;
        }

        // The outer shape must enclose the hole, which may stick out of the sheet.
        SKRect hole = sheet.Hole.Flipped();
        float radius = MathF.Min(sheet.HoleRadius, MathF.Min(hole.Width, hole.Height) / 2);
        // Trims the enlarged outer shape, and later the rim, back to the sheet; this clip too is
        // left for the caller to restore.
        canvas.ClipRect(rect);
        outer.SetRect(SKRect.Inflate(SKRect.Union(rect, hole), 2, 2));
        inner.SetRect(hole, radius, radius);
        canvas.DrawRoundRectDifference(outer, inner, paint);
        if (sheet.RimWidth <= 0)
            return;

        // The inner shape is still the hole; widening the radius along with the rectangle keeps
        // the rim evenly thick round the corners.
        outer.SetRect(SKRect.Inflate(hole, sheet.RimWidth, sheet.RimWidth), radius + sheet.RimWidth, radius + sheet.RimWidth);
        paint.Color = sheet.Rim.WithAlpha(sheet.Rim.A * shade.Tint.A / sheet.Alpha).ToSkia();
        canvas.DrawRoundRectDifference(outer, inner, paint);
    }

    public void Dispose()
    {
        foreach (IDisposable owned in (IDisposable[])[paint, outer, inner, .. blurs.Values])
            owned.Dispose();
    }

    private static float Deviation(PlateStyle style) => style.ShadowBlur / 2;

    private void DrawShadow(SKCanvas canvas, PlateStyle style, SKRect rect, float radius, Shade shade)
    {
        // Zero blur gets no entry, so the lookup below gives null and the shadow has a hard edge.
        if (style.ShadowBlur > 0 && !blurs.ContainsKey(style.ShadowBlur))
            blurs[style.ShadowBlur] = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Deviation(style));

        rect.Offset(0, style.ShadowDrop);
        paint.Color = style.Shadow.WithAlpha(style.Shadow.A * shade.Tint.A).ToSkia();
        paint.MaskFilter = blurs.GetValueOrDefault(style.ShadowBlur);
        canvas.DrawRoundRect(rect, radius, radius, paint);
        paint.MaskFilter = null;
    }

    private void DrawGloss(SKCanvas canvas, SKRect face, float radius, float opacity)
    {
        // A face 50 high gives an inset of 5; from 80 upwards it stays at 8.
        float inset = MathF.Min(8, face.Height / 10);
        var sheen = new SKRect(face.Left + inset, face.Top + (inset / 2), face.Right - inset, face.MidY);
        Fill(canvas, sheen, MathF.Min(radius - (inset / 2), sheen.Height / 2), White(opacity), White(opacity / 4));

        static SKColor White(float alpha) => Colour.White.WithAlpha(alpha).ToSkia();
    }

    private void Fill(SKCanvas canvas, SKRect rect, float radius, SKColor top, SKColor bottom)
    {
        // A wide border can leave a face with no size.
        if (rect.Width <= 0 || rect.Height <= 0)
            return;

        using SKShader? gradient = top == bottom
            ? null
            : SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        // The paint's opacity multiplies the gradient's, so a leftover colour would fade it.
        paint.Color = gradient is null ? top : SKColors.White;
        paint.Shader = gradient;
        canvas.DrawRoundRect(rect, radius, radius, paint);
        // The gradient is disposed on return, and the shared paint must not carry it into the next
        // shape.
        paint.Shader = null;
    }
}
