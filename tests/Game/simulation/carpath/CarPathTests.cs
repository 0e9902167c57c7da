namespace Korva.Tests;

public sealed class CarPathTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void ACarsPrisonersAreBookedWorkEatAndSleep()
    {
        run.OpenFinished(2, 2);
        Prison.StopArrivals();
        run.Frames(2);
        CarMgr cars = CarMgr.Instance!;
        Assert.True(cars.isStart);
        PrisonerMgr dispatcher = PrisonerMgr.Instance!;
        var seen = new HashSet<Prisoner>();
        var done = new HashSet<string>();
        run.FrameEnded += () =>
        {
            foreach (Prisoner p in dispatcher.inPrison)
            {
                seen.Add(p);
                if (p.workTime > 0) done.Add("work");
                if (p.eatTime > 0) done.Add("eat");
                if (p.cureTime > 0) done.Add("cure");
                if (p.OrderCellBedType is CellBed.Lower or CellBed.Upper) done.Add("sleep");
            }
        };

        for (int car = 0; car < 4; car++)
        {
            cars.SendCar();
            run.Seconds(20);
        }

        run.Seconds(300);
        Assert.True(seen.Count >= 12, $"{seen.Count} came by car");
        Assert.Superset(new HashSet<string> { "work", "eat", "sleep" }, done);
        Assert.InRange(dispatcher.CurrNum, 0, PrisonerMgr.Capacity);
    }
}
