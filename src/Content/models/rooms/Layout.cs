namespace Korva.Content;

using static SitePlan;
using static WallLine;

/// <summary>
/// Where the prison's walls stand, by the group that the game shows at once: the prison that stands from the start,
/// each later row, the rooms of lines 5 and 8, and the moving back wall. Doorways are given by where their centres lie.
/// </summary>
internal static class Layout
{
    private const float OfficeWest = 18, OfficeEast = 31, FrontZ = -2, StreetZ = -12;
    private const float AnnexBack = -114, AnnexFront = -102, LaneBack = -102;

    /// <summary>The walls of the front buildings, the hall, row 1, the cloakroom and the annex.</summary>
    public static IReadOnlyList<WallLine> Shell { get; } =
    [
        // Reception: an open front for the queues, a door to each side and two to the back.
        EastWest(FrontZ, Reception.West, -10, Low), EastWest(FrontZ, 7, CorridorEast, Low),
        NorthSouth(Reception.West, Reception.Back, FrontZ, Low, 1.9f, 17),
        NorthSouth(CorridorEast, Reception.Back, FrontZ, Low, 4.5f),
        EastWest(Reception.Back, Reception.West, CorridorEast, Low, 8.5f, 21.75f),

        // The office, with its street door, and the passage and lobby behind it.
        EastWest(FrontZ, OfficeWest, OfficeEast, Low, 6.5f), NorthSouth(OfficeWest, StreetZ, FrontZ, Low),
        NorthSouth(OfficeEast, StreetZ, FrontZ, Tall), EastWest(StreetZ, CorridorEast, OfficeWest, Low),
        EastWest(StreetZ, OfficeWest, EastEdge, Low, 9.5f, 17),
        NorthSouth(EastEdge, Lobby.Back, StreetZ, Tall),
        EastWest(Passage.Back, CorridorEast, 21, Low, 5), NorthSouth(21, Lobby.Back, Passage.Back, Low),
        EastWest(Lobby.Back, CorridorEast, CloakroomWest, Low), NorthSouth(CorridorEast, Lobby.Back, Passage.Back, Low, 6),

        // The cloakroom and the shell of its second wing.
        EastWest(Lobby.Back, CloakroomWest, EastEdge, Low, 3.5f),
        NorthSouth(CloakroomWest, SecondWing.Back, Lobby.Back, Low, 29.2f),
        NorthSouth(EastEdge, SecondWing.Back, Lobby.Back, Tall),
        EastWest(SecondWing.Back, CloakroomWest, EastEdge, Tall),

        // The cells, the canteen and the infirmary, west of the reception.
        EastWest(FrontZ, CellBlock.West, Reception.West, Low, 22),
        NorthSouth(CellBlock.West, Canteen.Front, FrontZ, Low), EastWest(Canteen.Front, CellBlock.West, Infirmary.West, Low),
        NorthSouth(Infirmary.West, Hall.Back, Canteen.Front, Low),
        EastWest(CellBlock.Back, CellBlock.West, Reception.West, Low),
        EastWest(Canteen.Front, Infirmary.West, AisleWest, Low, 8.25f, 26.3f),
        NorthSouth(Canteen.West, Canteen.Back, Canteen.Front, Low),
        NorthSouth(AisleWest, Canteen.Back, Canteen.Front, Low, 7.25f),
        EastWest(Canteen.Back, Infirmary.West, AisleWest, Low, 8.25f),

        // Row 1: the fronts on the hall, the aisle and the corridor.
        EastWest(Hall.Back, Hall.West, AisleWest, Low, 24.5f), EastWest(Hall.Back, AisleEast, CorridorWest, Low, 11.9f),
        EastWest(Hall.Back, CorridorEast, CloakroomWest, Low, 8.75f),
        NorthSouth(Hall.West, Hall.Back, Hall.Front, Low),
        NorthSouth(CorridorEast, Row1Back, Row1Front, Low, RowDepth / 2),
        .. RowSides(Row1Back, Row1Front),

        // The annex, which stands from the start, open to the back lane.
        EastWest(AnnexBack, CorridorEast, EastEdge, Tall), NorthSouth(EastEdge, AnnexBack, AnnexFront, Tall),
        NorthSouth(CorridorEast, AnnexBack, AnnexFront, Low, 6),
        NorthSouth(Research.West, AnnexBack, AnnexFront, Low), NorthSouth(SpareRoom.West, AnnexBack, AnnexFront, Low),
        EastWest(AnnexFront, CorridorEast, EastEdge, Low, 5.25f, 15.75f, 26.25f),
    ];

    /// <summary>The partitions that come with row 2 or 3: the backs of the rooms in front, and the row's sides.</summary>
    public static IReadOnlyList<WallLine> Row(int row)
    {
        float front = Row1Back - ((row - 2) * RowDepth), back = front - RowDepth;
        return
        [
            EastWest(front, WestEdge, AisleWest, Low), EastWest(front, AisleEast, CorridorWest, Low),
            .. RowSides(back, front),
        ];
    }

    /// <summary>Row 4: line 9's lab, line 10's court, the back lane and the corridor's end.</summary>
    public static IReadOnlyList<WallLine> BackRow { get; } =
    [
        EastWest(Row3Back, WestEdge, AisleWest, Low), EastWest(Row3Back, AisleEast, CorridorWest, Low, 11.7f),
        EastWest(Row3Back, CorridorEast, CloakroomWest, Low, 8.75f), EastWest(Row3Back, CloakroomWest, EastEdge, Low),
        NorthSouth(WestEdge, Row4Back, Row3Back, Low),
        NorthSouth(AisleWest, Row4Back, Row3Back, Low, 17.5f),
        EastWest(LaneBack, AisleWest, CorridorWest, Low, 14.9f),
        NorthSouth(CorridorWest, Row4Back, LaneBack, Low),
        EastWest(Row4Back, WestEdge, CorridorEast, Tall), NorthSouth(CorridorEast, Row4Back, AnnexBack, Tall),
        NorthSouth(EastEdge, LaneBack, Row3Back, Tall),
    ];

    /// <summary>Line 5's room in the east column of row 2, or line 8's in row 3.</summary>
    public static IReadOnlyList<WallLine> EastRoom(int row)
    {
        float front = Row1Back - ((row - 2) * RowDepth), back = front - RowDepth;
        return
        [
            EastWest(front, CorridorEast, CloakroomWest, Low),
            NorthSouth(CorridorEast, back, front, Low, RowDepth / 2),
            NorthSouth(CloakroomWest, back, Math.Min(front, SecondWing.Back), Tall),
        ];
    }

    /// <summary>
    /// The back wall of the open rows, about its own object, which stands at <see cref="SitePlan.Row1Back"/> at the
    /// start: the game tells how far the rows are open by where that object stands.
    /// </summary>
    public static WallLine MoveWall { get; } = EastWest(0, WestEdge, CloakroomWest, Tall) with { Thickness = 0.42f };

    /// <summary>The sides of one row's rooms along the aisle and the corridor, each with a door halfway.</summary>
    private static IEnumerable<WallLine> RowSides(float back, float front)
    {
        float door = (front - back) / 2;
        return
        [
            NorthSouth(WestEdge, back, front, Low),
            NorthSouth(AisleWest, back, front, Low, door), NorthSouth(AisleEast, back, front, Low, door),
            NorthSouth(CorridorWest, back, front, Low, door + 2),
        ];
    }
}
