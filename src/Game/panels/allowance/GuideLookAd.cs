using System.Globalization;

namespace Korva.Game;

/// <summary>A few diamonds for an advert, more with more lines built; the officer shop offers it when diamonds are short.</summary>
public sealed class GuideLookAd : Behaviour
{
    public const string PanelName = "GuideLookAd";

    public required Label Txt_diamond { get; init; }

    public int diamond { get; private set; }

    private bool paid;

    public void OnLookAdBtnClick()
    {
        AudioMgr.getInstance().PlaySound("adsClicked");
        GameSDKInit.intance?.ShowAndrioRewardAD(OnAdsWatchedCallback, "钻石宣传员", 3);
    }

    public void OnAdsWatchedCallback(bool completed, bool Click)
    {
        if (!completed || paid || IsDestroyed)
            return;
        paid = true;
        GameDataMgr.Instance.AddPlayerDiamonds(diamond);
        AudioMgr.getInstance().PlaySound("diamondFetch");
        UIEffect.Instance.PlayBombDiamondEffect();
        CloseUI();
    }

    public void CloseUI()
    {
        PanelFx.Click();
        Object.Destroy();
    }

    /// <summary>The tip in the current language, from the language table.</summary>
    public void showTip() => UIEffect.Instance.ShowTip(Localization.Get("Ads_noneTip"));

    protected override void OnFirstFrame()
    {
        int built = PLDataMgr.Instance.BuiltLineCount;
        diamond = (int)(SalePanel.zxishu[SalePanel.FactorIndex(built)] * Rng.Whole(5, 16));
        Txt_diamond.Text = diamond.ToString(CultureInfo.InvariantCulture);
    }
}
