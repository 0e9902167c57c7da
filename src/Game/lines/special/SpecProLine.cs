namespace Korva.Game;

/// <summary>
/// One station of a special line. It holds one prisoner; when its manager starts the batch, it hides the prisoner and
/// plays its working look under a gauge for the batch's seconds, then hands the prisoner back to the job chooser,
/// shows what one cycle earned and tells its manager, whose first finish pays the batch.
/// </summary>
public sealed partial class SpecProLine : Behaviour
{
    public const string GaugePath = ProLine.GaugePath;
    public const string MoneyPath = ProLine.MoneyPath;

    private const string FinishSound = "baoQian";
    private const float HandBackSeconds = 0.5f, MoneySeconds = 1;

    /// <summary>The timeline's speed when a batch starts during the production boost, and when the boost starts during one.</summary>
    private const float BoostedStartSpeed = 3, BoostSpeed = 2;

    private WorldPicture? gaugeFill;

    /// <summary>A batch runs at the station.</summary>
    public bool isShow { get; private set; }

    /// <summary>A prisoner is assigned to the station.</summary>
    public bool isOrder { get; set; }

    /// <summary>The assigned prisoner has reached the work point.</summary>
    public bool isOwnPrisoner { get; set; }

    /// <summary>Seconds that the running work lasts.</summary>
    public float showTime { get; private set; } = 4;

    /// <summary>Seconds of the running work done.</summary>
    public float tempTime { get; private set; }

    /// <summary>The assigned prisoner; kept after the work ends.</summary>
    public Prisoner? savePrisoner { get; set; }

    public required Point workPoint { get; init; }

    public SceneObject? timer { get; private set; }
    public SceneObject? moneyEffect { get; private set; }
    public Particles? ps { get; init; }
    public Timeline? pd { get; init; }

    /// <summary>The figures who stand in for the prisoner, one per build; the one that matches its looks is shown.</summary>
    public IReadOnlyList<SceneObject> invisibles { get; init; } = [];

    public Vector3 lookPos { get; private set; }

    /// <summary>What the prisoner of the close-up faces.</summary>
    public Point? lookPoint { get; init; }

    public ClipPlayer? anim { get; init; }

    /// <summary>Parts shown only during work.</summary>
    public SceneObject? models { get; init; }

    public BaseSPLMgr? mSPLMgr { get; set; }

    /// <summary>Card props, one of which shows at a time during work.</summary>
    public IReadOnlyList<SceneObject> pkps { get; init; } = [];

    public SceneObject? d_model { get; init; }
    public SceneObject? w_model { get; init; }

    public void AddLineMgr(BaseSPLMgr manager) => mSPLMgr = manager;

    public void SetlookPos(Vector3 at) => lookPos = at;

    public Vector3 GetLookPoint() => lookPos;

    /// <summary>The assigned prisoner stands at the work point: the manager counts it, and may start the batch now.</summary>
    public void PrisonerArrived(Prisoner p)
    {
        isOwnPrisoner = true;
        mSPLMgr?.CheckAllCustomerArrive(this);
    }

    /// <summary>The finish event of a kind of work point; none for a kind that no special manager owns.</summary>
    public static EventDefine? FinishEvent(POINT_TYPE kind) => kind switch
    {
        >= POINT_TYPE.SPECPROLINE1 and <= POINT_TYPE.SPECPROLINE4 => EventDefine.SpecProLineFinishedSendToSPLM1 + (3 * (kind - POINT_TYPE.SPECPROLINE1)),
        _ => null,
    };

    protected override void OnCreate()
    {
        this.Listen(EventDefine.GameSpeedUp, GameSpeedUp);
        this.Listen(EventDefine.GameSpeedNor, GameSpeedNor);
        lookPos = Vector3.Zero;
        pd?.Stop();
    }

    protected override void OnFirstFrame()
    {
        models?.Hide();
        ShowAll(invisibles, false);
        ShowAll(pkps, false);
        d_model?.Show();
        w_model?.Hide();
    }

    protected override void OnFrame()
    {
        if (!isShow || tempTime >= showTime)
            return;
        tempTime += Time.Delta;
        if (tempTime >= showTime)
        {
            tempTime = 0;
            FinishWork();
        }

        gaugeFill?.Fill = showTime > 0 ? tempTime / showTime : 0;
    }

    /// <summary>On the production boost: the working look runs faster and what is left of the work halves.</summary>
    public void GameSpeedUp()
    {
        pd?.Speed = BoostSpeed;
        if (isShow)
            showTime = tempTime + ((showTime - tempTime) * 0.5f);
    }

    /// <summary>Work already shortened stays short.</summary>
    public void GameSpeedNor() => pd?.Speed = 1;

    private static void ShowAll(IReadOnlyList<SceneObject> parts, bool show)
    {
        foreach (SceneObject part in parts)
            part.Show(show);
    }

    private static bool Boosted => GameCtrl.Instance is { isUpSpeed: true };
}
