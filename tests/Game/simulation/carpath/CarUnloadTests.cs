/*
 * Plays car deliveries and the queue for the cells in a finished prison whose arrivals are
 * stopped, so that no newcomers disturb the counts. One test sends a real car and takes clock
 * times from broadcast events and the frame hook. The other does without a car: it makes prisoners
 * itself, sets the car flag on them and passes them to the dispatcher one by one.
 */
namespace Korva.Tests;

/// <summary>A parked car let out one prisoner at a time, and the queue for the cells with the car path's flag on it.</summary>
public sealed class CarUnloadTests : IDisposable
{
    private readonly GameRun run = new();

    public CarUnloadTests()
    {
        run.OpenFinished(2, 2);
        Prison.StopArrivals();
        run.Frames(2);
    }

    public void Dispose() => run.Dispose();

    private static PrisonerMgr Dispatcher => PrisonerMgr.Instance!;

    [Fact]
    public void ACarsThreeComeOutOneAndAHalfSecondsApartAndItDrivesOnHalfASecondAfterTheLastWait()
    {
        // A negative time means not seen yet; the wait below ends once the departure has one.
        double parked = -1, driving = -1;
        var outAt = new List<double>();
        Car? car = null;
        EventCenter.AddListener<int, Car>(EventDefine.CarArrivePark, (count, which) => (parked, car) = (run.Runtime.Clock.Now, which));
        EventCenter.AddListener<Prisoner>(EventDefine.ArrangePrisonToGate, p =>
        {
            if (p.isCarPrisoner)
                outAt.Add(run.Runtime.Clock.Now);
        });
        run.FrameEnded += () =>
        {
            if (car is { isMoving: true } && driving < 0 && parked >= 0)
                driving = run.Runtime.Clock.Now;
        };

        CarMgr.Instance!.SendCar();
        run.Until(() => driving >= 0, limitSeconds: 120);
        Assert.Equal([0, 1.5, 3], outAt.Select(at => Math.Round(at - parked, 1)));
        // The third prisoner leaves at 3 s, a last wait of 1.5 s follows, and half a second more
        // makes 5.
        Assert.Equal(5, driving - parked, 0.1);
    }

    [Fact]
    public void TheTenthWaiterForACellStopsTheCarsAndLettingOneInStartsThemAgain()
    {
        // With the count at capacity no cell is free, so each prisoner below has to queue.
        Dispatcher.CurrNum = PrisonerMgr.Capacity;
        var alarms = new List<string>();
        EventCenter.AddListener<int>(EventDefine.PrisonerLineUpThanCount, reason => alarms.Add($"full {reason}"));
        EventCenter.AddListener(EventDefine.PrisonerLineUpNotThanCount, () => alarms.Add("clear"));

        var waiters = new List<Prisoner>();
        for (int i = 0; i < Dispatcher.limitCarCount; i++)
        {
            Prisoner p = Dispatcher.CreatePrisonerByPosition(Dispatcher.startPoint);
            p.isCarPrisoner = true;
            waiters.Add(p);
            Dispatcher.GateFinishedProcess(p);
            // The alarm must come with the last waiter and not before: for a limit of 10, i = 0 to
            // 8 expects an empty list and i = 9 expects one entry.
            Assert.Equal(i == Dispatcher.limitCarCount - 1 ? ["full 2"] : [], alarms);
        }

        Assert.Equal(Dispatcher.waitPointForCell.Position, waiters[0].GetAssignPosition());
        Assert.Equal(waiters[3].GetAssignPosition().Z + 1, waiters[4].GetAssignPosition().Z, 3);
        Assert.False(CarMgr.Instance!.isStart);

        // One place comes free and the update gives it to the head of the queue, so the count is
        // back at capacity and the second waiter moves up to the first place.
        Dispatcher.CurrNum--;
        Dispatcher.UpdateWaitPrisoner();
        Assert.Equal(["full 2", "clear"], alarms);
        Assert.True(CarMgr.Instance.isStart);
        Assert.Equal(PrisonerMgr.Capacity, Dispatcher.CurrNum);
        Assert.Equal(Dispatcher.waitPointForCell.Position, waiters[1].GetAssignPosition());
    }
}
