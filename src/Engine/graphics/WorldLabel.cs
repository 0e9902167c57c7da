namespace Korva.Engine;

/// <summary>Bold, outlined text in the world. It may have several lines, which are centred, and the marks of rich text.</summary>
public sealed class WorldLabel : WorldSign
{
    public string Text { get; set; } = "";

    /// <summary>The size of the letters, in world units.</summary>
    public float Height { get; set; } = 0.8f;

    /// <summary>Wider text is shrunk to this many world units.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary><see cref="Colour.Clear"/> for none.</summary>
    public Colour Outline { get; set; } = Colour.Black;

    /// <summary>A rounded plate behind the text that fits it in any language; <see cref="Colour.Clear"/> for none.</summary>
    public Colour Plate { get; set; } = Colour.Clear;
}
