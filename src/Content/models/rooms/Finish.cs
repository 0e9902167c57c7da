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
        new(0xDCD7CC, 0xEFEBE2, 0x9C978D, 0xC9C4B8, 0xBDB8AC, 0xB7B2A6, Paints.Steel, 0xB9B3A7, FloorPattern.Slabs, FenceKind.ChainLink, false, false),
        new(0xF2E2C4, 0xFFF4DC, Paints.Brick, 0xE0C9A0, 0xD4BB90, 0xCDB999, Paints.Brick, Paints.Brick, FloorPattern.Checker, FenceKind.Brick, true, false),
        new(0xF7EEDB, 0xFFFFFF, Paints.Walnut, Paints.Pine, 0xDDB07A, 0xE4D3B4, Paints.Oak, 0xE8A86A, FloorPattern.Planks, FenceKind.Railing, true, true),
        new(0xE6F3F2, 0xFFFFFF, Paints.Teal, 0xD6ECEA, 0xBFE0DC, 0xCFE3E6, Paints.Teal, 0x9FCFD0, FloorPattern.Checker, FenceKind.Railing, true, true),
        new(0xEEF3F8, 0xFFFFFF, Paints.Iron, 0xDDE6EF, 0xC6D3E0, 0xD3DCE6, Paints.Blue, 0xB4C7DA, FloorPattern.Grid, FenceKind.Glass, true, true),
        new(0xFBF6EC, 0xFFFFFF, Paints.Brass, 0xF4EEE4, 0xE3D6C2, 0xEDE3D3, Paints.Brass, 0xE2D2B6, FloorPattern.Diamond, FenceKind.Glass, true, true),
    ];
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
