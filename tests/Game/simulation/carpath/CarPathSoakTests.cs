/*
 * Plays two game hours in slices of a minute, with cars, boosts and bench rebuilds overlapping, to
 * find bookings that leak. A handler checks the dispatcher's counts at each frame's end and
 * gathers the prisoners seen in its list. Afterwards arrivals are stopped, everyone gathered has
 * to leave, and the beds, seats, infirmary beds and release desks must hold no booking.
 */
namespace Korva.Tests;

public sealed class CarPathSoakTests : IDisposable
{
    /// <summary>
    /// Times are in seconds, so the loop runs 2 * 3600 / 60 = 120 slices.
    /// </summary>
    private const double GameHours = 2, SecondsPerHour = 3600, Slice = 60;

    /// <summary>Bench tiers to cycle through, each a rebuild of the line's benches.</summary>
    private static readonly int[] Tiers = [24, 99, 24, 199];

    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TwoHoursOfBothPathsWithBoostsAndRebuildsLetEveryCarPrisonerOutAndFreeEveryPlace()
    {
        run.OpenFinished(3, 3, 2);
        for (int level = 0; level < 4; level++)
            GameDataMgr.Instance.JailCeilUpgrade();
        run.Frames(2);
        PrisonerMgr dispatcher = PrisonerMgr.Instance!;
        // Prisoners drop out of inPrison as they leave, so the set keeps those the final check
        // must account for.
        var seen = new HashSet<Prisoner>();
        run.FrameEnded += () =>
        {
            seen.UnionWith(dispatcher.inPrison);
            Assert.InRange(dispatcher.CurrNum, 0, PrisonerMgr.Capacity);
            // Those holding a place and those waiting for one are both still in prison, so their
            // sum can't exceed the list.
            Assert.True(dispatcher.CurrNum + dispatcher.waitPrisoners.Count <= dispatcher.inPrison.Count);
        };

        int slice = 0;
        for (double t = 0; t < GameHours * SecondsPerHour; t += Slice, slice++)
        {
            if (slice % 5 == 0)
                CarMgr.Instance!.SendCar();
            Boost(slice);
            if (slice % 17 == 8)
                Prison.SetLevel(slice % 3, Tiers[slice / 17 % Tiers.Length]);
            run.Seconds(Slice);
        }

        // Quiet: no more walk-ins and no more cars, then everybody who came by car leaves.
        Prison.StopArrivals();
        CarMgr.Instance!.SetCellFlag(false);
        // The copy fixes who is waited for, since the frame handler goes on adding to the set.
        Prisoner[] came = [.. seen];
        Assert.True(came.Length > 50, $"{came.Length} came by car");
        run.Until(() => came.All(p => !p.isCarPrisoner), limitSeconds: 1800);
        Assert.Equal(0, dispatcher.CurrNum);
        Assert.Empty(dispatcher.waitPrisoners);
        Assert.Empty(dispatcher.inPrison);
        Assert.All(CellMgr.Instance!.cells.SelectMany(c => c.cellBeds), bed => Assert.False(bed.IsUpOrder || bed.IsDownOrder || bed.savePrisoner.Count > 0));
        Assert.All(RestaurantMgr.Instance!.seats, seat => Assert.False(seat.isOrder));
        Assert.All(InfirmaryMgr.Instance!.beds, bed => Assert.False(bed.isOrder));
        Assert.All(ReleaseMgr.Instance!.ros, desk => Assert.False(desk.isOrder || desk.waitPrisoners.Count > 0));
        run.CheckLog();
    }

    /// <summary>The three boosts, each on for a few minutes now and then.</summary>
    private static void Boost(int slice)
    {
        // Each cycle of 12 slices runs the boosts one after another: game speed for slices 1 to 4,
        // prison count for 5 to 8, gate speed for 9 to 11. The last slice, 119, is case 11, so the
        // loop ends with all three off.
        switch (slice % 12)
        {
            case 1: EventCenter.Broadcast(EventDefine.GameSpeedUp); break;
            case 4: EventCenter.Broadcast(EventDefine.GameSpeedNor); break;
            case 5: EventCenter.Broadcast(EventDefine.PrisonCountRaise); break;
            case 8: EventCenter.Broadcast(EventDefine.PrisonCountNor); break;
            case 9: EventCenter.Broadcast(EventDefine.GateSpeedUp); break;
            case 11: EventCenter.Broadcast(EventDefine.GateSpeedNor); break;
            default: break;
        }
    }
}
