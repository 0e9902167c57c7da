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

    // While a car is coming, the escaped prisoner waits for it; when none is, or it is late, it slips out at the car park.
    // A car that has parked lets it out after its own prisoners.
    protected override void OnFrame()
    {
        SqpathManager capture = SqpathManager.Instance;
        if (capture.wantSpecPrisoner && unloadingCars == 0 && (CarMgr.Instance?.CarsComing != true || Time.Now >= capture.escapeDeadline))
            ReleaseSpecPrisoner();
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
