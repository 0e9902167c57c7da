namespace Korva.Engine;

/// <summary>
/// The ground that agents walk on: an area less the footprints of the active obstacles. It follows the obstacles as
/// they appear, go or move, remembers the routes that it has found, and moves the agents once a frame.
/// </summary>
public sealed class NavGround : FrameSystem
{
    /// <summary>The height at which agents walk.</summary>
    public const float Height = 0.1f;

    /// <summary>A target may lie this far from free ground, so that one can stand right up against a desk.</summary>
    private const float TargetReach = 0.6f;

    /// <summary>A walker over whom something was built gets out if free ground is this near.</summary>
    private const float EscapeReach = 5;

    private const int RoutesKept = 16384;

    private readonly Roster<Obstacle> obstacles = Roster<Obstacle>.Current;
    private readonly Roster<NavAgent> agents = Roster<NavAgent>.Current;
    private readonly Dictionary<(int From, int To), int[]?> routes = [];
    private (GroundGrid Grid, RouteSearch Search)? map;
    private (int Roster, int Moves) drawn;

    public static NavGround Current => Runtime.Current.Service<NavGround>();

    /// <summary>Where there is ground at all; each scene sets its own.</summary>
    public Bounds Area
    {
        get;
        set => (field, map) = (value, value == field ? map : null);
    } = Bounds.Around(Vector3.Zero, new Vector3(80));

    /// <summary>Changes whenever the walkable ground does.</summary>
    internal int Version { get; private set; }

    /// <summary>Fills a list with the points to walk through, the target last; false, and an empty list, if there is no way.</summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        if (map is null || drawn.Roster != obstacles.Stamp)
            Refresh();

        (GroundGrid grid, RouteSearch search) = map!.Value;
        corners.Clear();
        int start = grid.NearestFree(from.Flat(), EscapeReach), end = grid.NearestFree(to.Flat(), TargetReach);
        if (start < 0 || end < 0 || (grid.Sees(start, end) ? [] : Route(search, start, end)) is not { } turns)
            return false;

        if (start != grid.CellAt(from.Flat()))
            corners.Add(grid.CentreOf(start).AtHeight(Height));
        foreach (int turn in turns)
            corners.Add(grid.CentreOf(turn).AtHeight(Height));
        if (end != grid.CellAt(to.Flat()))
            corners.Add(grid.CentreOf(end).AtHeight(Height));
        corners.Add(to with { Y = Height });
        return true;
    }

    protected internal override void OnAdvance()
    {
        if (agents.Members.IsEmpty)
            return;

        if (map is not null)
            Refresh();
        float seconds = Time.Delta;
        foreach (NavAgent agent in agents.Members)
            agent.Advance(seconds);
    }

    private int[]? Route(RouteSearch search, int start, int end)
    {
        if (routes.TryGetValue((start, end), out int[]? known))
            return known;
        if (routes.Count == RoutesKept)
            routes.Clear();
        return routes[(start, end)] = search.Find(start, end);
    }

    private void Refresh()
    {
        if (map is not null && drawn == Fingerprint())
            return;

        if (map is null)
        {
            var grid = new GroundGrid(Area);
            map = (grid, new RouteSearch(grid));
        }

        // Furniture is often replaced by a piece of the same footprint, which leaves every route good.
        if (map.Value.Grid.Draw(obstacles.Members))
        {
            map.Value.Search.Prepare();
            routes.Clear();
            Version++;
        }

        drawn = Fingerprint();
    }

    private (int Roster, int Moves) Fingerprint()
    {
        int moves = 0;
        foreach (Obstacle obstacle in obstacles.Members)
            moves += obstacle.Object.MoveStamp;
        return (obstacles.Stamp, moves);
    }
}
