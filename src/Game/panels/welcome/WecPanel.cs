namespace Korva.Game;

/// <summary>The welcome back: what the lines earned while the player was away, taken plain or doubled by an advert.</summary>
public sealed class WecPanel : Behaviour
{
    public const string PanelName = "WecPanel";

    private const float TipRise = 100, TipSeconds = 1;

    public required Label txt_income { get; init; }
    public required SceneObject adsTip { get; init; }

    /// <summary>The advert button's face; its caption follows the language.</summary>
    public required Button img_ads { get; init; }

    /// <summary>The amount offered.</summary>
    public double profit { get; private set; }

    public Vector3 adsOrgPos { get; private set; }
    public Tween? quence { get; private set; }

    private bool closed;

    /// <summary>Shows the amount on offer: money, fraction dropped.</summary>
    public void initPanel(double profit)
    {
        this.profit = profit;
        txt_income.Text = BigData.FormatBigInteger(PanelFx.ToMoney(profit));
    }

    /// <summary>Takes the amount as it is.</summary>
    public void OnCloseButtonClicked()
    {
        if (closed)
            return;
        PanelFx.Click();
        Finish(doubled: false);
    }

    public void OnAdsButtonClicked()
    {
        AudioMgr.getInstance().PlaySound("adsClicked");
        GameSDKInit.intance?.ShowAndrioRewardAD(OnAdsWatchedCallback, "离线收益", 9);
    }

    public void OnAdsWatchedCallback(bool complete, bool Click)
    {
        if (closed || IsDestroyed)
            return;
        Finish(doubled: complete);
        if (complete)
            EventCenter.Broadcast(EventDefine.AdsWatched);
    }

    /// <summary>Replays the hint that floats over the advert button.</summary>
    public void showTip()
    {
        quence?.Stop();
        adsTip.LocalPosition = adsOrgPos;
        quence = adsTip.MoveLocalTo(adsOrgPos + new Vector3(0, TipRise, 0), TipSeconds).WhenDone(() => adsTip.LocalPosition = adsOrgPos);
    }

    protected override void OnFirstFrame() => adsOrgPos = adsTip.LocalPosition;

    /// <summary>Pays once, through the line state, which knows what a save has already paid of the offer.</summary>
    private void Finish(bool doubled)
    {
        closed = true;
        PLDataMgr.Instance.ClaimOfferedEarnings(doubled);
        Object.Destroy();
        PLDataMgr.Instance.wecPanel = null;
        UIEffect.Instance.PlayBombDollarsEffect();
        if (PLDataMgr.Instance.GoResearchPanel.Exists())
            PLDataMgr.Instance.GoResearchPanel.Show();
        PLDataMgr.Instance.GoResearchPanel = null;
    }
}
