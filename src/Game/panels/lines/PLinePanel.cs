/*
 * Fills the upgrade panel of a regular line and plays its effects. LinePanel reads the levels,
 * wires the buttons and runs the refreshes, while the overrides here supply the level section, the
 * charge for a level and the effects. The effects take their position from the fill that the last
 * refresh wrote, so a refresh has to come first for them to match a new level. Levels count from
 * zero and are shown one higher.
 */
using System.Globalization;

namespace Korva.Game;

/// <summary>
/// The upgrade panel of a regular line: its level with the ring to the next milestone, its benches, its speed, the
/// line's 3D picture, and the permanent effects on a second tab.
/// </summary>
public sealed class PLinePanel : LinePanel
{
    public const string Tag = "PLinePanel";

    /// <summary>How far from the ring's centre its glow runs, in canvas units.</summary>
    private const float RingGlowRadius = 158, ClockGlowRadius = 87;

    public required Label txt_lv_mubiaoGQ { get; init; }
    public required Label txt_lv_mubiaoSY { get; init; }
    public required Label txt_curlv { get; init; }
    public required Visual img_lv_circle_filled { get; init; }
    public SceneObject? go_fx_ui_SJ_circle_glow { get; init; }
    public Burst? go_fx_ui_SJ_circle_full_lizi { get; init; }
    public Burst? go_fx_ui_SJ_clock_full_lize { get; init; }
    public SceneObject? go_fx_ui_SJ_clock_lize { get; init; }

    public override bool HasYJGuide => true;

    protected override string BenchNeedKey => "ProductLine_publicTips_1";

    /// <summary>
    /// The base call comes first because MakePreview reads the lineNo it sets. Panels made in
    /// advance pass false and skip the picture, but the guide check depends on the line number
    /// alone and runs for them too.
    /// </summary>
    public override void InitPanel(int line, bool withPreview)
    {
        base.InitPanel(line, withPreview);
        if (withPreview)
            MakePreview();

        // The first-line upgrade step and the permanent-effect hint wait for line 0's panel and go on there.
        if (line == 0 && Scene.FindTagged(nameof(GuidePLineUpgrade))?.Get<GuidePLineUpgrade>() is { } upgradeStep)
            upgradeStep.OnGotoSjStage();
        else if (line == 0 && Scene.FindTagged("GuidePermanent1") is { } waiting && Runtime.Resources.Find<Template>("UI/Guide/GuidePermanent2") is not null)
        {
            UIManager.Instance.ShowPanelSync("Guide/GuidePermanent2", E_UI_Layer.System);
            waiting.Destroy();
        }
    }

    public override void RefreshLvPanel()
    {
        int next = ProductLineConfig.GetNextTargetLvOfLine(lineNo, lineLv), last = ProductLineConfig.GetLastTargetLvOfLine(lineNo, lineLv);
        txt_lv_mubiaoGQ.Text = Localization.Format("ProductLine_publicTips_2", next + 1);
        txt_lv_mubiaoSY.Text = "X" + BigData.FormatBigInteger(new BigInteger(ProductLineConfig.GetRewardAdditionRatioForLineLv(lineNo, next)))
            + Localization.Text("PLinePanel_name6");
        costLv = ProductLineConfig.GetCostForUpgradeLineLvOfLine(lineNo, lineLv + 1);
        txt_curlv.Text = (lineLv + 1).ToString(CultureInfo.InvariantCulture);
        txt_costlv.Text = PriceText(costLv);
        // The share of the way between two milestones: with last 9, next 24 and level 14 it is 5 /
        // 15, about 0.33. The cast keeps integer division from giving 0, and with no higher
        // milestone the ring is simply full.
        img_lv_circle_filled.FillAmount = next > last ? (float)(lineLv - last) / (next - last) : 1;
        LevelHold.pressDurationTime = next > last ? 1f / (next - last) : 1;
        txt_wenan_title.Text = ProductLineConfig.GetSkinName(lineNo, lineLv);
        txt_wenan_detail.Text = ProductLineConfig.GetSkinDetail(lineNo, lineLv);
        plIcon.Sprite = ProductLineConfig.GetSkinSprite(lineNo, PLDataMgr.Instance.GetLvOfLine(lineNo));
        RefreshLvBtn();
    }

    public override void OnCloseButtonClicked()
    {
        PanelFx.Click();
        if (isInYJGuide)
            Scene.FindTagged(PLYongJiuPanel.Tag)?.Get<PLYongJiuPanel>()?.tr_hand?.StopTweens();
        ClosePanel();
    }

    /// <summary>
    /// A tap charges a price below 1000 as a whole number, 12.5 as 12 and 13.5 as 14; a press hands
    /// it to ToMoney unrounded.
    /// </summary>
    protected override BigInteger LevelCharge(double price, bool press) => press ? PanelFx.ToMoney(price) : Rounded(price);

    protected override void AfterLevelBought() => ProLineDetailsMgr.Instance?.UpgradeDetail(lineNo, lineLv);

    protected override void PlayLvSjCircleEffect()
    {
        // The fill is 0 only when the level equals the last milestone, which earns the sound and
        // the full-ring burst; otherwise the glow moves.
        float fill = img_lv_circle_filled.FillAmount;
        if (fill != 0)
        {
            Glow(go_fx_ui_SJ_circle_glow, fill, RingGlowRadius);
            return;
        }

        AudioMgr.getInstance().PlaySound("promtRegion");
        PanelFx.PlaySjEffect(go_fx_ui_SJ_circle_full_lizi);
    }

    protected override void PlayStSjCircleEffect()
    {
        if (timeLv >= PLDataMgr.maxTimeLv)
            PanelFx.Replay(go_fx_ui_SJ_clock_full_lize);
        else
            Glow(go_fx_ui_SJ_clock_lize, img_st_circle_filled.FillAmount, ClockGlowRadius);
    }

    /// <summary>Moves a glow to the end of a ring's filled arc and lets it sparkle there.</summary>
    internal static void Glow(SceneObject? glow, float fill, float radius)
    {
        if (glow is null)
            return;
        float turn = 2 * MathF.PI * fill;
        // Sine on x and cosine on y start the arc at (0, radius): a fill of 0.25 turns by a
        // quarter circle to (radius, 0).
        glow.Rect.Place(Anchor.Centre, new Vector2(radius * MathF.Sin(turn), radius * MathF.Cos(turn)), glow.Rect.Size);
        PanelFx.Replay(glow.Children.FirstOrDefault()?.Get<Burst>());
    }
}
