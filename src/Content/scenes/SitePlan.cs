namespace Korva.Content;

/// <summary>
/// Where everything stands. Walls run along the edges of the plots, centred on them. The workshops lie in three columns,
/// parted by the aisle and the main corridor, and in four rows that open one after another towards −z.
/// </summary>
public static class SitePlan
{
    /// <summary>How far the moving wall travels when a row opens.</summary>
    public const float RowDepth = 20.5f;

    public const float Row1Front = -39;
    public const float Row1Back = -58;
    public const float Row2Back = Row1Back - RowDepth;
    public const float Row3Back = Row2Back - RowDepth;
    public const float Row4Back = -118.5f;

    public const float WestEdge = -43;
    public const float AisleWest = -19.9f;
    public const float AisleEast = -16.9f;
    public const float CorridorWest = 6.5f;
    public const float CorridorEast = 11;
    public const float CloakroomWest = 28.5f;
    public const float EastEdge = 42.5f;
    public const float DoorWidth = 3;

    private const float Y = Plot.FloorHeight;
    private const float TitleHeight = 3.9f;

    /// <summary>Everything that anybody walks on lies within this.</summary>
    public static readonly Plot Walkable = new(-62, 47, -122, 45);

    /// <summary>The land, which reaches past what the widest window shows.</summary>
    public static readonly Plot Land = new(-260, 240, -260, 190);

    // The front of the prison.
    public static readonly Plot Yard = new(-53, 11, 1.7f, 42);
    public static readonly Plot Forecourt = new(-59, CorridorEast, -2, 1.7f);
    public static readonly Plot Pavement = new(CorridorEast, 47, -2, 4);
    public static readonly Plot Reception = new(-13, CorridorEast, -20.5f, -2);
    public static readonly Plot Office = new(18, 31, -12, -2);
    public static readonly Plot Passage = new(CorridorEast, 21, -19, -12);
    public static readonly Plot Lobby = new(21, EastEdge, -31, -12);
    public static readonly Plot Courtyard = new(AisleEast, CorridorWest, -35, -20.5f);
    public static readonly Plot Cloakroom = new(CloakroomWest, EastEdge, -49.4f, -31);
    public static readonly Plot SecondWing = new(CloakroomWest, EastEdge, -66.2f, -49.4f);

    // The rooms of those who come by car. Each brings its own floor and walls, with doors towards the corridors named.

    /// <summary>Eight cells, 5.65 apart from x −16, open towards <see cref="CellWalk"/>.</summary>
    public static readonly Plot CellBlock = new(-59, -13, -16, -5);

    /// <summary>Doors: front, to <see cref="CellPassage"/>; east, to <see cref="Aisle"/>.</summary>
    public static readonly Plot Canteen = new(-39.5f, AisleWest, -35, -20.5f);

    /// <summary>Doors: front, to <see cref="CellPassage"/>; back, to <see cref="Hall"/>.</summary>
    public static readonly Plot Infirmary = new(-56, -39.5f, -35, -20.5f);

    /// <summary>Doors: west, from <see cref="MainCorridor"/>; front, to <see cref="Passage"/>, which leads to the exit.</summary>
    public static readonly Plot Release = new(CorridorEast, 21, -31, -19);

    // Corridors.
    public static readonly Plot CellWalk = new(-59, -13, -5, -2);
    public static readonly Plot CellPassage = new(-59, -13, -20.5f, -16);
    public static readonly Plot Hall = new(-56, CloakroomWest, Row1Front, -35);
    public static readonly Plot MainCorridor = new(CorridorWest, CorridorEast, Row4Back, -20.5f);
    public static readonly Plot Aisle = new(AisleWest, AisleEast, Row3Back, -20.5f);

    /// <summary>Runs behind the third row, past the lab, the court and the annex.</summary>
    public static readonly Plot BackLane = new(AisleWest, EastEdge, -102, Row3Back);

    // The annex, which stands from the start.
    public static readonly Plot Renovation = new(CorridorEast, 21.5f, -114, -102);
    public static readonly Plot Research = new(21.5f, 32, -114, -102);
    public static readonly Plot SpareRoom = new(32, EastEdge, -114, -102);

    /// <summary>By line number. The site gives every room its walls, doors and a plain floor just under walking height.</summary>
    public static readonly IReadOnlyList<LinePlan> Lines =
    [
        Middle(0, Row1Back, Row1Front), West(1, Row1Back, Row1Front), East(2, Row1Back, Row1Front),
        Middle(3, Row2Back, Row1Back), West(4, Row2Back, Row1Back), East(5, Row2Back, Row1Back),
        Middle(6, Row3Back, Row2Back), West(7, Row3Back, Row2Back), East(8, Row3Back, Row2Back),
        new(9, new(WestEdge, AisleWest, Row4Back, Row3Back), new(-41.5f, -37, -108, -102), new(-30, TitleHeight + 0.6f, -116.5f)),
        new(10, new(AisleWest, CorridorWest, Row4Back, -102), new(1, 5, -105, -103), new(-5, TitleHeight + 0.6f, -116.5f)),
    ];

    // The road comes from +z, turns at the prison's gate and leaves towards +x.
    public const float RoadX = 17;
    public const float RoadZ = 7;
    public const float RoadWidth = 6;
    public static readonly Vector3 CarStart = new(RoadX - 1.3f, Y, 110);
    public static readonly Vector3 CarParking = new(RoadX - 1.3f, Y, 8);
    public static readonly Vector3 CarDropOff = new(14.5f, Y, 2);
    public static readonly Vector3 CarEnd = new(130, Y, RoadZ - 1.3f);

    /// <summary>The vending machines in the order in which they come: three along the main corridor, the last at the aisle's end.</summary>
    public static readonly IReadOnlyList<Vector3> VendingMachines = [new(5.64f, Y, -56), new(5.64f, Y, -76), new(5.64f, Y, -97), new(-18.7f, Y, -98)];

    /// <summary>The lobby's street door, by which people go home.</summary>
    public static readonly Vector3 Exit = new(35, Y, -12);

    /// <summary>At the bus stop. Newcomers face −x.</summary>
    public static readonly IReadOnlyList<Vector3> Arrivals = [new(35, Y, 2), new(33.5f, Y, 1), new(36.5f, Y, 1.4f)];

    public static readonly IReadOnlyList<Vector3> OfficerPosts = [new(-2, Y, 6), new(2, Y, 9), new(6, Y, 6), new(0, Y, 13), new(7, Y, 12)];

    /// <summary>Those who wait for a locker gather at the near corner and roam the rest.</summary>
    public static readonly Plot LockerQueue = new(31, 38, -28, -23);

    public static readonly Vector3 LockerCount = new(35.5f, TitleHeight, -32);

    /// <summary>Where the cloakroom's back wall stands until the second wing opens.</summary>
    public static readonly Vector3 CloakroomWall = new(34.3f, 0, -49.4f);

    /// <summary>The end of the counter while there is one gate.</summary>
    public static readonly Vector3 CounterEnd = new(3.05f, 0, -16);

    public static readonly Vector3 SalesmanStart = new(44, Y, 1);
    public static readonly Vector3 SalesmanEnd = new(21.5f, Y, -0.6f);

    /// <summary>Closed loops of straight, clear legs. The 20 units on the +z side of each first point are clear too.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<Vector3>> Patrols =
    [
        [new(9.8f, Y, -55), new(9.8f, Y, -22), new(7.8f, Y, -22), new(7.8f, Y, -55)],
        [new(-18.4f, Y, -56), new(-18.4f, Y, -37), new(4, Y, -37), new(-18.4f, Y, -37)],
        [new(10, Y, 3), new(10, Y, 40), new(-30, Y, 40), new(-30, Y, 3)],
        [new(-52, Y, 0), new(-12, Y, 0), new(-12, Y, 22), new(-52, Y, 22)],
    ];

    private static LinePlan West(int line, float back, float front) =>
        new(line, new(WestEdge, AisleWest, back, front), new(-41.4f, -38.8f, back + 5, front - 4), new(-28, TitleHeight, back + 1));

    private static LinePlan Middle(int line, float back, float front) =>
        new(line, new(AisleEast, CorridorWest, back, front), new(2.2f, 4.6f, back + 5, front - 4), new(-4.5f, TitleHeight, back + 1));

    private static LinePlan East(int line, float back, float front) =>
        new(line, new(CorridorEast, CloakroomWest, back, front), new(12, 14, front - 5, front - 2), new(20, TitleHeight, back + 1));
}
