namespace Korva.Game;

/// <summary>The older, plainer manager for line 2's number: benches down a column, a plain title and no bubbles.</summary>
public sealed class ProLine3Mgr : RegularLineMgr
{
    public const string AreaName = "Area_pl3";

    private static readonly Vector3 FencePlace = new(-14.88f, 0, 30.76f);

    /// <summary>
    /// The second bench lands at z −66.80 and the third at −71.27; the fourth turns to x −7.39, z
    /// −75.27.
    /// </summary>
    private static readonly LineTraits Line2 = new(2, 3, "ProLine1Mgr_3Dname3", new ColumnsLayout(new(-1.05f, 0.15f, -62.33f), -4.47f, new(-6.34f, -4)),
        BenchPaths.Older)
    { Older = true, BubblePause = null, ReadsLevelAfresh = true };

    public static ProLine3Mgr? Instance => Singles.Find<ProLine3Mgr>();

    public override LineTraits Traits => Line2;

    protected override void Register() => Singles.Set(this);

    protected override void FirstBenchWork(bool isCreate)
    {
        if (!isCreate)
            return;
        GameCtrl.Instance?.TestMoveWall();
        SpawnScenery(Floors.WorkArea(GameDataMgr.Instance.GetJailConstructLv()));
        SpawnScenery(Floors.OlderArea2);
        // Only x and z are replaced, so the fence keeps the height it spawned with.
        if (SpawnScenery(Floors.OlderFence) is { } fenceModel)
            fenceModel.Position = new Vector3(FencePlace.X, fenceModel.Position.Y, FencePlace.Z);
        // If the area is not found, audioSource becomes null.
        audioSource = Scene.Find(AreaName)?.FirstBelow<SoundSource>();
        StartAmbience();
    }
}
