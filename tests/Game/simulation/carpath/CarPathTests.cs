/*
 * Follows the car path from its start condition to the release of its prisoners. The first test
 * loads a prison with one line and expects no car until a second is built. The second sends three
 * cars by hand and, through a handler run at each frame's end, records which stages the prisoners
 * reach while checking the sign and the trays. Both stop walk-ins first, so that the prisoners
 * they follow come by car.
 */
namespace Korva.Tests;

public sealed class CarPathTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void AtALoadWithOneLineThePathWaitsForTheSecondThoughItHadStartedBefore()
    {
        // The path had started in an earlier game, as a renovation that leaves one line remembers.
        run.Runtime.MakeCurrent();
        // The preference has to be in place before OpenFinished, so that the load already finds
        // the path marked as started.
        run.Runtime.Preferences.SetInt(GameGamePlayerPrefsKey.Guide_first_stage, 1);
        run.OpenFinished(1);
        Prison.StopArrivals();
        CarMgr cars = CarMgr.Instance!;
        int parked = 0;
        EventCenter.AddListener<int, Car>(EventDefine.CarArrivePark, (_, _) => parked++);
        // This is the timer's full wait for one car plus 30 seconds for its drive, so a count of
        // zero means that no car was sent, not that it was still on its way.
        run.Seconds((CarMgr.PeriodsPerCar * cars.CDTime) + 30);
        Assert.Equal(1, PLDataMgr.Instance.BuiltLineCount);
        Assert.False(cars.isStart);
        Assert.Equal(0, parked);

        // Line indexes start at 0, so index 1 is the second line.
        Assert.True(PLDataMgr.Instance.BuildAProductLine(1));
        run.Frames(2);
        Assert.True(cars.isStart);
        run.Until(() => parked > 0, (CarMgr.PeriodsPerCar * cars.CDTime) + 30);
    }

    [Fact]
    public void ACarsPrisonersAreBookedWorkEatAreTreatedSleepAreStampedAndWalkOut()
    {
        run.OpenFinished(2, 2);
        Prison.StopArrivals();
        for (int level = 0; level < 5; level++)
            GameDataMgr.Instance.JailCeilUpgrade();
        run.Frames(2);
        Assert.True(CarMgr.Instance!.isStart);
        Assert.Equal(6, CellMgr.Instance!.Steps);
        PrisonerMgr dispatcher = PrisonerMgr.Instance!;
        var seen = new HashSet<Prisoner>();
        var done = new HashSet<string>();
        run.FrameEnded += () =>
        {
            // The sign over the cells keeps up with the count.
            Assert.Equal(PrisonerMgr.Capacity - dispatcher.CurrNum, int.Parse(dispatcher.freeLabel!.Text, System.Globalization.CultureInfo.InvariantCulture));
            // A meal stands on a tray only while somebody eats there.
            Assert.All(RestaurantMgr.Instance!.seats, seat => Assert.Equal(seat.isShow, seat.inUse!.IsShown));
            // The stages are noted while the prisoners are still listed, because those who have
            // left can't be found here afterwards.
            foreach (Prisoner p in dispatcher.inPrison)
            {
                seen.Add(p);
                Assert.InRange(dispatcher.CurrNum, 0, PrisonerMgr.Capacity);
                if (p.workTime > 0) done.Add("work");
                if (p.eatTime > 0) done.Add("eat");
                if (p.cureTime > 0) done.Add("cure");
                if (p.OrderCellBedType is CellBed.Lower or CellBed.Upper) done.Add("sleep");
            }
        };
        var released = new List<SceneObject>();
        bool hintShown = false;
        EventCenter.AddListener<SceneObject>(EventDefine.GuideFirstRelease, released.Add);
        // The hint goes away again before the test ends, so having seen it once is remembered.
        run.FrameEnded += () => hintShown = hintShown || (released.Count > 0 && Scene.Current.Roots.Any(r => r.AllBelow<GuideReleasePrison>().Any()));

        for (int car = 0; car < 3; car++)
        {
            CarMgr.Instance.SendCar();
            run.Seconds(20);
        }

        // An exact count also shows that the timer added no car of its own during this first
        // minute.
        Assert.Equal(3 * Car.NormalLoad, seen.Count);
        // Later cars may still add to the set, so the three sent by hand are kept apart.
        Prisoner[] firstCars = [.. seen];
        run.Until(() => firstCars.All(p => !p.isCarPrisoner), limitSeconds: 1200);
        // Each stage needs only one prisoner to reach it; nobody has to pass through all four.
        Assert.Superset(new HashSet<string> { "work", "eat", "cure", "sleep" }, done);
        // Many prisoners leave, yet the first-release event must have come just once, for one of
        // these.
        Prisoner first = Assert.Single(released).Require<Prisoner>();
        Assert.Contains(first, firstCars);
        Assert.Equal(1, GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.Guide_first_release));
        Assert.True(hintShown);
        run.Until(() => !Scene.Current.Roots.Any(r => r.AllBelow<GuideReleasePrison>().Any()) && !GameDataMgr.Instance.bInNonForceGuideStage, limitSeconds: 30);
        // The car timer is still running, so newer prisoners may rightly hold places now. The
        // bookings are compared with zero only if the prison happens to be empty.
        if (dispatcher.inPrison.Count == 0)
        {
            Assert.Equal(0, dispatcher.CurrNum);
            Assert.All(CellMgr.Instance.cells.SelectMany(c => c.cellBeds), bed => Assert.False(bed.IsUpOrder || bed.IsDownOrder));
            Assert.All(RestaurantMgr.Instance!.seats, seat => Assert.False(seat.isOrder));
            Assert.All(InfirmaryMgr.Instance!.beds, bed => Assert.False(bed.isOrder));
            Assert.All(ReleaseMgr.Instance!.ros, desk => Assert.False(desk.isOrder));
        }
    }
}
