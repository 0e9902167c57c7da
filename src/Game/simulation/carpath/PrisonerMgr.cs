namespace Korva.Game;

/// <summary>
/// The dispatcher of the prisoners who come by car: it takes them out of a parked car to the gates, counts them into
/// the cells or queues them for a place, hands each from activity to activity until it is tired, then sends it to
/// sleep, to a release desk and out. Times are in seconds.
/// </summary>
public sealed partial class PrisonerMgr : Behaviour
{
    public const string RestaurantAction = "Restaurant", InfirmaryAction = "Infirmary", VendingAction = "VendingMachine";

    public static PrisonerMgr? Instance => Singles.Find<PrisonerMgr>();

    /// <summary>Where prisoners of a car appear, facing its way.</summary>
    public required Point startPoint { get; init; }

    public float waitTime { get; set; } = 1.5f;
    public int createCount { get; private set; }

    /// <summary>The special lines, in the order in which they are offered.</summary>
    public List<BaseSPLMgr> baseSPLMgrs { get; } = [];

    /// <summary>The regular lines; the work choice reorders them in place.</summary>
    public List<BasePLMgr> basePLMgrs { get; } = [];

    /// <summary>The head of the queue for a place in the cells; waiters stand one unit apart towards +z.</summary>
    public required Point waitPointForCell { get; init; }

    public List<Prisoner> waitPrisoners { get; } = [];

    /// <summary>Where released prisoners walk, out of the prison.</summary>
    public required Point releasedPoint { get; init; }

    /// <summary>Prisoners counted as held in the cells.</summary>
    public int CurrNum { get; set; }

    /// <summary>At this queue length the car manager hears that the cells are full.</summary>
    public int limitCarCount { get; set; } = 10;

    /// <summary>The pool names of the prisoner models.</summary>
    public required IReadOnlyList<string> modelPath { get; init; }

    /// <summary>Tiredness: after this many jobs, meals, treatments or purchases a prisoner goes to the cells.</summary>
    public int workCtrl { get; set; } = 4;

    public int eatCtrl { get; set; } = 2;
    public int cureCtrl { get; set; } = 2;
    public int shoppingCtrl { get; set; } = 1;

    /// <summary>Release the escaped special prisoner with the next car.</summary>
    public bool isCreateSpecPrisoner { get; set; }

    public Car? saveCar { get; private set; }

    /// <summary>The label that shows the free places in the cells.</summary>
    public WorldLabel? freeLabel { get; init; }

    /// <summary>The prisoners of this path now in the prison, for the counts.</summary>
    public List<Prisoner> inPrison { get; } = [];

    /// <summary>The cells' capacity at the current cell level.</summary>
    public static int Capacity => JailCellConfig.maxPrisonerNum[Math.Clamp(CellMgr.Instance?.GetCellLevel() ?? 0, 0, JailCellConfig.maxPrisonerNum.Length - 1)];

    protected override void OnCreate()
    {
        Singles.Set(this);
        SqpathManager.Instance.releasedByCar = true;
        WhenDestroyed(() => SqpathManager.Instance.releasedByCar = false);
    }

    // While cars come, the escaped prisoner waits for the next one; until they do, it slips out at the parking place.
    protected override void OnFrame()
    {
        if (SqpathManager.Instance.wantSpecPrisoner && CarMgr.Instance?.CarsComing != true)
            ReleaseSpecPrisoner();
    }

    /// <summary>Lets the escaped special prisoner out where the car's prisoners appear, and runs it into the yard.</summary>
    private void ReleaseSpecPrisoner()
    {
        SqpathManager capture = SqpathManager.Instance;
        capture.wantSpecPrisoner = false;
        if (capture.ReleaseSpecPrisoner(Object, startPoint.Position, capture.specPrisonerTargets) is { } escaped)
            escaped.Object.Rotation = startPoint.Object.Rotation;
    }

    protected override void OnFirstFrame()
    {
        this.Listen<int, Car>(EventDefine.CarArrivePark, PrisonerWalkToPrison);
        this.Listen<Prisoner>(EventDefine.GateFinishedSendToPM, GateFinishedProcess);
        this.Listen<Prisoner>(EventDefine.SpecProLineFinishedSendToPM, AfterStation);
        foreach (EventDefine finished in (EventDefine[])[EventDefine.ProLineFinishedSendToPM,
                     EventDefine.InfirmaryFinishedSendToPM, EventDefine.RestaurantFinishedSendToPM, EventDefine.VendingMachineFinishedSendToPM])
            this.Listen<Prisoner>(finished, AfterActivity);
        this.Listen<Prisoner>(EventDefine.CellFinishedSendToPM, AfterCellReset);
        this.Listen<Prisoner>(EventDefine.ReleaseFinishedSendToPM, AfterRelease);
        this.Listen<Prisoner>(EventDefine.ReArrangePrisonToWork, ArrangeSpecOrNor);
        UpdateWaits();
    }

    /// <summary>Takes the prisoners out of a parked car, one every <see cref="waitTime"/>.</summary>
    public void PrisonerWalkToPrison(int count, Car car)
    {
        (saveCar, createCount) = (car, count);
        StartRoutine(Unload(car, count));
    }

    private IEnumerator<Wait> Unload(Car car, int count)
    {
        for (int i = 0; i < count; i++)
        {
            Prisoner p = TakePrisoner(startPoint);
            inPrison.Add(p);
            EventCenter.Broadcast(EventDefine.ArrangePrisonToGate, p);
            yield return Wait.Seconds(waitTime);
        }

        if (isCreateSpecPrisoner || SqpathManager.Instance.wantSpecPrisoner)
            ReleaseSpecPrisoner();
        isCreateSpecPrisoner = false;
        yield return Wait.Seconds(CarOffDelay);
        if (car.Exists())
            car.SetMoving(true);
    }

    private const float CarOffDelay = 0.5f;

    /// <summary>Takes a model of a random build from its pool and stands it at a waypoint.</summary>
    public Prisoner CreatePrisonerByPosition(Point point)
    {
        int k = Rng.Whole(0, modelPath.Count);
        SceneObject model = PoolMgr.Instance.Spawn(modelPath[k], parent: Object);
        Prisoner p = model.Require<Prisoner>();
        p.agent.PlaceAt(point.Position);
        model.Position = point.Position with { Y = p.agent.Position.Y };
        model.Rotation = point.Object.Rotation;
        p.ModelName = model.Name;
        p.anim_Name = $"guke{k + 1}";
        p.birthPos = point.Position;
        return p;
    }

    /// <summary>
    /// A prisoner of a random build that stands still at a waypoint, facing another, for the previews: a fresh copy
    /// rather than one from the pool, with its agent off so that it never walks away.
    /// </summary>
    public Prisoner CreatePrisonerNoNMA(Point point, Point lookAt)
    {
        SceneObject model = Scene.Instantiate(modelPath[Rng.Whole(0, modelPath.Count)]);
        Prisoner p = model.Require<Prisoner>();
        p.SetNMAgent(false);
        p.ModelName = model.Name;
        (model.Position, model.Rotation) = (point.Position, point.Object.Rotation);
        p.ArriveSavePoint = point;
        model.LookAt(lookAt.Position with { Y = model.Position.Y });
        return p;
    }

    private Prisoner TakePrisoner(Point point)
    {
        Prisoner p = CreatePrisonerByPosition(point);
        p.isCarPrisoner = true;
        p.SetPrisonerColl(true);
        return p;
    }

    /// <summary>The tutorial's first prisoner is sent to work.</summary>
    public void AfterFirstWaitForCell(Prisoner p) => ArrangeSpecOrNor(p);

    /// <summary>The free places in the cells are shown, and waiters admitted while there are any.</summary>
    public void UpdateWaits()
    {
        ShowFree();
        while (waitPrisoners.Count > 0 && Capacity - CurrNum > 0)
            UpdateWaitPrisoner();
    }

    /// <summary>The label over the cells says how many places are free; it follows every change of the count.</summary>
    private void ShowFree() => freeLabel?.Text = (Capacity - CurrNum).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void ArrangeCell(Prisoner p) => EventCenter.Broadcast(EventDefine.ArrangePrisonToCell, p);

    public void UpdateDisplay() { }
}
