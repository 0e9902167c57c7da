/*
 * Blends, multiplies and fades colours by returning new values; nothing is clamped, so factors
 * outside 0 to 1 can push channels outside it too.
 */
namespace Korva.Engine;

/// <summary>A display colour with opacity, each from 0 to 1. A number such as 0xFFB627 converts to one.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => new(0, 0, 0, 0);

    /// <summary>
    /// Bits above the lowest 24 are ignored and opacity is 1: 0xFFB627 gives 255, 182 and 39, each
    /// over 255.
    /// </summary>
    public static implicit operator Colour(int rgb) => new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Colour Mix(Colour other, float share) =>
        new(float.Lerp(R, other.R, share), float.Lerp(G, other.G, share), float.Lerp(B, other.B, share), float.Lerp(A, other.A, share));

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's opacity first, so the blend leaves A unchanged.
    /// </summary>
    public Colour Lighter(float share) => Mix(White.WithAlpha(A), share);

    public Colour Darker(float share) => Mix(Black.WithAlpha(A), share);
}
