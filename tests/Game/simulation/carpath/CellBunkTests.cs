namespace Korva.Tests;

public sealed class CellBunkTests : IDisposable
{
    private readonly GameRun run = new();

    public CellBunkTests()
    {
        run.OpenFinished(1, 1);
        Prison.StopArrivals();
        run.Frames(2);
    }

    public void Dispose() => run.Dispose();

    /// <summary>A car prisoner standing at the block's only bunk, sent there by the cell manager.</summary>
    private static Prisoner ToTheBunk(CellBed bed)
    {
        Prisoner p = Prison.Newcomer(bed.workPoint.Position, announce: false);
        p.isCarPrisoner = true;
        EventCenter.Broadcast(EventDefine.ArrangePrisonToCell, p);
        return p;
    }

    [Fact]
    public void EachSleeperKeepsItsOwnTimeAndOnlyItsOwnEndFreesItsPlace()
    {
        CellBed bed = Assert.Single(CellMgr.Instance!.cells.SelectMany(c => c.cellBeds));
        var up = new List<Prisoner>();
        EventCenter.AddListener<Prisoner>(EventDefine.CellFinishedSendToPM, up.Add);

        Prisoner first = ToTheBunk(bed);
        run.Until(() => first.OrderCellBedType != CellBed.NoPlace && !first.agent.Enabled, limitSeconds: 10);
        run.Seconds(bed.showTime / 2);

        // The second comes halfway through the first's sleep; the third finds the bunk full and waits out of sight.
        Prisoner second = ToTheBunk(bed);
        Prisoner third = ToTheBunk(bed);
        Assert.Equal(CellBed.Overflow, third.OrderCellBedType);
        run.Until(() => !second.agent.Enabled && !third.Object.IsShown, limitSeconds: 10);
        Assert.True(bed.IsUpOrder && bed.IsDownOrder);

        // The first gets up on its own time; its place alone comes free, and the second sleeps on.
        run.Until(() => first.OrderCellBedType == CellBed.NoPlace, limitSeconds: bed.showTime);
        Assert.NotEqual(CellBed.NoPlace, second.OrderCellBedType);
        Assert.False(bed.IsUpOrder && bed.IsDownOrder);
        Assert.True(second.animator.Flag(CellBed.SleepDown) || second.animator.Flag(CellBed.SleepUp));

        run.Until(() => up.Count == 3, limitSeconds: 3 * bed.showTime);
        Assert.Equal(first, up[0]);
        Assert.Equal(3, up.Distinct().Count());
        Assert.True(third.Object.IsShown);
        Assert.False(bed.IsUpOrder || bed.IsDownOrder);
        Assert.Empty(bed.savePrisoner);
    }
}
