/*
 * Narrows the canvas's clip to the share of a rectangle that is filled: a wedge about its centre
 * for the turning styles, a strip from one edge for the others. Nothing here lifts the clip, so it
 * holds until the caller restores the canvas.
 */
using SkiaSharp;

namespace Korva.Desktop;

/// <summary>Limits drawing to the filled share of a rectangle.</summary>
internal static class FillClip
{
    /// <summary>
    /// Skia measures angles clockwise from three o'clock, so this is twelve o'clock.
    /// </summary>
    private const float TopAngle = -90;

    public static void Apply(SKCanvas canvas, SKRect rect, FillStyle style, float share)
    {
        if (style is FillStyle.Clockwise or FillStyle.Anticlockwise)
        {
            // Pushes the arc out past the corners, so that only the wedge's straight sides cut the
            // rectangle.
            float reach = rect.Width + rect.Height;
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(rect.MidX, rect.MidY);
            wedge.ArcTo(SKRect.Inflate(rect, reach, reach), TopAngle, share * (style == FillStyle.Clockwise ? 360 : -360), false);
            wedge.Close();
            using SKPath path = wedge.Detach();
            canvas.ClipPath(path, antialias: true);
            return;
        }

        canvas.ClipRect(style switch
        {
            FillStyle.Rightwards => rect with { Right = rect.Left + (rect.Width * share) },
            FillStyle.Leftwards => rect with { Left = rect.Right - (rect.Width * share) },
            FillStyle.Upwards => rect with { Top = rect.Bottom - (rect.Height * share) },
            _ => rect with { Bottom = rect.Top + (rect.Height * share) },
        });
    }
}
