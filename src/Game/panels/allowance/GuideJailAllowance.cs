using System.Globalization;

namespace Korva.Game;

/// <summary>
/// The allowance: ten minutes of income for an advert, offered when the player taps a purchase that is out of reach.
/// It has no daily limit.
/// </summary>
public sealed class GuideJailAllowance : Behaviour
{
    public const string PanelName = "Guide/GuideJailAllowance";

    private const int IncomeSeconds = 600;

    public required Label txt_money { get; init; }

    public double awardDollar { get; private set; }

    /// <summary>Allowances taken by this panel.</summary>
    public int allowTimes { get; private set; }

    private bool paid;

    public void OnAdsButtonClicked()
    {
        AudioMgr.getInstance().PlaySound("adsClicked");
        GameSDKInit.intance?.ShowAndrioRewardAD(OnAdsWatchedCallback, "洗浴中心补贴", 8);
    }

    /// <summary>Pays once; an advert that is not earned leaves the panel open.</summary>
    public void OnAdsWatchedCallback(bool completed, bool Click)
    {
        if (!completed || paid || IsDestroyed)
            return;
        paid = true;
        GameDataMgr.Instance.AddPlayerDollars(PanelFx.ToMoney(awardDollar));
        allowTimes++;
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.AllowanceTimes, allowTimes);
        GamePlayerPrefs.SetString(GameGamePlayerPrefsKey.lastAllowanceTime, TimeNetSev.Instance.GetTimeFrom1971().ToString(CultureInfo.InvariantCulture));
        OnPannelClose();
        UIEffect.Instance.PlayBombDollarsEffect();
        EventCenter.Broadcast(EventDefine.AdsWatched);
    }

    public void OnCloseButtonClicked() => OnPannelClose();

    public void OnPannelClose()
    {
        PanelFx.Click();
        Object.Destroy();
    }

    protected override void OnFirstFrame()
    {
        awardDollar = PLDataMgr.Instance.GetAllLinesProfitForAWhile(IncomeSeconds, true);
        txt_money.Text = PanelFx.MoneyText(awardDollar);
    }
}
