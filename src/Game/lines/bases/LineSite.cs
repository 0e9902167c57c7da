namespace Korva.Game;

/// <summary>
/// The prison's walls and the placeholders of unbuilt rooms that a line's first bench changes. The scene hands it its
/// objects; lists by renovation level hold one entry per level in use.
/// </summary>
public sealed class LineSite : Behaviour
{
    /// <summary>How far a moving wall goes back when a row of rooms opens.</summary>
    public const float RowDepth = 20.5f;

    /// <summary>Beyond this z a moving wall has nothing left to close off.</summary>
    private const float LastRowZ = -90;

    private const int HidingLevel = 4;

    public static LineSite? Instance => Singles.Find<LineSite>();

    /// <summary>The walls between rows of rooms, by index.</summary>
    public IReadOnlyList<SceneObject> walls { get; init; } = [];

    /// <summary>The wall at the back of the open rows, by renovation level.</summary>
    public IReadOnlyList<SceneObject> moveWalls { get; init; } = [];

    /// <summary>The walls of line 5's and line 8's rooms, by renovation level.</summary>
    public IReadOnlyList<SceneObject> KTVWalls { get; init; } = [];

    public IReadOnlyList<SceneObject> QPSWalls { get; init; } = [];

    /// <summary>The placeholders of the unbuilt special rooms of lines 5, 8 and 10.</summary>
    public SceneObject? KTVHovel { get; init; }

    public SceneObject? QPSHovel { get; init; }

    public SceneObject? CourtHovel { get; init; }

    private static int Level => GameDataMgr.Instance.GetJailConstructLv();

    public void TestMoveWall()
    {
        if (ByLevel(moveWalls) is { } wall)
            wall.Position -= new Vector3(0, 0, RowDepth);
    }

    public void ShowLineWall(int index)
    {
        if (index >= 0 && index < walls.Count)
            walls[index].Show();
    }

    public void ShowKTVWall() => ByLevel(KTVWalls)?.Show();

    public void ShowQPSWall() => ByLevel(QPSWalls)?.Show();

    /// <summary>From renovation level 4 on, the moving wall that has gone past the last row is taken down.</summary>
    public void HideWall()
    {
        if (Level < HidingLevel || ByLevel(moveWalls) is not { } wall || wall.Position.Z >= LastRowZ)
            return;
        foreach (SceneObject part in wall.Children)
            part.Hide();
    }

    public void SetKTVHovel() => KTVHovel?.Show();

    public void SetQPSHovel() => QPSHovel?.Show();

    public void ShowCourtHovel() => CourtHovel?.Show();

    protected override void OnCreate() => Singles.Set(this);

    private static SceneObject? ByLevel(IReadOnlyList<SceneObject> byLevel) => Level < byLevel.Count ? byLevel[Level] : null;
}
