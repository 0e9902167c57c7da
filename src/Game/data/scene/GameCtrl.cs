namespace Korva.Game;

/// <summary>
/// The controller of the main scene: on its first frame it rebuilds the prison from the save, or the small prison of
/// the tutorial, and it keeps the scenery of the renovation level, the line walls and the production boost flag.
/// </summary>
public sealed partial class GameCtrl : Behaviour
{
    public const int MaxProLineCount = 11;

    /// <summary>How far a moving wall steps back when a row of rooms opens.</summary>
    private const float WallStep = -20.5f;

    /// <summary>From this renovation level a wall stepped this far back is taken away.</summary>
    private const int HideWallLevel = 4;

    private const float HiddenWallDepth = -90;

    public static GameCtrl? Instance => Singles.Find<GameCtrl>();

    /// <summary>The manager of each line, by line number.</summary>
    public BaseMgr?[] baseMgrs { get; } = new BaseMgr?[MaxProLineCount];

    /// <summary>One moving wall, one set of scenery and the extra walls of lines 5 and 8, per renovation level.</summary>
    public IReadOnlyList<SceneObject> moveWalls { get; init; } = [];

    public IReadOnlyList<SceneObject> upgradeModels { get; init; } = [];
    public IReadOnlyList<SceneObject> KTVWalls { get; init; } = [];
    public IReadOnlyList<SceneObject> QPSWalls { get; init; } = [];

    /// <summary>The partition walls of rows 2, 3 and 4.</summary>
    public IReadOnlyList<SceneObject> walls { get; init; } = [];

    /// <summary>Where the capture manager places the special officers.</summary>
    public IReadOnlyList<Vector3> createHeroPoss { get; init; } = [];

    /// <summary>The production boost runs.</summary>
    public bool isUpSpeed { get; private set; }

    public void ChangeBuildTypeByLevel()
    {
        foreach (SceneObject model in upgradeModels)
            model.Hide();
        if (LevelItem(upgradeModels) is { } current)
            current.Show();
    }

    public void TestMoveWall()
    {
        if (LevelItem(moveWalls) is { } wall)
            wall.Position += new Vector3(0, 0, WallStep);
    }

    public void HideWall()
    {
        if (Level < HideWallLevel || LevelItem(moveWalls) is not { } wall || wall.Position.Z >= HiddenWallDepth)
            return;
        foreach (SceneObject part in wall.Children)
            part.Hide();
    }

    public void ShowLineWall(int index) => walls.ElementAtOrDefault(index)?.Show();

    public void ShowKTVWall() => LevelItem(KTVWalls)?.Show();

    public void ShowQPSWall() => LevelItem(QPSWalls)?.Show();

    /// <summary>The fence of line 1 stays; nothing is taken away.</summary>
    public void TestDelFence() { }

    public void JailUpgrade(int level) => GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.CellBuildCount, 1);

    public void GameSpeedUp() => isUpSpeed = true;

    public void GameSpeedNor() => isUpSpeed = false;

    protected override void OnCreate()
    {
        Singles.Set(this);
        this.Listen<int>(EventDefine.JailReconstruct, JailUpgrade);
        this.Listen(EventDefine.GameSpeedUp, GameSpeedUp);
        this.Listen(EventDefine.GameSpeedNor, GameSpeedNor);
    }

    protected override void OnFirstFrame() => GameInit();

    private static int Level => GameDataMgr.Instance.GetJailConstructLv();

    private static SceneObject? LevelItem(IReadOnlyList<SceneObject> items) => items.ElementAtOrDefault(Level);
}
