namespace Korva.Tests;

/// <summary>While cars come, an escaped prisoner is let out with the last prisoner of the next car.</summary>
public sealed class CarSpecPrisonerTests : IDisposable
{
    private readonly GameRun run = new();

    /// <summary>A prison with four lines, so that escapes come, and no walk-ins to crowd the gates.</summary>
    public CarSpecPrisonerTests()
    {
        run.OpenFinished(2, 2, 2, 2);
        Prison.StopArrivals();
        run.Frames(2);
    }

    public void Dispose() => run.Dispose();

    private static SqpathManager Capture => SqpathManager.Instance;

    [Fact]
    public void TheNextCarBringsTheEscapedPrisonerWhoRunsIntoTheYard()
    {
        PrisonerMgr dispatcher = PrisonerMgr.Instance!;
        Assert.True(CarMgr.Instance!.CarsComing);
        Assert.True(Capture.releasedByCar);

        // The escape is wanted, but nobody slips out before a car comes.
        run.Until(() => Capture.wantSpecPrisoner, limitSeconds: 5);
        run.Seconds(5);
        Assert.Null(Capture.GetNowSuperPri());

        CarMgr.Instance.SendCar();
        var booked = new List<Prisoner>();
        EventCenter.AddListener<Prisoner>(EventDefine.ArrangePrisonToGate, booked.Add);
        run.Until(() => Capture.GetNowSuperPri() is not null, limitSeconds: 60);
        SpecPrisoner escaped = Capture.GetNowSuperPri()!;
        Assert.Equal(Car.NormalLoad, booked.Count);
        Assert.False(Capture.wantSpecPrisoner);
        Assert.Same(dispatcher.Object, escaped.Object.Parent);
        Assert.InRange(Vector2.Distance(new(escaped.Position.X, escaped.Position.Z), new(dispatcher.startPoint.Position.X, dispatcher.startPoint.Position.Z)), 0, 1.5f);

        run.Until(() => escaped.GetCurState() == SuperPrisoState.RandomMovement, limitSeconds: 60);
        Assert.True(run.Shows("jingbao"));
        Assert.InRange(escaped.Position.Z, 15, 40);
    }

    [Fact]
    public void ACarThatParksWhileTheGatesAreCrowdedLetsTheFugitiveOutAfterItsOwnPrisoners()
    {
        CarMgr cars = CarMgr.Instance!;
        cars.SendCar();

        // The gates fill up, which stops the car timer, but the car already on the road still brings the fugitive.
        for (int i = 0; i <= GateMgr.CrowdedQueue; i++)
            Prison.Newcomer(new Vector3(0, 0.1f, 0));
        run.Frames(2);
        Assert.False(cars.isStart);
        run.Until(() => Capture.wantSpecPrisoner, limitSeconds: 5);
        Assert.True(cars.CarsComing);

        double parkedAt = -1;
        int fromTheCar = 0;
        EventCenter.AddListener<int, Car>(EventDefine.CarArrivePark, (_, _) => parkedAt = Time.Now);
        EventCenter.AddListener<Prisoner>(EventDefine.ArrangePrisonToGate, p => fromTheCar += p.isCarPrisoner ? 1 : 0);
        run.Until(() => Capture.GetNowSuperPri() is not null, limitSeconds: 60);
        Assert.False(cars.isStart);
        Assert.Equal(Car.NormalLoad, fromTheCar);
        Assert.InRange(Time.Now - parkedAt, (Car.NormalLoad - 1) * PrisonerMgr.Instance!.waitTime, 10);
    }
}
