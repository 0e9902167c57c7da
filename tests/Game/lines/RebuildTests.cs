/*
 * Checks what happens to workers, queue and payments when a level-up remakes the laundry's
 * benches. The tests set the stored level just below the target and broadcast PLLineLvUp, which
 * stores the new level and swaps the benches before it returns. OpenLaundry opens the prison and
 * starts recording payments, and AssertNobodyStranded checks that hidden prisoners and running
 * benches still match.
 */
namespace Korva.Tests;

public sealed class RebuildTests : IDisposable
{
    /// <summary>
    /// Going from 23 to 24 remakes the benches with the second model, so the tests store 23 before
    /// they announce this level.
    /// </summary>
    private const int FirstTier2Level = 24;

    private readonly GameRun run = new();
    private readonly List<int> paidLines = [];

    public void Dispose() => run.Dispose();

    private ProLine1Mgr OpenLaundry(int benches)
    {
        run.OpenLines(benches);
        EventCenter.AddListener<int>(EventDefine.PLPrisonWorkingDoneOnce, paidLines.Add);
        return ProLine1Mgr.Instance!;
    }

    /// <summary>Every hidden prisoner is the worker of a running bench that still stands, and every running bench hides its own.</summary>
    private static void AssertNobodyStranded(RegularLineMgr line)
    {
        // Prisoners that no longer exist are dropped first, since a destroyed one has no
        // visibility to judge.
        foreach (Prisoner prisoner in CustomerManager.instance!.prisonersList.Where(p => p.Exists()))
        {
            if (!prisoner.Object.IsShown)
                Assert.Contains(line.proLinesList, bench => bench.Exists() && bench.isShow && bench.savePrisoner == prisoner);
        }

        foreach (ProLine bench in line.proLinesList.Where(bench => bench.isShow))
            Assert.False(bench.savePrisoner!.Object.IsShown);
    }

    [Fact]
    public void ARebuildMidCycleMovesTheWorkerOnUnpaidAndGivesTheQueueTheNewBenches()
    {
        ProLine1Mgr laundry = OpenLaundry(3);
        Vector3[] places = [.. laundry.proLinesList.Select(bench => bench.Position)];
        // Three benches take the first three prisoners, which leaves the fourth as the only one
        // waiting.
        Prisoner[] prisoners = [.. Enumerable.Range(0, 4).Select(_ => LinePrison.SendTo(laundry))];
        Assert.Single(laundry.waitPrisoners);
        run.Until(() => laundry.proLinesList[0].isShow, 60);
        // A short step into the cycle makes sure that the rebuild interrupts work that has begun
        // but is not finished.
        run.Seconds(0.3);
        Prisoner worker = laundry.proLinesList[0].savePrisoner!;
        int jobs = worker.playCount;
        ProLine[] old = [.. laundry.proLinesList];
        PLDataMgr.Instance.GetProductLineItem(0)!.LineLv = FirstTier2Level - 1;

        EventCenter.Broadcast(EventDefine.PLLineLvUp, 0, FirstTier2Level);

        Assert.Equal(FirstTier2Level, PLDataMgr.Instance.GetLvOfLine(0));
        Assert.Equal(places, laundry.proLinesList.Select(bench => bench.Position));
        Assert.All(laundry.proLinesList, bench => Assert.Equal("Prefabs/Building/ProLine1/KV_SPA_lv2", bench.Name));
        // No frame runs between the broadcast and these checks, so the queued prisoner must get a
        // new bench within the broadcast itself.
        Assert.Empty(laundry.waitPrisoners);
        Assert.Contains(laundry.proLinesList, bench => bench.savePrisoner == prisoners[3]);
        // The interrupted job counts for the worker, although the line is not paid for it, as the
        // empty paidLines shows further down.
        Assert.Equal(jobs + 1, worker.playCount);
        Assert.True(worker.Object.IsShown);

        run.Seconds(1.5);
        Assert.All(old, bench => Assert.True(bench.IsDestroyed));
        Assert.Empty(paidLines);
        // Twenty seconds in half-second steps let the new benches run while the match between
        // prisoners and benches is checked again and again.
        for (int i = 0; i < 40; i++)
        {
            run.Seconds(0.5);
            AssertNobodyStranded(laundry);
        }
    }

    [Fact]
    public void APrisonerWhoseBenchIsRebuiltBeforeItStartsStartsNoCycle()
    {
        ProLine1Mgr laundry = OpenLaundry(1);
        ProLine bench = laundry.proLinesList[0];
        Prisoner prisoner = LinePrison.SendTo(laundry);
        // The state NONE marks a prisoner who has reached the bench; isShow is still false because
        // the cycle has not begun.
        run.Until(() => prisoner.currentState == CustomerState.NONE, 60);
        Assert.False(bench.isShow);

        // The half second between reaching the bench and starting it.
        PLDataMgr.Instance.GetProductLineItem(0)!.LineLv = FirstTier2Level - 1;
        EventCenter.Broadcast(EventDefine.PLLineLvUp, 0, FirstTier2Level);
        Prisoner second = LinePrison.SendTo(laundry);
        // One second outlasts the half-second delay, so a start still pending on the old bench
        // would have shown itself by now.
        run.Seconds(1);

        Assert.True(bench.IsDestroyed);
        Assert.False(bench.isShow);
        ProLine remade = Assert.Single(laundry.proLinesList);
        // Either prisoner may hold the new bench, or nobody yet; the test fixes only that no one
        // else does.
        Assert.True(remade.savePrisoner is null || remade.savePrisoner == second || remade.savePrisoner == prisoner);
        AssertNobodyStranded(laundry);
        Assert.True(prisoner.Object.IsShown || remade.savePrisoner == prisoner);
    }

    [Theory]
    [InlineData(23, 24, true)]
    [InlineData(24, 25, false)]
    [InlineData(1998, 1999, true)]
    public void OnlyTheStartOfATierAndTheLastLevelRemakeTheBenches(int from, int to, bool remade)
    {
        ProLine1Mgr laundry = OpenLaundry(2);
        PLDataMgr.Instance.GetProductLineItem(0)!.LineLv = from;
        // The benches are first brought to the starting level's model. Otherwise the step from 24
        // to 25 would begin with first-tier benches and could not show that nothing is remade.
        laundry.ProlineUpgrade();
        ProLine[] before = [.. laundry.proLinesList];

        EventCenter.Broadcast(EventDefine.PLLineLvUp, 0, to);

        // The same bench objects in the same order mean that nothing was remade; new objects mean
        // a rebuild.
        Assert.Equal(remade, !before.SequenceEqual(laundry.proLinesList));
        Assert.All(laundry.proLinesList, bench => Assert.Equal(BenchPaths.Laundry(LineTiers.TierOf(to)), bench.Name));
    }
}
