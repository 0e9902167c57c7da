namespace Korva.Content;

/// <summary>
/// The scenery of the prison that the game switches: the built prison of each renovation level, its moving back wall,
/// the walls that come with later rows, and each line's area with its looks. It sits on the scene object "Site".
/// </summary>
public sealed class SiteObjects : Behaviour
{
    public const string ObjectName = "Site";

    /// <summary>By line number, 0 to 10.</summary>
    public IReadOnlyList<LineScenery> Lines { get; internal set; } = [];

    /// <summary>By renovation level: the back wall of the open rows, which steps one row back as a row opens. Its parts are its children.</summary>
    public IReadOnlyList<SceneObject> MoveWalls { get; internal set; } = [];

    /// <summary>By renovation level: the built prison of that level. Only level 0's is shown until the level is switched.</summary>
    public IReadOnlyList<SceneObject> UpgradeModels { get; internal set; } = [];

    /// <summary>By renovation level: the walls of line 5's room, hidden until its row opens.</summary>
    public IReadOnlyList<SceneObject> KtvWalls { get; internal set; } = [];

    /// <summary>By renovation level: the walls of line 8's room, hidden until its row opens.</summary>
    public IReadOnlyList<SceneObject> QpsWalls { get; internal set; } = [];

    /// <summary>The partitions of rows 2, 3 and 4, hidden until the row opens.</summary>
    public IReadOnlyList<SceneObject> LineWalls { get; internal set; } = [];

    /// <summary>The cloakroom's back wall, at <see cref="SitePlan.CloakroomWall"/>; moved to the wing's back when the wing opens.</summary>
    public SceneObject CloakroomWall { get; internal set; } = null!;

    /// <summary>The second wing's fittings, hidden until the wing opens.</summary>
    public SceneObject WingExtension { get; internal set; } = null!;

    /// <summary>The red hoarding that closes the second wing until it opens.</summary>
    public SceneObject WingRedWall { get; internal set; } = null!;

    /// <summary>Where the four vending machines stand, in the order in which they come.</summary>
    public IReadOnlyList<Vector3> Vending => SitePlan.VendingMachines;
}
