using SkiaSharp;

namespace Korva.Desktop;

/// <summary>From the engine's colours and y-up rectangles to the painter's.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    public static SKRect Flipped(this Area area, float scale = 1) =>
        new(area.Min.X * scale, -area.Max.Y * scale, area.Max.X * scale, -area.Min.Y * scale);
}
