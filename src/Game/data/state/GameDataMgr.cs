namespace Korva.Game;

/// <summary>
/// The owner of the prison's saved state and of its economy's rules, one to a main scene. It never checks a price or a cap:
/// the buyer does, and pays by adding a negative amount.
/// </summary>
public sealed partial class GameDataMgr : Behaviour
{
    private const int FrameRate = 30;
    private const string FirstGuideStep = "Guide/GuidePanel1";
    private const string FirstGuideStepPath = "UI/" + FirstGuideStep;

    public static GameDataMgr Instance => Singles.Get<GameDataMgr>();

    public GameData data { get; private set; } = null!;

    /// <summary>The money; never below zero.</summary>
    public BigInteger playerDollars { get; private set; }

    /// <summary>A hint, a boost's panel or an automatic camera move is running.</summary>
    public bool bInNonForceGuideStage { get; set; }

    /// <summary>An overlay of the forced tutorial is blocking play.</summary>
    public bool bInGuideUIStage { get; set; }

    /// <summary>The production speed-up is running.</summary>
    public bool bInJiasuShengchan { get; private set; }

    /// <summary>The gate speed-up is running.</summary>
    public bool bInJiasuTongdao { get; private set; }

    public BigInteger GetPlayerDollars() => playerDollars;

    public BigInteger AddPlayerDollars(BigInteger add)
    {
        SetPlayerDollars(playerDollars + add);
        return playerDollars;
    }

    public void SetPlayerDollars(BigInteger dollars)
    {
        playerDollars = BigInteger.Max(dollars, 0);
        EventCenter.Broadcast(EventDefine.PlayerDollarsChange, playerDollars);
    }

    public void SetMoney(BigInteger dollars) => SetPlayerDollars(dollars);

    /// <summary>Whether the money covers a price from the tables, whose fraction does not count.</summary>
    public bool CanAfford(double price) => playerDollars >= (BigInteger)price;

    public int GetPlayerDiamonds() => data.playerItem.playerDiamonds;

    public int AddPlayerDiamonds(int add)
    {
        SetPlayerDiamonds(Math.Max(GetPlayerDiamonds() + add, 0));
        return GetPlayerDiamonds();
    }

    public void SetPlayerDiamonds(int diamonds)
    {
        data.playerItem.playerDiamonds = diamonds;
        EventCenter.Broadcast(EventDefine.PlayerDiamondsChange, diamonds);
    }

    /// <summary>Whether a panel is open on the middle or the system layer.</summary>
    public bool IsUIPanelExist() => HasChildren("CanvasMid") || HasChildren("CanvasSystem");

    /// <summary>Starts the forced tutorial, from its beginning, unless it has been completed.</summary>
    public void CheckNewUserGuide()
    {
        if (GuideManage.IsComplete)
            return;

        PLDataMgr.Instance.InitPLData();
        if (Singles.Find<UIManager>() is { } panels && Runtime.Resources.Find<Template>(FirstGuideStepPath) is not null)
            panels.ShowPanelSync(FirstGuideStep, E_UI_Layer.System);
    }

    protected override void OnCreate()
    {
        Runtime.TargetFrameRate = FrameRate;
        setDesignContentScale();
        Singles.Set(this);
        this.Listen(EventDefine.AdsWatched, OnAdsWatched);
        this.Listen(EventDefine.vendFetched, OnVendFetched);
        this.Listen(EventDefine.GameSpeedUp, () => bInJiasuShengchan = true);
        this.Listen(EventDefine.GameSpeedNor, () => bInJiasuShengchan = false);
        this.Listen(EventDefine.GateSpeedUp, () => bInJiasuTongdao = true);
        this.Listen(EventDefine.GateSpeedNor, () => bInJiasuTongdao = false);
        Load();
    }

    protected override void OnFirstFrame()
    {
        if (GuideManage.Instance.NeedGuide)
            CheckNewUserGuide();
        SetPlayerDiamonds(GetPlayerDiamonds());
        OnFocus(focused: true);
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
        {
            Log.Guard(setDesignContentScale);
            if (GuideManage.IsComplete && NeedsLog)
                Log.Info("返回到游戏");
            return;
        }

        if (!GuideManage.IsComplete)
            return;
        if (NeedsLog)
            Log.Info("离开游戏");
        SaveGamedataFile();
    }

    private static bool NeedsLog => Singles.Find<UIManager>() is { NeedLog: true };

    private static bool HasChildren(string tag) => Scene.FindTagged(tag) is { Children.Count: > 0 };
}
