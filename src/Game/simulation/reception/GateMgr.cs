namespace Korva.Game;

/// <summary>Builds the reception gates, at most six in a row, and sends each newcomer to a free desk or to the shortest queue.</summary>
public sealed partial class GateMgr : Behaviour
{
    public const string GatePath = "Prefabs/Building/JieDai";
    public const int MaxGates = 6;

    /// <summary>The spawner waits while every queue is this long.</summary>
    public const int CrowdedQueue = 9;

    /// <summary>Each gate stands this far from the last, towards −x.</summary>
    private const float GateSpacing = -2.7f;

    private static readonly Vector3 FirstGate = new(5, 0, -16);

    public static GateMgr Instance => Singles.Get<GateMgr>();

    public List<Gate> gates { get; } = [];

    /// <summary>The end piece of the counter, which moves along with each new gate.</summary>
    public SceneObject? lastTable { get; init; }

    public SoundSource? audioSource { get; init; }

    public void CreateGate()
    {
        int n = gates.Count;
        if (n == MaxGates)
            return;
        SceneObject model = PoolMgr.Instance.Spawn(GatePath, parent: Object);
        model.Name = $"JieDaiTai_{n + 1}";
        Gate gate = model.Require<Gate>();
        gate.GateNum = n;
        model.Rotation = Object.Rotation;
        if (n > 0)
        {
            model.Position = gates[^1].Position + new Vector3(GateSpacing, 0, 0);
            lastTable?.Position += new Vector3(GateSpacing, 0, 0);
        }
        else
        {
            model.Position = FirstGate;
        }

        gates.Add(gate);
    }

    /// <summary>A free desk, or else the end of the shortest queue.</summary>
    public void AddToGate(Prisoner p)
    {
        if (FindFreeGate() is { } free)
        {
            p.Go2HandleGate(free);
            return;
        }

        if (FindLessPersionGate() is not { } shortest)
            return;
        p.Go2WaitGate(GetWaitPos(shortest));
        shortest.waitPrisoners.Add(p);
        shortest.AnnounceQueue();
    }

    public Gate? FindFreeGate() => gates.Find(gate => !gate.isOrder && gate.waitPrisoners.Count == 0);

    /// <summary>The gate with the shortest queue; ties go to the gate built first.</summary>
    public Gate? FindLessPersionGate()
    {
        Gate? best = null;
        foreach (Gate gate in gates)
        {
            if (best is null || gate.waitPrisoners.Count < best.waitPrisoners.Count)
                best = gate;
        }

        return best;
    }

    public Vector3 GetWaitPos(Gate gate) => gate.waitPoint.Position + new Vector3(0, 0, gate.waitPrisoners.Count);

    /// <summary>Every gate has a long queue, or there is no gate.</summary>
    public bool IsCrowding() => FindLessPersionGate() is not { } shortest || shortest.waitPrisoners.Count + 1 > CrowdedQueue;

    public void PlayMusic(SoundClip? ac) => audioSource?.PlayOnce(ac);

    public void OnClickGateArea() => UIManager.Instance.ShowPanel("GatePanel", E_UI_Layer.Mid);

    protected override void OnCreate() => Singles.Set(this);

    protected override void OnFirstFrame()
    {
        this.Listen<Prisoner>(EventDefine.ArrangePrisonToGate, AddToGate);
        this.Listen<int>(EventDefine.GateBuild, OnGateBuild);
    }

    private void OnGateBuild(int gateLv) => CreateGate();
}
