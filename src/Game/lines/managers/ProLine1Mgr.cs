namespace Korva.Game;

/// <summary>The manager of line 0, the laundry. It takes its ambience when it initialises, and reads the level afresh for every bench.</summary>
public sealed class ProLine1Mgr : RegularLineMgr
{
    private static readonly LineTraits Line0 = new(0, 1, "ProLine1Mgr_3Dname1", new RowsLayout(new(-0.95f, 0.15f, -44.2f), -6.58f, -5) { Yaw = 180 },
        BenchPaths.Laundry)
    { ReadsLevelAfresh = true };

    public static ProLine1Mgr? Instance => Singles.Find<ProLine1Mgr>();

    public override LineTraits Traits => Line0;

    /// <summary>Only the numbers: this line's benches read the level from the line state.</summary>
    public override void Init()
    {
        lineNum = 0;
        maxLineNum = MaxBenches;
        TakeAmbience();
    }

    /// <summary>Drops the benches and the queue.</summary>
    public void Dispose()
    {
        proLinesList.Clear();
        waitPrisoners.Clear();
    }

    protected override void Register() => Singles.Set(this);

    protected override void FirstBenchWork(bool isCreate)
    {
        if (!isCreate)
            return;
        TakeAmbience();
        StartAmbience();
    }
}
