namespace Korva.Content;

using static SitePlan;

/// <summary>The floors of the prison, by the group that the game shows at once. No two overlap.</summary>
internal static class Floors
{
    /// <summary>Rooms with a floor of their own whatever the level: the canteen's chequers, the infirmary's tiles, the cells' stripes.</summary>
    private static readonly Dictionary<Plot, (Colour Main, Colour Alt, FloorPattern Pattern)> OwnLooks = new()
    {
        [Canteen] = (0xFBE3CC, Paints.Red.Lighter(0.35f), FloorPattern.Checker),
        [Infirmary] = (0xDDF2EA, Paints.Teal.Lighter(0.45f), FloorPattern.Grid),
        [CellBlock] = (0xD9E0EC, Paints.Navy.Lighter(0.65f), FloorPattern.Stripes),
    };

    /// <summary>Rooms, in the level's own pattern.</summary>
    public static IReadOnlyList<Plot> ShellRooms { get; } =
    [
        Reception, Office, Lobby, Release, Cloakroom, SecondWing, Canteen, Infirmary, CellBlock,
        Lines[0].Room, Lines[1].Room, Lines[2].Room, Renovation, Research, SpareRoom,
    ];

    /// <summary>Corridors and halls, in plain slabs.</summary>
    public static IReadOnlyList<Plot> ShellWays { get; } =
    [
        Passage, Hall, new(CorridorEast, CloakroomWest, Hall.Front, Lobby.Back), Courtyard, CellWalk, CellPassage,
        new(AisleWest, AisleEast, Hall.Front, Courtyard.Front), new(AisleWest, AisleEast, Row1Back, Hall.Back),
        new(CorridorWest, CorridorEast, Hall.Front, Courtyard.Front), new(CorridorWest, CorridorEast, Row1Back, Hall.Back),
    ];

    /// <summary>Row 2 or 3: three rooms, and the aisle and corridor between them.</summary>
    public static (IReadOnlyList<Plot> Rooms, IReadOnlyList<Plot> Ways) Row(int row)
    {
        float front = Row1Back - ((row - 2) * RowDepth), back = front - RowDepth;
        return (
            [new(WestEdge, AisleWest, back, front), new(AisleEast, CorridorWest, back, front), new(CorridorEast, CloakroomWest, back, front)],
            [new(AisleWest, AisleEast, back, front), new(CorridorWest, CorridorEast, back, front)]);
    }

    /// <summary>Row 4: the lab and the court, the back lane and the corridor's end.</summary>
    public static (IReadOnlyList<Plot> Rooms, IReadOnlyList<Plot> Ways) BackRow { get; } = (
        [Lines[9].Room, Lines[10].Room],
        [BackLane, new(CorridorWest, CorridorEast, Row4Back, Lines[10].Room.Front)]);

    public static Shape Lay(this Shape shape, Finish finish, IReadOnlyList<Plot> rooms, IReadOnlyList<Plot> ways)
    {
        foreach (Plot room in rooms)
        {
            if (OwnLooks.TryGetValue(room, out var look))
                shape.Floor(room, look.Main, look.Alt, look.Pattern, 1.2f);
            else
                shape.Floor(room, finish.Floor, finish.FloorAlt, finish.Pattern);
        }

        foreach (Plot way in ways)
            shape.Floor(way, finish.Corridor, finish.Corridor.Darker(0.1f), FloorPattern.Slabs, 2.2f);
        return shape;
    }
}
