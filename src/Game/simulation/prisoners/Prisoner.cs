namespace Korva.Game;

/// <summary>
/// One walking prisoner. Its facilities decide where it goes; a <c>Go2</c> operation sets its step and walk target,
/// and each frame the step's handler waits for the arrival and acts on it once. Distances are in world units.
/// </summary>
public sealed partial class Prisoner : RecyclableObject
{
    /// <summary>Agents walk at this height, so every walk target is put there.</summary>
    private const float WalkHeight = 0.1f;

    private const float BoostSpeed = 4, NormalSpeed = 2;

    public CustomerState currentState { get; private set; }
    public Vector3 targetPosition { get; private set; }
    public float distance { get; set; } = 0.1f;
    public Vector3 birthPos { get; set; }

    public required NavAgent agent { get; init; }
    public required Animator animator { get; init; }
    public required Dresser dresser { get; init; }

    /// <summary>Own clothes, and the prison uniform.</summary>
    public required Outfit customerClothes { get; init; }

    public required Outfit bathrobe { get; init; }
    public required Particles ps_start { get; init; }
    public required Particles ps_end { get; init; }

    /// <summary>The emotion bubble, with its clip "appear".</summary>
    public required ClipPlayer sAnim { get; init; }

    /// <summary>The angry effect.</summary>
    public required SceneObject shengqiEff { get; init; }

    /// <summary>What a tap hits.</summary>
    public required HitBox coll { get; init; }

    public bool changePlaySpeedFlag { get; private set; }

    /// <summary>The pool that the model came from.</summary>
    public string ModelName { get; set; } = "";

    /// <summary>The build, "guke1" to "guke6": the benches show the worker of the same name.</summary>
    public string anim_Name { get; set; } = "";

    /// <summary>The tutorial's guide prisoner.</summary>
    public bool isFrist { get; set; }

    /// <summary>Jobs finished during this stay.</summary>
    public int playCount { get; set; }

    public bool isPlayVM { get; set; }

    /// <summary>The change of clothes under way is the one on the way out.</summary>
    public bool canGoHome { get; private set; }

    public Gate? currentGate { get; private set; }
    public CloakRoom? currentRoom { get; private set; }

    /// <summary>Index of the locker held in <see cref="currentRoom"/>, or −1.</summary>
    public int cloackNumber { get; set; } = -1;

    public ProLine? currentLine { get; private set; }
    public SpecProLine? currentSpecLine { get; private set; }

    /// <summary>The regular line manager that last took the prisoner, for a bench or its queue.</summary>
    public BasePLMgr? bplm { get; set; }

    public VendingMachine? currentVM { get; private set; }

    public int Mission { get; set; }

    protected override void OnCreate()
    {
        this.Listen(EventDefine.GameSpeedUp, OnGameSpeedUp);
        this.Listen(EventDefine.GameSpeedNor, OnGameSpeedNor);
        changePlaySpeedFlag = GameCtrl.Instance is { isUpSpeed: true };
        if (changePlaySpeedFlag)
            agent.Speed = BoostSpeed;
        shengqiEff.Hide();
    }

    /// <summary>Also when taken from the pool: a prisoner may have gone back to it with its agent switched off in a bed.</summary>
    protected override void OnEnable()
    {
        agent.Enabled = true;
        agent.PlaceAt(Position with { Y = WalkHeight });
    }

    public override void OnSpawn() { }

    public override void OnUnspawn() { }

    protected override void OnFrame()
    {
        switch (currentState)
        {
            case CustomerState.PLAY: HandleHaveFun(); break;
            case CustomerState.WAITPLAY: HandleWaitHaveFun(); break;
            case CustomerState.WAITSPECIALPALY: HandleWaitHaveSFun(); break;
            case CustomerState.WAITGATE: HandleWaitGate(); break;
            case CustomerState.WAITCHANGECLOTH: HandleWaitChangeCloth(); break;
            case CustomerState.HANDLEGATE: HandleGate(); break;
            case CustomerState.CHANGECLOTH: HandleChangeCloth(); break;
            case CustomerState.GOHOME: HandleGoHome(); break;
            case CustomerState.PLAYVM: HandlePlayVM(); break;
            case CustomerState.PLAYNOTHING: HandleGoHomePlayNothing(); break;
            case CustomerState.GOHOME2: HandleGoHome2(); break;
            case CustomerState.IDLE: Log.Info("顾客闲逛状态"); break;
            case CustomerState.NONE when isMovingPoint || isMovingPosition: HandlePointPath(); break;
            default: break;
        }
    }

    /// <summary>Resets the stay and goes back to the pool.</summary>
    public void DestorySelf()
    {
        (currentVM, currentGate, currentRoom, currentLine, currentSpecLine) = (null, null, null, null, null);
        (playCount, isPlayVM, isFrist, cloackNumber) = (0, false, false, -1);
        (workTime, eatTime, cureTime, shoppingTime, lastActionType) = (0, 0, 0, 0, "");
        ResetCarPath();
        animator.Speed = 1;
        SetClothesToInit();
        PoolMgr.Instance.Unspawn(ModelName, Object);
    }

    private void OnGameSpeedUp()
    {
        changePlaySpeedFlag = true;
        agent.Speed = BoostSpeed;
    }

    private void OnGameSpeedNor()
    {
        changePlaySpeedFlag = false;
        animator.Speed = 1;
        agent.Speed = NormalSpeed;
    }
}
