namespace Korva.Game;

/// <summary>
/// One workbench of a regular line. Reserved for one prisoner at a time, it hides the prisoner for one work cycle
/// (seconds from the line state) while its own working look plays under a gauge, then hands the prisoner back to the
/// job chooser, shows what the cycle earned and has it paid a second later.
/// </summary>
public sealed partial class ProLine : Behaviour
{
    public const string GaugePath = "Prefabs/Effect/EffectTimer_1";
    public const string MoneyPath = "Prefabs/Effect/Effect_money";

    private const float PaySeconds = 1;
    private const string FinishSound = "baoQian";

    /// <summary>The filling part of the gauge, found once per cycle rather than every frame.</summary>
    private WorldPicture? gaugeFill;

    public bool isShow { get; private set; }

    /// <summary>Reserved; set by the manager, cleared when a cycle ends.</summary>
    public bool isOrder { get; set; }

    /// <summary>Seconds that the running cycle lasts.</summary>
    public float showTime { get; private set; } = 4;

    /// <summary>Seconds of the running cycle done.</summary>
    public float tempTime { get; private set; }

    public Prisoner? savePrisoner { get; set; }

    public required Point workPoint { get; init; }

    public SceneObject? timer { get; private set; }
    public SceneObject? moneyEffect { get; private set; }
    public Particles? ps { get; init; }
    public ClipPlayer? anim { get; set; }
    public Timeline? pd { get; private set; }

    /// <summary>The workers who stand in for the prisoner; the one that matches its looks is shown.</summary>
    public IReadOnlyList<SceneObject> invisibles { get; init; } = [];

    public IReadOnlyList<SceneObject> d_model { get; init; } = [];
    public IReadOnlyList<SceneObject> workModel { get; init; } = [];
    public IReadOnlyList<SceneObject> workEffs { get; init; } = [];
    public Particles? pro7Ps { get; init; }

    /// <summary>Whether the production speed-up runs; kept, though nothing reads it.</summary>
    public bool upSpeedFlag { get; private set; }

    public int currentLineNum { get; private set; }

    protected override void OnCreate()
    {
        this.Listen(EventDefine.GameSpeedUp, GameSpeedUp);
        this.Listen(EventDefine.GameSpeedNor, GameSpeedNor);
        pd = Object.Get<Timeline>();
        pd?.Stop();
        upSpeedFlag = Singles.Find<GameDataMgr>() is { bInJiasuShengchan: true };
        anim ??= Object.Get<ClipPlayer>();
    }

    protected override void OnFirstFrame()
    {
        InitShowModel();
        if (Object.Parent?.FirstAbove<BasePLMgr>() is { } manager)
            currentLineNum = manager.lineNum;
    }

    protected override void OnFrame() => WorkAction();

    private void SetGauge(float fill) => gaugeFill?.Fill = fill;
}
