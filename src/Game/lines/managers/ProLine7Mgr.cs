namespace Korva.Game;

/// <summary>The manager of line 6, building materials, whose first bench opens the third row; its queue tires slowly.</summary>
public sealed class ProLine7Mgr : RegularLineMgr
{
    private const float PauseMin = 10, PauseMax = 30;

    private static readonly LineTraits Line6 = new(6, 7, "ProLine1Mgr_3Dname5", new RowsLayout(new(-1, 0.15f, -82.33f), -6.33f, -4.63f),
        BenchPaths.Building)
    { BubblePause = (PauseMin, PauseMax) };

    public static ProLine7Mgr? Instance => Singles.Find<ProLine7Mgr>();

    public override LineTraits Traits => Line6;

    /// <summary>The placeholder of line 8's special room, which this line's first bench puts up.</summary>
    public SceneObject? specialHovel { get; set; }

    protected override void Register() => Singles.Set(this);

    protected override void FirstBenchWork(bool isCreate)
    {
        if (!isCreate)
            return;
        SpawnScenery(Floors.Path(GameDataMgr.Instance.GetJailConstructLv(), Floors.ThirdRow));
        GameCtrl.Instance?.TestMoveWall();
        GameCtrl.Instance?.ShowLineWall(1);
        GameCtrl.Instance?.ShowQPSWall();
        boxFrame?.Show();
        ProLine8Mgr.Instance?.SetFenceAndBoxFrame(true);
        specialHovel?.Show();
        tree?.Hide();
        VendingMachineMgr.Instance?.createVM();
        TakeAmbience();
        StartAmbience();
    }
}
