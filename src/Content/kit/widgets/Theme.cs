namespace Korva.Content;

/// <summary>The colours, lettering and surfaces of the 2D layer, in canvas units.</summary>
internal static class Theme
{
    public const float CardWidth = 1000;
    public const float Gap = 20;

    /// <summary>Any radius larger than half the height gives round ends.</summary>
    public const float Round = 1000;

    public static readonly Colour Navy = 0x22365C, Ink = 0x1B2947, Cream = 0xFFF6E3, Sand = 0xF1E2C0, Tan = 0xDCC69A, Muted = 0x66718C;
    public static readonly Colour Green = 0x4CC35A, Blue = 0x35A7F0, Amber = 0xFFB627, Red = 0xF0564A, Purple = 0x9B6BEA, Slate = 0x7F93B8;
    public static readonly Colour Gold = 0xFFE05C, Sky = 0xD5EEFF, Dim = new(0.05f, 0.08f, 0.17f, 0.62f);

    // On cream and white.
    public static readonly TextStyle Big = new(76, Navy), Heading = new(46, Navy), Body = new(38, Navy, Heavy: false);
    public static readonly TextStyle Note = new(32, Muted, Heavy: false), Value = new(42, Navy);
    public static readonly TextStyle Gain = new(42, 0x23923A), Warning = new(34, 0xD8402F);

    // On colour, and over the world.
    public static readonly TextStyle Outlined = new(40, Colour.White) { Outline = Ink };
    public static readonly TextStyle Title = Outlined with { Size = 60 }, Prize = Outlined with { Size = 84, Ink = Gold };

    public static readonly PlateStyle Card = new(Cream, 56)
    {
        Lip = Tan,
        LipHeight = 16,
        Shadow = Colour.Black.WithAlpha(0.35f),
        ShadowBlur = 28,
        ShadowDrop = 18,
    };

    public static readonly PlateStyle Ribbon = new(0x35518A, 44) { FaceBottom = Navy, Lip = 0x152340, LipHeight = 12, Gloss = 0.07f };

    /// <summary>A white card on a panel, for one thing to buy or read.</summary>
    public static readonly PlateStyle Row = new(Colour.White, 36) { Border = 0xEADBB8, BorderWidth = 3, Lip = 0xEADBB8, LipHeight = 8 };

    /// <summary>A row that is done, chosen or otherwise worth a look.</summary>
    public static readonly PlateStyle RowLit = Row with { Face = 0xF0FCE2, Border = 0x9BD98A, Lip = 0x9BD98A };

    /// <summary>A hollow in a panel.</summary>
    public static readonly PlateStyle Well = new(Sand, 36);

    /// <summary>A dark pane for white text over the world.</summary>
    public static readonly PlateStyle Glass = new(Ink.WithAlpha(0.84f), 40) { Border = Colour.White.WithAlpha(0.22f), BorderWidth = 4 };

    /// <summary>The chunky face of a button.</summary>
    public static PlateStyle Face(Colour colour, float radius = 34) =>
        new(colour.Lighter(0.16f), radius) { FaceBottom = colour, Lip = Shade(colour, 0.36f), LipHeight = 12, Gloss = 0.16f };

    /// <summary>White lettering for a face of that colour.</summary>
    public static TextStyle On(Colour face, float size) => new(size, Colour.White) { Outline = Shade(face, 0.58f) };

    /// <summary>A darker tone that stays rich, where mixing with black would turn yellows to mud.</summary>
    public static Colour Shade(Colour colour, float share) => colour.Mix(colour * colour, 0.6f).Darker(share * 0.85f);
}
