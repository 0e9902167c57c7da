namespace Korva.Game;

/// <summary>After a paid renovation: the money that the prison had before it, given back for an advert.</summary>
public sealed class RegretPanel : Behaviour
{
    public const string PanelName = "RegretPanel";

    /// <summary>The regret offer's placement by the level that the renovation reached.</summary>
    private static readonly string[] Placements = ["", "初级搬迁投资", "中级搬迁投资", "高级搬迁投资", "科技搬迁投资", "集团搬迁投资"];

    public required Button adBtn { get; init; }
    public required Button closeBtn { get; init; }
    public required Label txt_money { get; init; }

    private bool paid;

    public static string Placement(int level) => level >= 0 && level < Placements.Length ? Placements[level] : "";

    public void OnAdBtnClick()
    {
        AudioMgr.getInstance().PlaySound("adsClicked");
        AudioMgr.getInstance().PauseAllSound();
        GameSDKInit.intance?.ShowAndrioRewardAD(OnAdsWatchedCallback, Placement(GameDataMgr.Instance.GetJailConstructLv()), 99);
    }

    /// <summary>An advert that is not earned changes nothing, and the offer stays.</summary>
    public void OnAdsWatchedCallback(bool completed, bool clicked)
    {
        if (!completed || paid || IsDestroyed)
            return;
        paid = true;
        GameDataMgr.Instance.AddPlayerDollars(SqpathManager.Instance.playerMoney);
        UIEffect.Instance.PlayBombDollarsEffect();
        Object.Destroy();
        Scene.Find("CameraMoveMaskPanel(Clone)")?.Destroy();
    }

    /// <summary>Going without: the kept money is never offered again.</summary>
    public void OnCloseBtnClick()
    {
        PanelFx.Click();
        SqpathManager.Instance.isOnAdsPlayJz = true;
        Scene.Find("CameraMoveMaskPanel(Clone)")?.Destroy();
        Object.Destroy();
    }

    protected override void OnCreate()
    {
        txt_money.Text = BigData.FormatBigInteger(SqpathManager.Instance.playerMoney);
        adBtn.Clicked += OnAdBtnClick;
        closeBtn.Clicked += OnCloseBtnClick;
    }
}
