/*
 * Owns the escaped prisoner's life from creation to destruction, while the roaming and the awaited
 * acts build on the agent, animator and labels held here. On creation it registers itself with
 * SqpathManager, which then finds it, changes its state and starts the chase through it. Each
 * frame it advances its state system, if updating is switched on, and sends a pending guide event.
 * The physics step only matches the animation blend to the agent's movement. On destruction it
 * gives up the registration, its labels, its roaming routine and its move job.
 */
namespace Korva.Game;

/// <summary>
/// The escaped special prisoner: it runs to its first spot, roams a rectangle of the yard picked by the lines built,
/// and is held and struggles while the officers duel with it. Speeds in units per second.
/// </summary>
public sealed partial class SpecPrisoner : Behaviour
{
    public const string ActParam = "Act", BlendParam = "Blend";
    public const int ActCatched = 1, ActStruggle = 2, ActIdle = -1;
    public const string StartLabel = "stMoveUI", RoamLabel = "tpMoveUI", ChaseLabel = "chMoveUI";

    /// <summary>
    /// The two speeds also serve as the thresholds that pick the blend in OnPhysicsStep.
    /// </summary>
    private const float RoamSpeed = 2, RunSpeed = 5, GoalReached = 1;

    public required NavAgent agent { get; init; }
    public required Animator animator { get; init; }
    public required SceneObject catchPos { get; init; }
    public required SceneObject moveUIpos { get; init; }
    public required SceneObject look { get; init; }
    public required SceneObject quan { get; init; }

    public SgulityStateSys m_StateSys { get; private set; } = null!;
    public int sqId { get; private set; }
    public int figVar { get; private set; }
    public bool actionSendFlag { get; private set; }
    public bool isWantUpdata { get; private set; }

    public MoveUI? stMoveUI { get; private set; }
    public MoveUI? tpMoveUI { get; private set; }
    public MoveUI? chMoveUI { get; private set; }

    /// <summary>Its roaming rectangle and goal.</summary>
    public Roamer roamer { get; private set; } = null!;

    /// <summary>
    /// True from InitRandomRange until StopRandomMove; it tells roaming from other slow movement
    /// when the blend is chosen.
    /// </summary>
    public bool isInTrouble { get; private set; }

    private Routine? roam;

    protected override void OnCreate()
    {
        m_StateSys = new SgulityStateSys(this);
        roamer = new Roamer(agent, Object, GoalReached);
        // The state system and roamer must exist before this, as the manager reaches them through
        // GetCurState and RefreshRandom once the prisoner is registered.
        SqpathManager.Instance.SetNowSuperPri(this);
        sqId = SqpathManager.Instance.SpecPrisId;
        InitMoveUI();
    }

    private void InitMoveUI()
    {
        // Without a UIManager or a matching child the label stays null, and its later uses skip
        // it.
        SceneObject? layer = Singles.Find<UIManager>()?.bot;
        (stMoveUI, tpMoveUI, chMoveUI) = (Label(layer, StartLabel), Label(layer, RoamLabel), Label(layer, ChaseLabel));
        foreach (MoveUI? label in (MoveUI?[])[stMoveUI, tpMoveUI, chMoveUI])
        {
            label?.go = moveUIpos;
            label?.Object.Hide();
        }

        stMoveUI?.Object.Show();
    }

    private static MoveUI? Label(SceneObject? layer, string name) => layer?.FindChild(name)?.Get<MoveUI>();

    protected override void OnDestroy()
    {
        // The labels hang under the UI layer, not under the prisoner, so they would stay visible
        // after it.
        CloseMoveUI();
        roam?.Stop();
        // Clears only its own registration, so a prisoner registered since then is kept.
        if (SqpathManager.Instance.nowSuperPri == this)
            SqpathManager.Instance.SetNowSuperPri(null);
        ArriverSys.Instance.DeleMover(Object);
    }

    public void ChangeState(SuperPrisoState state) => m_StateSys.ChangeState(state);

    public SuperPrisoState GetCurState() => m_StateSys.CurStateEnum;

    public void SetFigVar(int n) => figVar = n;

    public int GetFigVar() => figVar;

    public void SetIsWantUpdata(bool on) => isWantUpdata = on;

    public void SetNeshAgent(bool stopped) => agent.Paused = stopped;

    public void SetActNoAction(int id) => animator.SetNumber(ActParam, id);

    public void SetIdle() => SetActNoAction(ActIdle);

    public void CloseMoveUI()
    {
        // A label may already be destroyed along with its layer, hence the existence check rather
        // than a null check.
        foreach (MoveUI? label in (MoveUI?[])[stMoveUI, tpMoveUI, chMoveUI])
            if (label.Exists())
                label.Object.Hide();
    }

    public void SetCatchIcon()
    {
        chMoveUI?.Object.Show();
        tpMoveUI?.Object.Hide();
    }

    /// <summary>The arrival notice: the head-up display shows the fugitive's icons, and the guide is sent once no panel is open.</summary>
    public void SuperPrisonArriveEvent()
    {
        if (GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.SpecPrisonerGuide) != 0)
            return;
        EventCenter.Broadcast(EventDefine.SpecPrisonerUI);
        actionSendFlag = true;
    }

    protected override void OnFrame()
    {
        if (isWantUpdata)
            m_StateSys.UpdataCurState();
        // While a panel is open the flag stays set and is tried again next frame.
        if (actionSendFlag && !GameDataMgr.Instance.IsUIPanelExist())
        {
            actionSendFlag = false;
            EventCenter.Broadcast(EventDefine.SpecPrisonerGuide);
        }
    }

    /// <summary>Walking, roaming and running each have their own blend.</summary>
    protected override void OnPhysicsStep()
    {
        // A moving agent at speed 2 gets 1 when roaming and 0.5 otherwise, and at 5 gets 1.5; a
        // speed between, such as 3, keeps the last blend.
        if (agent.Velocity == Vector3.Zero)
            animator.SetNumber(BlendParam, 0);
        else if (agent.Speed >= RunSpeed)
            animator.SetNumber(BlendParam, 1.5f);
        else if (agent.Speed <= RoamSpeed)
            animator.SetNumber(BlendParam, isInTrouble ? 1 : 0.5f);
    }
}
