using SkiaSharp;

namespace Korva.Desktop;

/// <summary>The tint, opacity and greying that a visual is drawn with.</summary>
internal readonly record struct Shade(Colour Tint, bool Greyed)
{
    // Grey is a little paler than the colour it replaces, so that it reads as out of reach rather than dirty.
    private const float GreyFloor = 0.14f;
    private static readonly Vector3 GreyWeights = new Vector3(0.3f, 0.59f, 0.11f) * (1 - GreyFloor);

    public SKColor Of(Colour colour)
    {
        colour *= Tint;
        float grey = GreyFloor + Vector3.Dot(GreyWeights, new Vector3(colour.R, colour.G, colour.B));
        return (Greyed ? new Colour(grey, grey, grey, colour.A) : colour).ToSkia();
    }

    /// <summary>Does the same to an image, but for the opacity; null when there is nothing to do.</summary>
    public SKColorFilter? NewFilter()
    {
        if (!Greyed)
            return Tint.WithAlpha(1) == Colour.White ? null : SKColorFilter.CreateBlendMode(Tint.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);

        Vector3 w = GreyWeights * new Vector3(Tint.R, Tint.G, Tint.B);
        ReadOnlySpan<float> row = [w.X, w.Y, w.Z, 0, GreyFloor];
        return SKColorFilter.CreateColorMatrix([.. row, .. row, .. row, 0, 0, 0, 1, 0]);
    }
}
