namespace Korva.Game;

/// <summary>
/// The manager of line 9, the biochemistry lab: its benches stand in an L, all alike, in a room whose model shows the
/// tier. It has no ambience and never offers a bench by its icon.
/// </summary>
public sealed class ProLine10Mgr : RegularLineMgr
{
    private static readonly LineTraits Line9 = new(9, 10, "ProLine1Mgr_3Dname7",
        new CornerLayout(new(-23.853f, 0, -102.7f), new(-25.559f, 0, -115.072f), 2.931f) { Yaw = -90 },
        _ => BenchPaths.LabBench)
    { ReadsLevelAfresh = true, SubscribesLate = true };

    public static ProLine10Mgr? Instance => Singles.Find<ProLine10Mgr>();

    public override LineTraits Traits => Line9;

    /// <summary>The room model of the tier, made with the first bench.</summary>
    public SceneObject? room { get; private set; }

    /// <summary>The placeholder on the unbuilt lab's ground.</summary>
    public SceneObject? hovel { get; set; }

    /// <summary>The bench model, which is the same in every tier, and the tier's room.</summary>
    public (string Bench, string Room) CheckBuildPathsByLv(int level) => (BenchPaths.LabBench, BenchPaths.LabRoom(LineTiers.TierOf(level)));

    /// <summary>An old path that nothing takes.</summary>
    public static string CheckBuildPathByLv1(int level) => "Prefabs/Building/ProLine10/guke_yupao_sangna_LV1-10";

    /// <summary>The icon is hidden with the first bench and stays so.</summary>
    public override void IsCanAddBuildLine() { }

    protected override void Register() => Singles.Set(this);

    protected override void FirstBenchWork(bool isCreate)
    {
        if (isCreate)
        {
            hovel?.Hide();
            GameCtrl.Instance?.HideWall();
        }

        room = SpawnScenery(CheckBuildPathsByLv(lineLevel).Room);
    }

    protected override void OnBenchesDestroyed()
    {
        room?.Destroy();
        room = null;
    }
}
