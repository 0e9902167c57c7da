namespace Korva.Game;

/// <summary>
/// Sends the prisoner cars and keeps the queue-full flags of their path: while the gates are crowded or the cells
/// are full the alarm is raised, and while the gates are crowded or the dispatcher's own wait for a cell is long its
/// timer stops; when they clear, the timer runs again. Times in seconds.
/// </summary>
public sealed partial class CarMgr : Behaviour
{
    /// <summary>A car comes at every this many periods of the timer, so walk-ins stay the main supply.</summary>
    public const int PeriodsPerCar = 6;

    /// <summary>The path starts once this many lines are built.</summary>
    public const int LinesToStart = 2;

    /// <summary>
    /// The cells' alarm is raised also while this many wait for a locker; car prisoners take no locker, so that queue
    /// does not hold up the cars.
    /// </summary>
    public const int CloakroomCrowd = 10;

    private const int SecondsPerMinute = 60, RateStep = 3, LeastRate = 3;

    public static CarMgr? Instance => Singles.Find<CarMgr>();

    public bool isStart { get; private set; }
    public bool cellFlag { get; private set; } = true;
    public bool gateFlag { get; private set; } = true;
    public float CDTime { get; private set; } = 56;
    public float tempTime { get; private set; }
    public bool prisonCountUpFlag { get; private set; }

    /// <summary>The first waypoint of the road, where cars appear.</summary>
    public required Point roadStart { get; init; }

    /// <summary>Periods counted towards the next car.</summary>
    public int periods { get; private set; }

    /// <summary>The path has been started in this scene.</summary>
    private bool resumed;

    /// <summary>A car is on its way to the car park, or the timer runs that sends the next.</summary>
    public bool CarsComing => isStart || onTheWay.Exists(car => car.Exists());

    /// <summary>Cars sent that have not parked yet.</summary>
    private readonly List<Car> onTheWay = [];

    /// <summary>The cell wait queue's own part of the cell flag, and the only one that stops the cars.</summary>
    private bool cellQueueShort = true;

    public void SetCellFlag(bool flag)
    {
        cellQueueShort = flag;
        UpdateCellFlag();
        UpdateTimer();
    }

    public void SetGateFlag(bool flag)
    {
        gateFlag = flag;
        CheckFlag();
    }

    public void CheckFlag()
    {
        UpdateTimer();
        if (cellFlag && gateFlag)
        {
            EventCenter.Broadcast(EventDefine.PrisonerLineUpNotThanCount);
            return;
        }

        if (!gateFlag)
            EventCenter.Broadcast(EventDefine.PrisonerLineUpThanCount, 1);
        if (!cellFlag)
            EventCenter.Broadcast(EventDefine.PrisonerLineUpThanCount, 2);
    }

    /// <summary>At a load the path goes on only where it may start: a renovation or a restart can leave one line.</summary>
    public void StartCar()
    {
        creatrCarIns();
        if (GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.Guide_first_stage) == 1 && MayStart())
            resumed = true;
        UpdateTimer();
    }

    public void ResumeCar()
    {
        resumed = true;
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.Guide_first_stage, 1);
        creatrCarIns();
        UpdateTimer();
    }

    /// <summary>The timer runs once the path has started, while the gates and the wait for a cell let cars in.</summary>
    private void UpdateTimer() => isStart = resumed && gateFlag && cellQueueShort;

    public void SetPrisonCountUp() => prisonCountUpFlag = true;

    public void SetPrisonCountNor() => prisonCountUpFlag = false;

    /// <summary>The timer: at the end of each period the period is worked out again, and every sixth brings a car.</summary>
    public void creatrCar()
    {
        if (!isStart)
            return;
        tempTime += Time.Delta;
        if (tempTime < CDTime)
            return;
        tempTime = 0;
        creatrCarIns();
        if (++periods < PeriodsPerCar)
            return;
        periods = 0;
        SendCar();
    }

    /// <summary>The same period as the walk-in waves: a minute over a third of the arrival rate.</summary>
    public void creatrCarIns()
    {
        int rate = Math.Max(LeastRate, GameDataMgr.Instance.GetPrisonerComeInSpeed(considerActivity: true));
        CDTime = SecondsPerMinute / (rate / RateStep);
    }

    /// <summary>Puts a car at the start of the road and sets it driving.</summary>
    public Car SendCar()
    {
        SceneObject model = PoolMgr.Instance.Spawn(Car.CarPath);
        model.Position = roadStart.Position;
        Car car = model.Require<Car>();
        car.CarSpeed = 7;
        car.setNextPoint(roadStart.nextPoint ?? roadStart);
        onTheWay.RemoveAll(sent => !sent.Exists());
        onTheWay.Add(car);
        return car;
    }

    protected override void OnCreate()
    {
        Singles.Set(this);
        this.Listen(EventDefine.PrisonCountRaise, SetPrisonCountUp);
        this.Listen(EventDefine.PrisonCountNor, SetPrisonCountNor);
        this.Listen(EventDefine.GuideResumeCar, ResumeCar);
        this.Listen<int, Car>(EventDefine.CarArrivePark, (_, car) => onTheWay.Remove(car));
    }

    protected override void OnFirstFrame() => StartCar();

    protected override void OnFrame()
    {
        if (!resumed && MayStart())
            EventCenter.Broadcast(EventDefine.GuideResumeCar);
        if (GuideManage.IsComplete)
            WatchQueues();
        creatrCar();
    }
}
