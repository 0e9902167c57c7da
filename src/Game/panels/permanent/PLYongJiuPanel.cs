/*
 * Sells one production line's two permanent effects for diamonds and runs the timed hint that
 * points at them. OnShowMe must come first: it loads the line's number, name and effect levels,
 * and the two refresh methods turn those into prices, buttons and texts. Buy then works from these
 * cached levels and prices, charges the player and broadcasts the new level. The hint's running
 * state lives in the host as isInYJGuide; a purchase, a return to the first tab or the timer in
 * OnFrame ends it, and ending it closes the host's panels.
 */
using System.Globalization;

namespace Korva.Game;

/// <summary>
/// The second tab of a line panel: the line's two permanent effects, bought with diamonds. The first raises the income
/// in up to ten levels, the second cuts the cycle time once.
/// </summary>
public sealed class PLYongJiuPanel : BasePanel
{
    public const string Tag = "PLingYongjiuTab";

    /// <summary>The cut that the text promises, whatever the table says.</summary>
    private const int ShownTimeCut = 50;

    private const float HintSeconds = 3.5f, EndDelay = 0.3f;

    public required Label txt_sySudu { get; init; }
    public required SceneObject go_ptTab { get; init; }
    public required SceneObject go_yjTab { get; init; }
    public required Button go_zy_sjBtn { get; init; }
    public required SceneObject go_zy_sjCom { get; init; }
    public required Label txt_zy_sj_miaoshu { get; init; }
    public required Label txt_zy_ts { get; init; }
    public required Label txt_e1_cost { get; init; }
    public required Button go_zj_sjBtn { get; init; }
    public required SceneObject go_zj_sjCom { get; init; }
    public required Label txt_zj_sj_miaoshu { get; init; }
    public required Label txt_zj_ts { get; init; }
    public required Label txt_e2_cost { get; init; }
    public Burst? go_fx_ui_YJ_sj1_saoguang { get; init; }
    public Burst? go_fx_ui_YJ_sj2_saoguang { get; init; }
    public SceneObject? tr_hand { get; init; }

    /// <summary>The line panel that holds the tab; set by that panel when it is made.</summary>
    public ILinePanelHost? host { get; set; }

    public int lineNo { get; private set; }
    public string lineName { get; private set; } = "";
    /// <summary>
    /// Levels count from 0, and -1 means the effect has not been bought; so the next level to buy
    /// is this plus one.
    /// </summary>
    public int effect1Lv { get; private set; } = -1;
    public int effect2Lv { get; private set; } = -1;
    /// <summary>
    /// Both prices are those of the last refresh, and Buy charges them as they stand, so refresh
    /// after changing the line or a level.
    /// </summary>
    public int costzy { get; private set; }
    public int costzj { get; private set; }
    public float utime { get; private set; }

    public override void OnShowMe(int tabId)
    {
        lineNo = tabId;
        lineName = ProductLineConfig.GetProductLineName(tabId);
        effect1Lv = PLDataMgr.Instance.GetLvOfEffect(tabId, ProductLineConfig.IncomeEffect);
        effect2Lv = PLDataMgr.Instance.GetLvOfEffect(tabId, ProductLineConfig.TimeCutEffect);
        RefreshZyPanel();
        RefreshZjPanel();
        WriteIncome();
    }

    public void RefreshZyPanel()
    {
        costzy = ProductLineConfig.GetCostForPermernentEffect(lineNo, ProductLineConfig.IncomeEffect, effect1Lv + 1);
        bool more = effect1Lv < ProductLineConfig.GetMaxLvOfPermernentEffect(lineNo, ProductLineConfig.IncomeEffect);
        go_zy_sjBtn.Object.Show(more);
        go_zy_sjCom.Show(!more);
        txt_zy_ts.Object.Parent!.Show(more);
        PanelFx.GateByDiamonds(go_zy_sjBtn, costzy);
        txt_e1_cost.Text = costzy.ToString(CultureInfo.InvariantCulture);
        float now = ProductLineConfig.GetPermernentEffect1Promt(lineNo, effect1Lv);
        int ratios = ProductLineConfig.lines[lineNo].rewardAdditionRatio.Length;
        // The step of 2 is added here, not read from the table. With ten ratios, level 8 shows two
        // points more on the right, while level 9, the last, shows the same number twice.
        float next = effect1Lv < ratios - 1 ? now + 2 : now;
        txt_zy_ts.Text = Number(now) + "%>>" + Number(next) + "%";
        txt_zy_sj_miaoshu.Text = Localization.Format("ProductLine_ItempublicTips_4", lineName);
    }

    public void RefreshZjPanel()
    {
        // Level 0 is the only one priced, since this effect is sold once.
        costzj = ProductLineConfig.GetCostForPermernentEffect(lineNo, ProductLineConfig.TimeCutEffect, 0);
        bool more = effect2Lv < ProductLineConfig.GetMaxLvOfPermernentEffect(lineNo, ProductLineConfig.TimeCutEffect);
        go_zj_sjBtn.Object.Show(more);
        go_zj_sjCom.Show(!more);
        txt_zj_ts.Object.Parent!.Show(more);
        PanelFx.GateByDiamonds(go_zj_sjBtn, costzj);
        txt_e2_cost.Text = costzj.ToString(CultureInfo.InvariantCulture);
        txt_zj_ts.Text = (effect2Lv < 0 ? 0 : ShownTimeCut) + "%>>" + ShownTimeCut + "%";
        txt_zj_sj_miaoshu.Text = Localization.Format("ProductLine_ItempublicTips_5", lineName);
    }

    public void OnEffect1SJButtonClicked() => Buy(ProductLineConfig.IncomeEffect);

    public void OnEffect2SJButtonClicked() => Buy(ProductLineConfig.TimeCutEffect);

    public void OnYJTabButtonClicked()
    {
        PanelFx.Click();
        go_ptTab.Hide();
        go_yjTab.Show();
    }

    public void OnPLTabButtonClicked()
    {
        PanelFx.Click();
        go_ptTab.Show();
        go_yjTab.Hide();
        // The time cut may have been bought on this tab, so the first tab's cycle time is redrawn.
        // Ending the hint comes last because it can close the panel.
        host?.RefreshSpeedSection();
        DoEndYJGuide();
    }

    public void DoStartYJGuide()
    {
        // Without a hinting host or a hand to show, the flag stays unset, and OnFrame and
        // DoEndYJGuide then do nothing.
        if (host is not { HasYJGuide: true } panel || tr_hand is null)
            return;
        tr_hand.Show();
        tr_hand.Punch(new Vector3(20, 20, 0), 0.4f).Repeat(Tween.Forever, backAndForth: true);
        panel.isInYJGuide = true;
    }

    public void DoEndYJGuide()
    {
        // Several paths can end the same hint, such as the timer and the delayed call after a
        // purchase. The flag is cleared before the panel closes, so only the first gets through.
        if (host is not { HasYJGuide: true, isInYJGuide: true } panel)
            return;
        panel.isInYJGuide = false;
        tr_hand?.StopTweens();
        tr_hand?.Hide();
        panel.ClosePanel();
    }

    protected override void OnCreate()
    {
        go_zy_sjBtn.Clicked += OnEffect1SJButtonClicked;
        go_zj_sjBtn.Clicked += OnEffect2SJButtonClicked;
        this.Listen<int>(EventDefine.PlayerDiamondsChange, _ =>
        {
            RefreshZjPanel();
            RefreshZyPanel();
        });
        // Reloading the same line fetches its name again and rewrites the texts built from it.
        this.Listen(EventDefine.LanguageSettingChange, () => OnShowMe(lineNo));
    }

    protected override void OnFrame()
    {
        if (host is not { HasYJGuide: true, isInYJGuide: true })
            return;
        // Advances only while the hint runs, not for the whole time the tab is open.
        utime += Time.Delta;
        if (utime >= HintSeconds)
            DoEndYJGuide();
    }

    /// <summary>One level of an effect: the diamonds are charged only for a level that is offered and can be paid.</summary>
    private void Buy(int effect)
    {
        bool income = effect == ProductLineConfig.IncomeEffect;
        int level = income ? effect1Lv : effect2Lv;
        // Copied before the level rises, because a refresh during the purchase replaces costzy
        // with the following level's price.
        int price = income ? costzy : costzj;
        if (level >= ProductLineConfig.GetMaxLvOfPermernentEffect(lineNo, effect) || GameDataMgr.Instance.GetPlayerDiamonds() < price
            || !PLDataMgr.Instance.IsProductLineAlreadyBuild(lineNo))
            return;

        PanelFx.Click();
        // Raised before the diamonds are charged, so that a refresh on PlayerDiamondsChange
        // already draws the new level and its next price.
        if (income)
            effect1Lv++;
        else
            effect2Lv++;
        GameDataMgr.Instance.AddPlayerDiamonds(-price);
        // The class does not write the level to PLDataMgr itself; this event carries it out. The
        // income is read from PLDataMgr, so WriteIncome follows.
        EventCenter.Broadcast(EventDefine.PLPermanentEffect, lineNo, effect, income ? effect1Lv : effect2Lv);
        WriteIncome();
        PanelFx.PlaySjEffect(income ? go_fx_ui_YJ_sj1_saoguang : go_fx_ui_YJ_sj2_saoguang);
        // The income effect leaves 0.3 seconds for its burst before a running hint closes the
        // panel; the time cut closes it at once. With no hint running, both calls return without
        // effect.
        if (income)
            After(EndDelay, DoEndYJGuide);
        else
            DoEndYJGuide();
    }

    private void WriteIncome() =>
        txt_sySudu.Text = BigData.FormatBigInteger(PanelFx.ToMoney(PLDataMgr.Instance.GetOneLineProfitForAWhile(60, lineNo, true)))
            + Localization.Text("BuildPanel_name13");

    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}
