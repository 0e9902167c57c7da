namespace Korva.Game;

/// <summary>
/// The head-up display: money, income per minute and diamonds, the buttons to the panels and offers, the red dots that
/// say something can be done, the queue alarm and the promoter's icon. It copies nothing of the game's state; it
/// changes when the owners of that state announce a change.
/// </summary>
public sealed partial class MainPanel : Behaviour
{
    public const string RedDotName = "hongdian";

    /// <summary>The ways of the renovation table: its price rows run from 1 to this.</summary>
    private const int LastRenovationRow = 6;

    private const float NewLabelScale = 1.5f, NewLabelSeconds = 0.5f;

    /// <summary>The production boost's button, and the seconds between its offers once the display is whole again.</summary>
    private const string ProductionBoostButton = "RightBanner/jiasushengchan";

    private const int ProductionBoostCycleSeconds = 180;

    public static MainPanel? Instance => Singles.Find<MainPanel>();

    public required SceneObject CanvasTop { get; init; }
    public required SceneObject CanvasBot { get; init; }
    public required Label txt_dollarPerMin { get; init; }
    public required Label txt_diamonds { get; init; }
    public required Label txt_dollars { get; init; }
    public required SceneObject SaleIcon { get; init; }
    public required SceneObject TaskIcon { get; init; }
    public required SceneObject PLBuildIcon { get; init; }
    public required SceneObject YinXiaoIcon { get; init; }
    public required SceneObject AlarmIcon { get; init; }
    public required SceneObject ResearchIcon { get; init; }
    public required SceneObject RenovateIcon { get; init; }
    public required SceneObject TaskBarGo { get; init; }

    /// <summary>The special prisoner's and the officer shop's icons, hidden until a special prisoner has come.</summary>
    public required SceneObject jinbao { get; init; }

    public required SceneObject yujin { get; init; }
    public required SceneObject yjsNewTxt { get; init; }
    public required SceneObject yujinNewTxt { get; init; }
    public required Button TestButton { get; init; }

    public Routine? refreshSaleAdsTime { get; private set; }

    /// <summary>Seconds left before the promoter comes back.</summary>
    public int saleAdsCount { get; private set; }

    /// <summary>Seconds since the first frame.</summary>
    public float utime { get; private set; }

    /// <summary>The renovation row whose price the red dot waits for; 0 until the first frame.</summary>
    public int curCheckRenovateHongDianTag { get; private set; }

    /// <summary>Why the queue alarm shows: 0 it doesn't, 1 the gates' queue, 2 the cells'.</summary>
    public int lineUpReason { get; private set; }

    public Tween? yjNewTxtTween { get; private set; }
    public Tween? yujinNewTxtTween { get; private set; }

    /// <summary>Taps on the hidden test button since the scene was loaded.</summary>
    public int cout { get; private set; }

    /// <summary>The settings panel offers its add-money button; forgotten with the scene.</summary>
    public bool isOnView { get; private set; }

    public void TagHongDian(SceneObject icon, bool show) => icon.FindChild(RedDotName)?.Show(show);

    public bool IsHondDianTaged(SceneObject icon) => icon.FindChild(RedDotName) is { IsShown: true };

    /// <summary>The task button's dot: some task can be claimed. The bar, when it shows, reads the tasks again.</summary>
    public void CheckTaskIconState()
    {
        TagHongDian(TaskIcon, GameDataMgr.Instance.CheckTaskFetchState());
        if (TaskBarGo.IsActive)
            TaskBarGo.Get<TaskBar>()?.RefreshTaskContent();
    }

    /// <summary>The build button's dot: the next line can be built now.</summary>
    public void CheckPLHongDianTag()
    {
        if (PLDataMgr.Instance.GetLinesAlreadyBuild() is not { } built)
            return;
        int next = built.Length;
        bool canBuild = GameDataMgr.Instance.CanAfford(ProductLineConfig.lines[next - 1].unlockCoin)
            && PLDataMgr.Instance.IsProductLineCanBeBuilt(next, out _);
        TagHongDian(PLBuildIcon, canBuild);
    }

    public void ShowTopIcons()
    {
        CanvasTop.Show();
        CanvasBot.Show();
        CanvasBot.FindChild("RightBanner")?.Hide();
        CanvasBot.FindChild("BomIcons")?.Hide();
    }

    public void ShowDownUI()
    {
        CanvasBot.FindChild("BomIcons")?.Show();
        LengthenProductionBoostCycle();
    }

    public void ShowOtherIcons()
    {
        CanvasBot.FindChild("RightBanner")?.Show();
        CanvasBot.FindChild("BomIcons")?.Show();
        LengthenProductionBoostCycle();
    }

    /// <summary>Once the tutorial hands the display back, the production boost is offered less often than at first.</summary>
    private void LengthenProductionBoostCycle()
    {
        if (CanvasBot.FindChild(ProductionBoostButton)?.Get<TransportPrisonerTime>() is { } timer)
            timer.circulateTime = ProductionBoostCycleSeconds;
    }

    /// <summary>The hidden counter: forty taps let the settings panel offer money.</summary>
    public void TestButtonClick()
    {
        cout++;
        if (cout >= 40)
            isOnView = true;
    }

    protected override void OnCreate()
    {
        Singles.Set(this);
        this.Listen<BigInteger>(EventDefine.PlayerDollarsChange, OnPlayerDollarsChange);
        this.Listen<double>(EventDefine.PlayerDollarsPerMinChange, OnPlayerDollarsPerMinChange);
        this.Listen<int>(EventDefine.PlayerDiamondsChange, OnPlayerDiamondsChange);
        this.Listen(EventDefine.OneTaskAwardFetched, CheckTaskIconState);
        this.Listen<int>(EventDefine.PrisonerLineUpThanCount, OnPrisonerLineUp);
        this.Listen(EventDefine.PrisonerLineUpNotThanCount, OnPrisonerLineUpEnd);
        this.Listen(EventDefine.LanguageSettingChange, static () => { });
        this.Listen(EventDefine.SpecPrisonerUI, OnSpecPrisonerUI);
        TestButton.Clicked += TestButtonClick;
    }

    protected override void OnFrame() => utime += Time.Delta;
}
