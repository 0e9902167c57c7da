/*
 * Adds named gallery views for panels whose look depends on game data or on a step taken after
 * opening. In a view, Before puts the data in place, Open brings up the panel in its own way,
 * After acts on the opened root, and Seconds sets a time for the view. Renovated and Researching
 * write to the shared game data and preferences that the panels use, so a view that needs a
 * certain state sets it itself.
 */
namespace Korva.Content;

/// <summary>The states of the offer and renovation panels worth a look, besides how each opens.</summary>
internal sealed class BoostGalleryViews : IContentPack
{
    public void AddTo(ResourceStore store)
    {
        for (int level = 1; level <= 5; level++)
        {
            // A for loop has one variable for all its rounds, and the lambda runs later. Without
            // this copy all five views would see level at 6.
            int shown = level;
            new GalleryView("UI/" + RebuildPanel.PanelName, "level " + level) { Before = () => Renovated(shown), Seconds = 1 }.AddTo(store);
        }

        new GalleryView("UI/" + RebuildPanel.PanelName, "preview")
        {
            Before = () => Renovated(4),
            After = root => root.Require<RebuildPanel>().OnRightArrowButtonClicked(),
            Seconds = 1.2f,
        }.AddTo(store);
        new GalleryView("UI/" + RebuildPanel.PanelName, "transition")
        {
            // This path is already whole, with no "UI/" to put before it, and the template is
            // registered under the same text; hence bAbsolutePath.
            Open = () => UIManager.Instance.ShowPanelSync(Zhuangchang_GZ.ResourcePath, E_UI_Layer.System, bAbsolutePath: true),
            Seconds = 1.5f,
        }.AddTo(store);
        new GalleryView("UI/" + RebuildPanel.PanelName, "unlocked")
        {
            Before = () => Renovated(2),
            Open = () => UIManager.Instance.ShowReconstructAnimationTip(),
            Seconds = 2.6f,
        }.AddTo(store);
        new GalleryView("UI/" + PrisonResearch.PanelName, "waiting")
        {
            Before = () => Researching(3 * 3600),
            Open = () => UIManager.Instance.ShowPanelSync(PrisonResearch.PanelName),
            Seconds = 1,
        }.AddTo(store);
        new GalleryView("UI/" + PrisonResearch.PanelName, "claim")
        {
            // Differs from the waiting view only in the time passed: 46,800 seconds since the
            // start, against 10,800.
            Before = () => Researching(13 * 3600),
            Open = () => UIManager.Instance.ShowPanelSync(PrisonResearch.PanelName),
            Seconds = 1,
        }.AddTo(store);
        new GalleryView("UI/" + NewAdsDoubleUI.PanelName, "three adverts")
        {
            // The count is stored before the panel opens, while the countdown needs the opened
            // panel to run on. It starts from 12,034 seconds, which is 3:20:34.
            Before = () => GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.AdsDoubleLookAdsNum, 3),
            Open = () => UIManager.Instance.ShowPanelSync(NewAdsDoubleUI.PanelName).Require<NewAdsDoubleUI>().StartCountDown(3 * 3600 + 1234),
            Seconds = 1,
        }.AddTo(store);
        new GalleryView("UI/" + WecPanel.PanelName, "amount")
        {
            After = root => root.Require<WecPanel>().initPanel(123_456_789),
        }.AddTo(store);
        new GalleryView("UI/" + JiasushengchanScript.PanelName, "boost buttons")
        {
            // Opens no panel itself: it grants one boost and sets the mark of another.
            Open = () =>
            {
                BoostKinds.Grant(function_Type.jiasutongdao);
                GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.adsAccelerPrisoner, 1);
            },
            Seconds = 63,
        }.AddTo(store);
        new GalleryView("UI/" + JiasushengchanScript.PanelName, "stand-in advert")
        {
            // The callback ignores its arguments, so finishing the advert gives no reward here.
            Open = () => GameSDKInit.Ensure().ShowAndrioRewardAD((_, _) => { }, "", 99),
            Seconds = 2,
        }.AddTo(store);
    }

    private static void Renovated(int level) => GameDataMgr.Instance.data.jailItem.jailConstructLv = level;

    /// <summary>
    /// Stores a research that began the given number of seconds ago. With 13 * 3600 and a net time
    /// of 20:00, the stored start is 07:00.
    /// </summary>
    private static void Researching(int secondsAgo)
    {
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.prisonResearchType, 1);
        // Uses the net clock and the panel's own TimeText, so that the stored start is in the
        // panel's format.
        GamePlayerPrefs.SetString(GameGamePlayerPrefsKey.realityTime, PrisonResearch.TimeText(TimeNetSev.Instance.GetNetCurTime().AddSeconds(-secondsAgo)));
        GamePlayerPrefs.SetString(GameGamePlayerPrefsKey.BigIntegerputintoMoneyBigInteger, "60");
        GamePlayerPrefs.SetString(GameGamePlayerPrefsKey.putintoMoneytext, "50");
        GamePlayerPrefs.SetString(GameGamePlayerPrefsKey.earnMoneytext, "60");
    }
}
