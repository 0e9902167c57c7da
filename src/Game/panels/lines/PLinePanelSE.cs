/*
 * Fills the upgrade panel of a special line, with a level bar in place of the ring and a second
 * clock for the rest time. LinePanel supplies the levels, the buttons and the shared sections; the
 * overrides add the bar, the rest time and the note on batches. Closing only destroys the panels:
 * the save sits in OnDestroy, so it does not depend on which path destroyed the panel.
 */
using System.Globalization;

namespace Korva.Game;

/// <summary>
/// The upgrade panel of a special line, whose stations work in batches after a rest: its level on a bar between the
/// milestones with the income factors at both ends, its stations, and the work and rest times of its speed.
/// </summary>
public sealed class PLinePanelSE : LinePanel
{
    /// <summary>The level bar never shows emptier than this, so that a milestone just reached still reads as begun.</summary>
    private const float LeastBar = 0.05f;

    private const float ClockGlowRadius = 87;

    public required Label txt_start_GQ { get; init; }
    public required Label txt_end_mubiaoGQ { get; init; }
    public required Label txt_start_Sy { get; init; }
    public required Label txt_end_mubiaoSy { get; init; }
    public required Slider slider_lv { get; init; }
    public required Label txt_cl_time { get; init; }
    public required Label txt_st_tip { get; init; }
    public required Visual img_cl_circle_filled { get; init; }
    public SceneObject? go_fx_ui_SJ_circle_glow { get; init; }
    public Burst? go_fx_ui_SJ_clock1_full_lize { get; init; }
    public SceneObject? go_fx_ui_SJ_clock1_lize { get; init; }
    public Burst? go_fx_ui_SJ_clock2_full_lize { get; init; }
    public SceneObject? go_fx_ui_SJ_clock2_lize { get; init; }

    public override bool HasYJGuide => false;

    protected override string BenchNeedKey => "ProductLine_publicTips_2";

    /// <summary>
    /// Fill comes first, since it sets the line number that WriteTip reads and the levels that
    /// RefreshAll shows. withPreview has no effect here.
    /// </summary>
    public override void InitPanel(int line, bool withPreview)
    {
        Fill(line);
        WriteTip();
        RefreshAll();
    }

    public override void RefreshLvPanel()
    {
        int next = ProductLineConfig.GetNextTargetLvOfLine(lineNo, lineLv), last = ProductLineConfig.GetLastTargetLvOfLine(lineNo, lineLv);
        // The left end names the current level, not the last milestone, though the bar is measured
        // from that milestone: with last 9, next 24 and level 14 the ends read 15 and 25 and the
        // bar stands at 5 / 15.
        txt_start_GQ.Text = Localization.Format("ProductLine_publicTips_2", lineLv + 1);
        txt_end_mubiaoGQ.Text = Localization.Format("ProductLine_publicTips_2", next + 1);
        txt_start_Sy.Text = Factor(lineLv);
        txt_end_mubiaoSy.Text = Factor(next);
        costLv = ProductLineConfig.GetCostForUpgradeLineLvOfLine(lineNo, lineLv + 1);
        txt_costlv.Text = PriceText(costLv);
        (slider_lv.Min, slider_lv.Max) = (0, 1);
        // A level equal to the last milestone gives 0, and one step out of 25 gives 0.04; both are
        // raised to 0.05. With no higher milestone the bar is full and the division is skipped.
        slider_lv.Value = MathF.Max(next > last ? (float)(lineLv - last) / (next - last) : 1, LeastBar);
        LevelHold.pressDurationTime = next > last ? 1f / (next - last) : 1;
        txt_wenan_title.Text = ProductLineConfig.GetSkinName(lineNo, lineLv);
        txt_wenan_detail.Text = ProductLineConfig.GetSkinDetail(lineNo, lineLv);
        plIcon.Sprite = ProductLineConfig.GetSkinSprite(lineNo, PLDataMgr.Instance.GetLvOfLine(lineNo));
        RefreshLvBtn();
    }

    public override void RefreshTimePanel()
    {
        txt_cl_time.Text = Seconds(ProductLineConfig.GetCoolTimeAccordingTimeLv(lineNo, timeLv));
        img_cl_circle_filled.FillAmount = (float)timeLv / PLDataMgr.maxTimeLv;
        base.RefreshTimePanel();
    }

    /// <summary>Closes every line panel; each special panel saves as it goes.</summary>
    public override void OnCloseButtonClicked()
    {
        PanelFx.Click();
        PLPanelMgr.getInstance().DestroyAll();
        ProLineDetailsMgr.Instance?.DestoryDetail();
        Log.Info("lineNum=" + lineNum.ToString(CultureInfo.InvariantCulture));
    }

    public override void ClosePanel()
    {
        PLPanelMgr.getInstance().DestroyAll();
        ProLineDetailsMgr.Instance?.DestoryDetail();
    }

    protected override void Relabel()
    {
        // The base rewrites the name and the sections, but RefreshAll does not touch the note, so
        // it is written separately.
        base.Relabel();
        WriteTip();
    }

    /// <summary>
    /// The reverse of the regular panel: a press rounds a price below 1000, 12.5 to 12, while a tap
    /// hands it to ToMoney unrounded.
    /// </summary>
    protected override BigInteger LevelCharge(double price, bool press) => press ? Rounded(price) : PanelFx.ToMoney(price);

    protected override void PlayLvSjCircleEffect()
    {
        if (go_fx_ui_SJ_circle_glow is not { } glow)
            return;
        float width = slider_lv.Object.Rect.Width;
        // The offset counts from the bar's centre: a share of 0.25 on a width of 400 gives -100,
        // and a share of 0.5 gives 0.
        glow.Rect.Place(Anchor.Centre, new Vector2((slider_lv.Share - 0.5f) * width, 0), glow.Rect.Size);
        PanelFx.Replay(glow.Children.FirstOrDefault()?.Get<Burst>());
    }

    protected override void PlayStSjCircleEffect()
    {
        if (timeLv >= PLDataMgr.maxTimeLv)
        {
            PanelFx.PlaySjEffect(go_fx_ui_SJ_clock1_full_lize);
            PanelFx.PlaySjEffect(go_fx_ui_SJ_clock2_full_lize);
            return;
        }

        // RefreshTimePanel fills both rings with the same timeLv / maxTimeLv, so the two glows
        // stand at the same angle.
        PLinePanel.Glow(go_fx_ui_SJ_clock1_lize, img_st_circle_filled.FillAmount, ClockGlowRadius);
        PLinePanel.Glow(go_fx_ui_SJ_clock2_lize, img_cl_circle_filled.FillAmount, ClockGlowRadius);
    }

    protected override void OnDestroy()
    {
        // The base detaches the hold handlers and runs the callback before the two files are
        // saved.
        base.OnDestroy();
        PLDataMgr.Instance.SavePldataFile();
        GameDataMgr.Instance.SaveGamedataFile();
    }

    /// <summary>The note on batch work: the bathhouse has its own, the other special lines share one.</summary>
    private void WriteTip() => txt_st_tip.Text = Localization.Text(lineNo == 2 ? "ProductLine_publicTips_4" : "ProductLine_publicTips_5");

    private string Factor(int level) =>
        "X" + BigData.FormatBigInteger(new BigInteger(ProductLineConfig.GetRewardAdditionRatioForLineLv(lineNo, level)));
}
