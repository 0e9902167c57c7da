namespace Korva.Content;

/// <summary>
/// The materials of one renovation level. Each level is a step up from the last: bare concrete and chain link, then
/// painted brick, warm timber, clean tiles, steel and glass, and at the top marble with brass.
/// </summary>
internal sealed record Finish(
    Colour Wall,
    Colour Cap,
    Colour Skirting,
    Colour Floor,
    Colour FloorAlt,
    Colour Corridor,
    Colour Trim,
    Colour Outer,
    FloorPattern Pattern,
    FenceKind Fence,
    bool Windows,
    bool Planters)
{
    /// <summary>By renovation level, 0 to 5.</summary>
    public static readonly IReadOnlyList<Finish> Levels =
    [
        new(0xEDE8DE, 0x8DB1D6, 0x6E87A3, 0xC9C0AE, 0xBDB3A0, 0xA9B8C6, 0x8DB1D6, 0xC9C2B4, FloorPattern.Slabs, FenceKind.ChainLink, false, false),
        new(0xF6E7C8, 0xFFF6E3, Paints.Brick, 0xE0C08A, 0xD2AE74, 0xC9B28E, Paints.Brick, Paints.Brick, FloorPattern.Checker, FenceKind.Brick, true, false),
        new(0xFFF3DD, 0xFFFFFF, Paints.Walnut, 0xDDAE70, 0xC9955A, 0xD8C39E, Paints.Oak, 0xE8A86A, FloorPattern.Planks, FenceKind.Railing, true, true),
        new(0xE3F4F1, 0xFFFFFF, Paints.Teal, 0xB5DDD6, 0x9FD0C7, 0xC9DADD, Paints.Teal, 0x8FCFC9, FloorPattern.Checker, FenceKind.Railing, true, true),
        new(0xEEF2F8, Paints.Blue, Paints.Iron, 0xC6D3E0, 0xAFC0D2, 0xB8C6D6, Paints.Blue, 0xA9BCD1, FloorPattern.Grid, FenceKind.Glass, true, true) { CapGlow = 0.6f },
        new(0xFBF5EA, Paints.Brass, Paints.Navy, 0xE4D8C4, 0xC2A878, 0xBCC6DC, Paints.Brass, Paints.Navy, FloorPattern.Diamond, FenceKind.Glass, true, true),
    ];

    /// <summary>How far the wall caps shine by themselves: the strip lights of the technical level.</summary>
    public float CapGlow { get; init; }
}

/// <summary>How a floor is laid.</summary>
internal enum FloorPattern
{
    Slabs,
    Checker,
    Planks,
    Grid,
    Diamond,
    Stripes,
    Herringbone,
}

/// <summary>What the prison's outer fence is made of.</summary>
internal enum FenceKind
{
    ChainLink,
    Brick,
    Railing,
    Glass,
}
