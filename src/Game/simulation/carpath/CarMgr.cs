namespace Korva.Game;

/// <summary>
/// Sends the prisoner cars and keeps the queue-full flags of their path: while the gates are crowded or the cells
/// are full its timer stops and the alarm is raised; when both clear, the timer runs again. Times in seconds.
/// </summary>
public sealed partial class CarMgr : Behaviour
{
    /// <summary>A car comes at every this many periods of the timer, so walk-ins stay the main supply.</summary>
    public const int PeriodsPerCar = 6;

    /// <summary>The path starts once this many lines are built.</summary>
    public const int LinesToStart = 2;

    /// <summary>The cells count as full also while this many wait for a locker.</summary>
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

    /// <summary>The cell wait queue's own part of the cell flag.</summary>
    private bool cellQueueShort = true;

    public void SetCellFlag(bool flag)
    {
        cellQueueShort = flag;
        UpdateCellFlag();
    }

    public void SetGateFlag(bool flag)
    {
        gateFlag = flag;
        CheckFlag();
    }

    public void CheckFlag()
    {
        isStart = cellFlag && gateFlag;
        if (isStart)
        {
            EventCenter.Broadcast(EventDefine.PrisonerLineUpNotThanCount);
            return;
        }

        if (!gateFlag)
            EventCenter.Broadcast(EventDefine.PrisonerLineUpThanCount, 1);
        if (!cellFlag)
            EventCenter.Broadcast(EventDefine.PrisonerLineUpThanCount, 2);
    }

    public void StartCar()
    {
        creatrCarIns();
        if (GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.Guide_first_stage) == 1)
            (isStart, resumed) = (true, true);
    }

    public void ResumeCar()
    {
        (isStart, resumed) = (true, true);
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.Guide_first_stage, 1);
        creatrCarIns();
    }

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
        return car;
    }

    protected override void OnCreate()
    {
        Singles.Set(this);
        this.Listen(EventDefine.PrisonCountRaise, SetPrisonCountUp);
        this.Listen(EventDefine.PrisonCountNor, SetPrisonCountNor);
        this.Listen(EventDefine.GuideResumeCar, ResumeCar);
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
