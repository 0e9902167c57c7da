namespace Korva.Game;

/// <summary>Places up to four vending machines, which come with the first benches of certain lines, and hands a free one to a prisoner.</summary>
public sealed class VendingMachineMgr : Behaviour
{
    public const string MachinePath = "Prefabs/Building/KV_VM";
    public const int MaxMachines = 4;

    /// <summary>The first three stand along the corridor facing −x; the last keeps the manager's turn.</summary>
    private static readonly Vector3[] Places = [new(5.64f, 0, -55.816f), new(5.64f, 0, -76.174f), new(5.64f, 0, -97.45f), new(-18.746f, 0, -98.185f)];

    private const float CorridorYaw = -90;

    public static VendingMachineMgr Instance => Singles.Get<VendingMachineMgr>();

    public List<VendingMachine> vmsList { get; } = [];

    /// <summary>Machines that the scene holds from the start; the first lines' benches bring the rest.</summary>
    public int placedAtStart { get; init; }

    public void createVM()
    {
        int n = vmsList.Count;
        if (n == MaxMachines)
            return;
        SceneObject model = PoolMgr.Instance.Spawn(MachinePath, parent: Object);
        model.Name = $"vm_{n + 1}";
        model.Position = Places[n];
        model.Rotation = n < Places.Length - 1 ? Angles.Euler(0, CorridorYaw, 0) : Object.Rotation;
        vmsList.Add(model.Require<VendingMachine>());
    }

    public VendingMachine? GetFreeLine() => vmsList.Find(vm => !vm.isOrder);

    /// <summary>Reserves a free machine, tried in a random order, and sends the prisoner there.</summary>
    public void AddLine(Prisoner p)
    {
        foreach (int i in FuncUtil.GetRandomSequence(vmsList.Count, vmsList.Count))
        {
            if (vmsList[i].isOrder)
                continue;
            vmsList[i].isOrder = true;
            p.Go2VM(vmsList[i]);
            return;
        }
    }

    /// <summary>The first machine whose object owns the prisoner's last waypoint starts its use.</summary>
    public void setWorkShow(Prisoner p) =>
        vmsList.Find(vm => p.ArriveSavePoint is { } point && point.ownGameObj == vm.Object)?.ShowImage(p);

    public int GetVMCount() => vmsList.Count;

    /// <summary>Puts a money bag on the first machine at once.</summary>
    public void CreateOnceMoney()
    {
        if (vmsList.Count > 0)
            vmsList[0].CreateEffect();
    }

    protected override void OnCreate() => Singles.Set(this);

    protected override void OnFirstFrame()
    {
        for (int i = 0; i < placedAtStart; i++)
            createVM();
        this.Listen<Prisoner>(EventDefine.ArriveTheVendingMachine, setWorkShow);
        this.Listen<Prisoner>(EventDefine.ArrangePrisonToVendingMachine, AddLine);
    }
}
