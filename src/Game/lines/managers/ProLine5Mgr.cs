namespace Korva.Game;

/// <summary>The manager of line 4, the car repair shop: fenced once line 3 opens, boxed in once it has a bench.</summary>
public sealed class ProLine5Mgr : RegularLineMgr
{
    private static readonly LineTraits Line4 = new(4, 5, "ProLine1Mgr_3Dname4", new RowsLayout(new(-22.79f, 0.15f, -62.8f), -5.98f, -5.26f) { Yaw = 90 },
        BenchPaths.CarRepair);

    public static ProLine5Mgr? Instance => Singles.Find<ProLine5Mgr>();

    public override LineTraits Traits => Line4;

    protected override void Register() => Singles.Set(this);

    protected override void FirstBenchWork(bool isCreate)
    {
        if (!isCreate)
            return;
        SetFenceAndBoxFrame(false);
        TakeAmbience();
        StartAmbience();
    }
}
