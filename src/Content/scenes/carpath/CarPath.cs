namespace Korva.Content;

/// <summary>
/// The second way into the prison: the road with its cars, the cells, the canteen, the infirmary and the release
/// desks, with the managers that run them. Made after the facilities, whose line managers the dispatcher is given.
/// </summary>
internal static class CarPath
{
    private const float Y = Plot.FloorHeight;

    /// <summary>Where the first cell stands: the east end of the block, halfway between its back and its walk.</summary>
    private static readonly Vector3 FirstCell = new(-13 - (CellModels.CellWidth / 2), 0, -10.5f);

    private static readonly Vector3 CellQueueHead = new(-37, Y, 0.5f);

    /// <summary>Down the street past the bus stop: far enough east that the lobby's street door, not the office, is the way out.</summary>
    private static readonly Vector3 ReleasedAt = new(42, Y, 1);

    public static void Build(FacilityObjects facilities)
    {
        SceneObject road = new("CarRoad");
        Point end = Waypoint(road, "end", SitePlan.CarEnd, POINT_TYPE.END);
        Point turn = Waypoint(road, "turn", new(SitePlan.CarParking.X, Y, SitePlan.CarEnd.Z), POINT_TYPE.NORMAL, end);
        Point park = Waypoint(road, "parking", SitePlan.CarParking, POINT_TYPE.PARKING, turn);
        Point start = Waypoint(road, "start", SitePlan.CarStart, POINT_TYPE.START, park);
        new SceneObject("CarMgr").Add(new CarMgr { roadStart = start });

        var holder = new SceneObject("PrisonerMgr");
        WorldLabel free = holder.AddChild("freeCount", new(-37, 3.6f, -4)).Add(new WorldLabel { Height = 1.2f, Order = 2 });
        PrisonerMgr dispatcher = holder.Add(new PrisonerMgr
        {
            startPoint = Waypoint(holder, "startPoint", SitePlan.CarDropOff, POINT_TYPE.START),
            waitPointForCell = Waypoint(holder, "waitPointForCell", CellQueueHead, POINT_TYPE.FIRSTWAITFORCELL),
            releasedPoint = Waypoint(holder, "releasedPoint", ReleasedAt, POINT_TYPE.END),
            modelPath = PrisonerTemplates.Paths,
            freeLabel = free,
        });
        dispatcher.basePLMgrs.AddRange(facilities.Arrivals.allPLList);
        dispatcher.baseSPLMgrs.AddRange(facilities.Arrivals.allSpPLList);

        var cells = new SceneObject("CellMgr");
        SceneObject marker = cells.AddChild("buildIcon", FirstCell + new Vector3(CellMgr.CellSpacing, 0, 0)).Draw(BuildMarker);
        cells.Add(new CellMgr { buildIcon = marker, firstCell = FirstCell });
        CarPathRooms.Canteen();
        CarPathRooms.Infirmary();
        CarPathRooms.Release();
        new SceneObject("ReleaseHintOpener").Add<ReleaseHintOpener>();
    }

    public static Point Waypoint(SceneObject parent, string name, Vector3 at, POINT_TYPE kind, Point? next = null)
    {
        Point point = parent.AddChild(name, at).Add(new Point { pointType = kind });
        point.nextPoint = next;
        return point;
    }

    private static void BuildMarker(Shape shape)
    {
        shape.Tile(new(0, 0.03f, 0), 3, 3, Paints.Yellow.WithAlpha(0.5f));
        shape.Block(new(0, 0, 0), new(0.2f, 1.4f, 0.2f), Paints.Oak);
        shape.Block(new(0, 1.4f, 0), new(1.4f, 0.8f, 0.1f), Paints.Yellow, 0.05f);
        shape.Box(new(0, 1.8f, 0.06f), new(0.6f, 0.14f, 0.02f), Paints.Ink);
        shape.Box(new(0, 1.8f, 0.06f), new(0.14f, 0.6f, 0.02f), Paints.Ink);
    }
}
