namespace Korva.Game;

/// <summary>The manager of line 3, the tailoring room, whose first bench opens the second row of rooms.</summary>
public sealed class ProLine4Mgr : RegularLineMgr
{
    private static readonly LineTraits Line3 = new(3, 4, "ProLine1Mgr_3Dname3", new RowsLayout(new(-1.05f, 0.15f, -62.33f), -6.34f, -4.47f),
        BenchPaths.Tailoring);

    public static ProLine4Mgr? Instance => Singles.Find<ProLine4Mgr>();

    public override LineTraits Traits => Line3;

    /// <summary>The placeholder of line 5's special room, which this line's first bench puts up.</summary>
    public SceneObject? specialHovel { get; set; }

    protected override void Register() => Singles.Set(this);

    protected override void FirstBenchWork(bool isCreate)
    {
        if (!isCreate)
            return;
        SpawnScenery(Floors.Path(GameDataMgr.Instance.GetJailConstructLv(), Floors.SecondRow));
        GameCtrl.Instance?.TestMoveWall();
        GameCtrl.Instance?.ShowLineWall(0);
        GameCtrl.Instance?.ShowKTVWall();
        boxFrame?.Show();
        ProLine5Mgr.Instance?.SetFenceAndBoxFrame(true);
        specialHovel?.Show();
        tree?.Hide();
        VendingMachineMgr.Instance?.createVM();
        TakeAmbience();
        StartAmbience();
    }
}
