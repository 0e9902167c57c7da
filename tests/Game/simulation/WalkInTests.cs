/*
 * Follows prisoners through a whole stay, from the street to their return to the pool, and then
 * runs the prison for an hour to see that nobody gets stuck. The first test waits for each stage
 * in turn through GameRun.Until, so a stage that doesn't come within its limit fails there. The
 * others cover the reuse of a pooled prisoner and the release of lockers under load.
 */
namespace Korva.Tests;

public sealed class WalkInTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void APrisonerIsBookedChangesWorksVendsChangesBackAndLeaves()
    {
        run.OpenFinished(1);
        double opened = run.Runtime.Clock.Now;
        run.Until(() => Prison.Walking().Count > 0, limitSeconds: 60);
        Assert.InRange(run.Runtime.Clock.Now - opened, 55.9, 56.2);

        Prisoner p = Prison.Walking()[0];
        Vector3 home = p.birthPos;
        BigInteger before = GameDataMgr.Instance.GetPlayerDollars();
        run.Until(() => p.currentRoom is not null, limitSeconds: 40);

        // The fee of a prison with one line at renovation level 0: 10 a booking.
        Assert.Equal(before + 10, GameDataMgr.Instance.GetPlayerDollars());
        // A prisoner joins prisonersList only after changing, so its bathrobe can be checked from
        // here on.
        run.Until(() => CustomerManager.instance.prisonersList.Contains(p), limitSeconds: 40);
        Assert.Equal(p.bathrobe, p.dresser.Worn);
        CloakRoom room = p.currentRoom!;
        int locker = p.cloackNumber;
        Assert.True(room.Holds(p, locker));

        run.Until(() => p.playCount == 1, limitSeconds: 60);
        Assert.NotNull(p.currentLine);
        run.Until(() => p.isPlayVM, limitSeconds: 30);
        // Leaving the list marks the change back: by then both jobs are done, its own clothes are
        // on and the locker is free.
        run.Until(() => !CustomerManager.instance.prisonersList.Contains(p), limitSeconds: 30);
        Assert.Equal(2, p.playCount);
        Assert.Equal(p.customerClothes, p.dresser.Worn);
        Assert.False(room.Holds(p, locker));

        run.Until(() => !p.Object.IsShown, limitSeconds: 60);
        Assert.Equal(home.X, p.Position.X, 0.11f);
        Assert.Equal(home.Z, p.Position.Z, 0.11f);
        // Back in the pool, the counters are reset: no jobs done, and -1 for no locker.
        Assert.Equal((0, -1), (p.playCount, p.cloackNumber));
    }

    [Fact]
    public void APrisonerTakenBackFromItsPoolWalksAgainAtTheNormalSpeedWithNothingOfItsLastStay()
    {
        run.OpenFinished(1);
        Prison.StopArrivals();
        EventCenter.Broadcast(EventDefine.GameSpeedUp);
        Prisoner p = Prison.Newcomer(new(30, 0.1f, 0), announce: false);
        Assert.Equal(4, p.agent.Speed);

        // A prisoner laid in a bed stands with its agent switched off, and may go back to its pool so.
        p.SetNMAgent(false);
        p.playCount = 2;
        p.DestorySelf();
        // The speed goes back to normal while the prisoner lies in the pool, so it must pick up
        // the 2 when taken out again instead of keeping its old 4.
        EventCenter.Broadcast(EventDefine.GameSpeedNor);

        Prisoner again = Prison.Newcomer(new(30, 0.1f, 0), announce: false);
        // Being the same object proves that the pool handed it back, without which the checks
        // below would show nothing about reuse.
        Assert.Same(p, again);
        Assert.True(again.agent.Enabled);
        Assert.Equal(2, again.agent.Speed);
        Assert.Equal((0, -1), (again.playCount, again.cloackNumber));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnHourOfPlayKeepsEveryoneMovingAndFreesEveryLocker(bool largest)
    {
        if (largest)
            run.OpenLargest();
        else
            run.OpenFinished(2, 1);
        var watch = new StuckWatch();
        // The watch looks at every walking prisoner at the end of each frame, so a stall fails the
        // run while it happens.
        run.FrameEnded += watch.Check;

        run.Seconds(1800);
        // Levels rise halfway, so the second half hour runs at a different pace with the prisoners
        // of the first still inside.
        foreach (int line in PLDataMgr.Instance.GetPLData().m_productLineDic.Keys.Select(int.Parse))
            Prison.SetLevel(line, largest ? Prison.LastLevel : 24);
        run.Seconds(1800);
        Assert.True(watch.Served > (largest ? 1000 : 150), $"only {watch.Served} prisoners were served");

        // With arrivals off the prison must empty by itself; any locker still held after that was
        // never released.
        GamePlayerPrefs.SetString(ServicePrefsKey.canCrator, "0");
        run.Until(() => Prison.Walking().Count == 0, limitSeconds: 1200);
        Assert.All(CloakRoomMgr.instance.cloakRoomList, room => Assert.True(room.cell.All(cell => !cell.isHavePlayer)));
        Assert.Empty(CustomerManager.instance.prisonersList);
    }
}
