namespace Korva.Game;

/// <summary>The manager of line 1, the woodwork shop: fenced while unbuilt, boxed in once it has a bench.</summary>
public sealed class ProLine2Mgr : RegularLineMgr
{
    private static readonly LineTraits Line1 = new(1, 2, "ProLine1Mgr_3Dname2", new RowsLayout(new(-22.46f, 0.15f, -43.8f), -6.27f, -5.05f),
        BenchPaths.Woodwork);

    public static ProLine2Mgr? Instance => Singles.Find<ProLine2Mgr>();

    public override LineTraits Traits => Line1;

    /// <summary>The restore calls this before every saved bench, so the unbuilt look is put up only while there is no bench.</summary>
    public override void Init()
    {
        base.Init();
        if (proLinesList.Count == 0)
        {
            fence?.Show();
            boxFrame?.Hide();
        }
    }

    protected override void Register() => Singles.Set(this);

    protected override void OnBenchMade()
    {
        boxFrame?.Show();
        fence?.Hide();
    }

    protected override void FirstBenchWork(bool isCreate)
    {
        if (!isCreate)
            return;
        GameCtrl.Instance?.TestDelFence();
        TakeAmbience();
        StartAmbience();
    }
}
