using SkiaSharp;

namespace Korva.Desktop;

/// <summary>A character in the font that has it, or in none. Width and thickening are in font sizes.</summary>
internal readonly record struct Glyph(SKFont? Font, ushort Id, float Width, float Thickening)
{
    /// <summary>Dense characters would clog, so only a face that is thickened anyway gets much heavier.</summary>
    public float Stroke(bool heavy) => !heavy ? Thickening : Thickening + (Thickening > 0 ? 0.028f : 0.012f);
}
