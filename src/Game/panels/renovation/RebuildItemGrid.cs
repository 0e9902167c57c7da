using System.Globalization;

namespace Korva.Game;

/// <summary>One page of the renovation panel: a level done, the next one on offer in two ways, or one still locked.</summary>
public sealed class RebuildItemGrid : Behaviour
{
    private const float DelaySeconds = 0.34f;
    private const int PreviewRow = RebuildPanel.RowCount - 1;

    /// <summary>The advert renovation's placement by the level it starts from.</summary>
    private static readonly string[] AdvertPlacements = ["初级搬迁保留", "中级搬迁保留", "高级搬迁保留", "科技搬迁保留", "集团搬迁保留"];

    public required Label txt_shouyi { get; init; }
    public required Label txt_title { get; init; }
    public required Label txt_detail { get; init; }
    public required Label txt_cost { get; init; }
    public required SceneObject go_complete { get; init; }
    public required Button go_btn_jz { get; init; }
    public required SceneObject go_shouyi { get; init; }
    public required Picture jailImage { get; init; }

    /// <summary>A picture for each row of the table.</summary>
    public required IReadOnlyList<string> jailSprArr { get; init; }

    public required Burst go_jail_sj_circle_light { get; init; }
    public required Button seeAds { get; init; }

    /// <summary>What the two ways of renovating do; shown with them.</summary>
    public SceneObject? go_tips { get; init; }

    public RebuildPanel? panel { get; private set; }
    public int index { get; private set; }
    public double cost { get; private set; }

    /// <summary>A renovation was asked for and has not yet been handed to the panel.</summary>
    public bool frozen { get; private set; }

    public static string AdvertPlacement(int level) => level >= 0 && level < AdvertPlacements.Length ? AdvertPlacements[level] : "";

    public void InitItem(int index, RebuildPanel panel)
    {
        (this.panel, this.index) = (panel, index);
        int level = GameDataMgr.Instance.GetJailConstructLv();
        jailImage.Sprite = jailSprArr[index];
        bool done = index <= level, open = index == level + 1 && index != PreviewRow;
        go_complete.Show(done);
        go_btn_jz.Object.Show(open);
        seeAds.Object.Show(open);
        go_tips?.Show(open);
        go_shouyi.Show(done || open);
        if (open)
        {
            cost = JailConfig.reConstructConfig[index].reConstructCost;
            RefreshBtnJz();
            if (UIManager.Instance.NeedLog)
                Log.Info("搬迁的花费" + cost.ToString(CultureInfo.InvariantCulture));
        }

        bool preview = index > level + 1;
        if (preview)
            jailImage.Sprite = jailSprArr[PreviewRow];
        int row = preview ? PreviewRow : index;
        txt_title.Text = Localization.Get("RenovatePanel_Itemname" + (row + 1));
        txt_detail.Text = Localization.Get("RenovatePanel_ItemTips" + (row + 1));
        if (index == PreviewRow)
            return;
        txt_shouyi.Text = "X" + JailConfig.reConstructConfig[index].rewardAdditionRatio.ToString(CultureInfo.InvariantCulture);
        txt_cost.Text = PanelFx.MoneyText(JailConfig.reConstructConfig[index].reConstructCost);
    }

    /// <summary>Both kinds of renovation need the price in money.</summary>
    public void RefreshBtnJz()
    {
        bool affordable = GameDataMgr.Instance.CanAfford(cost);
        go_btn_jz.Interactable = affordable;
        seeAds.Interactable = affordable;
    }

    public void OnPlayerDollarChange(BigInteger money) => RefreshBtnJz();

    public void OnJzButtonClicked()
    {
        if (frozen)
            return;
        frozen = true;
        After(DelaySeconds, OnJz);
    }

    public void OnJz()
    {
        frozen = false;
        panel?.OnJz(cost);
    }

    /// <summary>The renovation after an advert; the renovation hint passes it on without one.</summary>
    public void OnJzButtonClickedAds(bool isGuide)
    {
        if (frozen)
            return;
        if (isGuide)
        {
            frozen = true;
            OnAdsWatchedCallback(true, false);
            return;
        }

        AudioMgr.getInstance().PauseAllSound();
        GameSDKInit.intance?.ShowAndrioRewardAD(OnAdsWatchedCallback, AdvertPlacement(GameDataMgr.Instance.GetJailConstructLv()), 99);
    }

    /// <summary>
    /// The page waits for an answer without freezing: an advert closed early never answers, and the page must stay usable.
    /// Only an earned advert freezes it, until the panel takes the renovation.
    /// </summary>
    public void OnAdsWatchedCallback(bool completed, bool clicked)
    {
        if (IsDestroyed || panel is not { IsRenovating: false })
        {
            frozen = false;
            return;
        }

        if (!completed)
        {
            frozen = false;
            return;
        }

        frozen = true;
        PlaySjEffect(go_jail_sj_circle_light);
        After(DelaySeconds, OnJzAds);
    }

    public void OnJzAds()
    {
        frozen = false;
        panel?.OnJzAdsEnd(cost);
    }

    public void PlaySjEffect(Burst effect)
    {
        PanelFx.Click();
        PanelFx.PlaySjEffect(effect);
    }

    protected override void OnCreate() => this.Listen<BigInteger>(EventDefine.PlayerDollarsChange, OnPlayerDollarChange);
}
