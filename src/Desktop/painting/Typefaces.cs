/*
 * Finds a font that has a given character and keeps the glyph's id, width and thickening, for
 * measuring text as well as for drawing it. GlyphOf answers from its cache or calls Match, which
 * tries the families that Candidates lists, each opened once by FontOf. A font is shared by its
 * glyphs and its size is changed both here and by the text painter, so whoever uses one must set
 * the size first.
 */
using System.Text;
using Korva.Game;
using SkiaSharp;

namespace Korva.Desktop;

/// <summary>The system's fonts, matched by character: a friendly bold face where it has the letter, else whichever does.</summary>
public sealed class Typefaces : ILetterWidths, IDisposable
{
    private const float MeasuringSize = 100;
    private const int FirstChineseCharacter = 0x2E80;

    /// <summary>In order of preference, each with the round stroke, in font sizes, that makes it as chunky as the theme.</summary>
    private static readonly (string Family, float Thickening)[] Latin =
        [("Quicksand", 0.032f), ("Arial Rounded MT Bold", 0), ("Nunito", 0.01f), ("Segoe UI", 0), ("Noto Sans", 0), ("DejaVu Sans", 0)];

    private static readonly string[] Simplified = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];
    private static readonly string[] Traditional = ["Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"];

    private readonly Dictionary<(Rune, bool), Glyph> glyphs = [];
    private readonly Dictionary<string, SKFont?> fonts = [];

    public static bool CanShowChinese => SKFontManager.Default.MatchCharacter('狱') is not null;

    /// <summary>
    /// In font sizes; half the stroke is added to the glyph's own width.
    /// </summary>
    public float WidthOf(Rune character, bool heavy) => GlyphOf(character) is var glyph ? glyph.Width + (glyph.Stroke(heavy) / 2) : 0;

    public void Dispose()
    {
        foreach (SKFont? font in fonts.Values)
            font?.Dispose();
    }

    internal Glyph GlyphOf(Rune character)
    {
        // The two scripts draw many shared characters differently.
        bool traditional = character.Value >= FirstChineseCharacter && Localization.GetCurrentLangageType() == Localization.LanguageType.TW;
        if (!glyphs.TryGetValue((character, traditional), out Glyph glyph))
            glyphs[(character, traditional)] = glyph = Match(character, traditional);
        return glyph;
    }

    private Glyph Match(Rune character, bool traditional)
    {
        foreach ((string family, float thickening) in Candidates(character, traditional))
        {
            // Glyph 0 means that the font lacks the character, so the next family is tried.
            if (FontOf(family) is { } font && font.GetGlyph(character.Value) is not 0 and var id)
            {
                font.Size = MeasuringSize;
                // A glyph 55 wide at the measuring size of 100 is stored as 0.55.
                return new Glyph(font, id, font.GetGlyphWidths([id])[0] / MeasuringSize, thickening);
            }
        }

        // The empty glyph is cached like any other, so the search is not repeated; it has no font,
        // and the text painter skips it.
        return default;
    }

    private static IEnumerable<(string, float)> Candidates(Rune character, bool traditional)
    {
        IEnumerable<(string, float)> chinese = (traditional ? Traditional : Simplified).Select(family => (family, 0f));
        foreach ((string, float) candidate in character.Value >= FirstChineseCharacter ? chinese : Latin.Concat(chinese))
            yield return candidate;
        // The sequence is lazy, so the system is asked only once the named families have failed.
        if (SKFontManager.Default.MatchCharacter(character.Value) is { } any)
            yield return (any.FamilyName, 0);
    }

    private SKFont? FontOf(string family)
    {
        if (fonts.TryGetValue(family, out SKFont? known))
            return known;

        SKTypeface? face = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);
        // Linear metrics without hinting keep widths in proportion to size, so one measured at 100
        // holds at others. A missing family is remembered as null.
        return fonts[family] = face is null
            ? null
            : new SKFont(face) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
    }
}
