namespace Korva.Game;

/// <summary>
/// A special officer: it patrols the yard, and in a capture runs for the prisoner or to a guard spot beside it. Its
/// fight value is the one the officer shop shows for its level. Speeds in units per second.
/// </summary>
public sealed partial class SpecPG : Behaviour
{
    public const string ActParam = "Act", BlendParam = "Blend";
    public const int ActIdle = -3, ActCatch = 1, ActWave = 2, ActTake = 3, ActLost = 4;

    private const float PatrolSpeed = 2, RunSpeed = 5, GoalReached = 3, CatchReach = 1, GuardReach = 2;

    /// <summary>The seized prisoner is held this long before it is lifted, and this long again before the duel, in milliseconds.</summary>
    private const float HoldDelay = 1000, TakeDelay = 500;

    /// <summary>Guards stand on a circle of unit radius about the prisoner, this many degrees apart.</summary>
    private const float GuardStep = 60;

    public required NavAgent agent { get; init; }
    public required Animator animator { get; init; }
    public required SceneObject catchPos { get; init; }
    public required SceneObject quan { get; init; }
    public required SceneObject lookpos { get; init; }

    public SHeroStateSys m_StateSys { get; private set; } = null!;
    public int heroID { get; set; }
    public int figVar { get; private set; }
    public bool isWantUpdata { get; private set; }
    public Mover? curMover { get; private set; }
    public SpecPrisoner? superSg { get; private set; }

    /// <summary>Its patrol rectangle and goal.</summary>
    public Roamer roamer { get; private set; } = null!;

    public bool isInTrouble { get; private set; }

    private Routine? moveR;

    protected override void OnCreate()
    {
        m_StateSys = new SHeroStateSys(this);
        roamer = new Roamer(agent, Object, GoalReached);
    }

    protected override void OnFirstFrame() => ChangeState(SuperHeroState.Patrol);

    protected override void OnFrame()
    {
        if (isWantUpdata)
            m_StateSys.UpdataCurState();
    }

    protected override void OnPhysicsStep() =>
        animator.SetNumber(BlendParam, agent.Velocity == Vector3.Zero ? 0 : agent.Speed < RunSpeed ? 0.5f : 1);

    protected override void OnDestroy()
    {
        moveR?.Stop();
        ArriverSys.Instance.DeleMover(Object);
        ArriverSys.Instance.DeleMover(curMover);
        SqpathManager.Instance.DeleInSpecLst(Object);
    }

    public void ChangeState(SuperHeroState state) => m_StateSys.ChangeState(state);

    public SuperHeroState GetCurState() => m_StateSys.CurStateEnum;

    /// <summary>The fight value as the shop shows it: the table's value plus every upgrade bought.</summary>
    public int GetFightVar() => figVar;

    /// <summary>Reads the officer's current fight value from the shop's file, or the table's base value without one.</summary>
    public void InitFightVar() =>
        figVar = SpecialPGPanelModel.Load().Officer(heroID)?.fight ?? SpecialPoliceController.Instance[heroID]?.Fight ?? 0;

    public void SetIsWantUpdata(bool on) => isWantUpdata = on;

    public void SetAgentSpeen(float speed) => agent.Speed = speed;

    public void SetAgentAcceleration(float value) => agent.Acceleration = value;

    public void SetNeshAgent(bool stopped) => agent.Paused = stopped;

    public void SetActNoAction(int id) => animator.SetNumber(ActParam, id);

    public void SetIdle() => SetActNoAction(ActIdle);

    public static string GetAniNameById(int id) => id switch
    {
        1 => "Catch",
        2 => "Wave",
        3 => "Take",
        _ => "",
    };

    /// <summary>Takes the guard marker back from the prisoner after a duel.</summary>
    public void SetLookPosin() => lookpos.SetParent(Object, keepWorldPose: true);

    public void ReMoveMover()
    {
        if (curMover is not null)
            ArriverSys.Instance.DeleMover(curMover);
    }

    public void RefreshRandom() => roamer.SetRange(SqpathManager.Instance.GetPosRange(BasePLMgr.GetTotalCount()));
}
