namespace Korva.Tests;

/// <summary>Which lines the job chooser may send a prisoner to: never its last one, a busy special line, or a long queue.</summary>
public sealed class JobFinderTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    private const int Draws = 30;

    private static CustomerManager Chooser => CustomerManager.instance;

    private static BaseMgr Line(int line) => GameCtrl.Instance!.baseMgrs[line]!;

    [Fact]
    public void TheLastLineABusySpecialLineAndALongQueueAreNeverChosen()
    {
        run.OpenFinished(1, 1, 1);
        Prison.StopArrivals();
        var regular = (BasePLMgr)Line(1);
        var special = (BaseSPLMgr)Line(2);
        Prisoner p = Prison.Newcomer(new(0, 0.1f, -40), announce: false);
        p.Go2HaveFun(((BasePLMgr)Line(0)).proLinesList[0]);

        // Its last bench stood on line 0, so only line 1 is left for it, however often the choice is drawn.
        Assert.All(Enumerable.Range(0, Draws), _ => Assert.Same(regular, Chooser.FindNonePL(p)));
        Assert.All(Enumerable.Range(0, Draws), _ => Assert.Same(regular, Chooser.FindFreePL(p)));
        Assert.Same(special, Chooser.FindFreeSPL(p));

        SpecProLine station = special.Object.AllBelow<SpecProLine>().Single();
        foreach (Action<bool> busy in new Action<bool>[] { on => special.isCooling = on, on => special.isWorking = on, on => station.isOrder = on })
        {
            busy(true);
            Assert.Null(Chooser.FindFreeSPL(p));
            busy(false);
        }

        // With line 1's bench taken, it is queued for only while at most eight wait there.
        regular.AddProLine(Prison.Newcomer(new(2, 0.1f, -40), announce: false));
        Assert.Null(Chooser.FindNonePL(p));
        for (int waiting = 0; waiting < 9; waiting++)
        {
            Assert.Same(regular, Chooser.FindFreePL(p));
            regular.AddProLine(Prison.Newcomer(new(waiting, 0.1f, -42), announce: false));
        }

        Assert.Equal(9, regular.GetWaitPrisonerCount());
        Assert.Null(Chooser.FindFreePL(p));
    }
}
