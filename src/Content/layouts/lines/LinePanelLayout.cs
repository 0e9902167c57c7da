/*
 * Builds the upgrade panel of a production line in two variants from one method. BuildRegular and
 * BuildSpecial only choose the flag; Build then makes the card, tabs, sections and bottom row from
 * top to bottom, collects the parts that LineSections and PermanentTabLayout return, and passes
 * them to a PLinePanel or a PLinePanelSE. The variants differ in the level section, the tags, the
 * tip and some field names. Both behaviours are held as a LinePanel, so the tab and close handlers
 * are connected once for either.
 */
namespace Korva.Content;

/// <summary>
/// The two line panels, one builder for both: the head with the line's look and income, then the level, bench and
/// speed sections of the regular tab, the permanent effects tab, and the arrows to the neighbouring lines.
/// </summary>
internal static class LinePanelLayout
{
    /// <summary>The most benches any line can have, one slot each.</summary>
    private const int BenchSlots = 9;

    public static void BuildRegular(SceneObject root) => Build(root, special: false);

    public static void BuildSpecial(SceneObject root) => Build(root, special: true);

    /// <summary>
    /// Changes to a shared part have to be made in both initialisers at the end, since each
    /// behaviour is filled separately; a part added to one alone stays unset in the other.
    /// </summary>
    private static void Build(SceneObject root, bool special)
    {
        root.Tag = special ? "PLinePanelSE" : PLinePanel.Tag;
        Card card = root.AddCard("", Icons.LevelUp);
        Label name = card.Title;
        // The title label is kept for the line's name, which the panel receives as txt_plName. It
        // is blanked so that no leftover text shows before the panel sets the name.
        name.Text = "";

        SceneObject tabs = card.Body.AddRow("tabs", gap: 12);
        TabButton normal = tabs.AddTab("tab_normal", "PLinePanel_tabNormal", Icons.LevelUp);
        TabButton permanent = tabs.AddTab("tab_permanent", "PLinePanel_tabPermanent", Icons.Diamond);
        // Only the regular panel's tab gets this tag, so a search by it can't land on the special
        // panel's tab.
        if (!special)
            permanent.Tagged("PLineYongjiu");

        SceneObject regular = card.Body.AddColumn("go_ptTab", 16);
        Head head = LineSections.AddHead(regular, special);
        // The two sections fill different optional parts: the special panel reads Bar and
        // CurrentFactor, the regular one reads Ring and Full. Swapping the builders would leave
        // null in parts that the initialisers below mark with an exclamation mark, which silences
        // the compiler without checking anything at run time.
        LineSections.Level level = special ? LineSections.AddBarLevel(regular) : LineSections.AddRingLevel(regular);

        // The tutorial finds the level button and the permanent tab by these tags, on the regular panel.
        if (!special)
            level.Buy.Tagged("PLinePanelBtnSJ");
        // Makes all nine slots whatever the line, since the layout does not know which line the
        // panel will show. The slots reach the panel as tr_twigs_root.
        LineSections.Benches benches = LineSections.AddBenches(regular, special, BenchSlots);
        LineSections.Speed speed = LineSections.AddSpeed(regular, special);
        // Only PLinePanelSE has a field for the tip. The regular panel's label is hidden at once
        // and handed to nobody, so it exists just to give both branches a value.
        Label tip = special ? regular.AddText("txt_st_tip", Theme.Note) : regular.AddText("unused", Theme.Note).Hidden();

        // The permanent tab is a sibling of the regular column in the card's body and also gets a
        // reference to that column. It starts hidden, so the panel opens on the regular tab; the
        // panel receives both as go_ptTab and go_yjTab.
        PLYongJiuPanel yj = PermanentTabLayout.Add(card.Body, regular);
        yj.Object.Hide();

        // The width is the card's width less one margin on each side, so the arrows anchored left
        // and right line up with the card's inner edges.
        SceneObject bottom = card.Body.AddBox("bottom", Theme.CardWidth - (2 * Cards.Margin), 120);
        Button left = bottom.AddIconButton("go_bot_LeftArrow", Icons.ArrowLeft).At(Anchor.Left);
        Button right = bottom.AddIconButton("go_bot_RightArrow", Icons.ArrowRight).At(Anchor.Right);
        // Both arrows and the hint between them start hidden, so no way to a neighbouring line is
        // offered until the panel shows it.
        left.Object.Hide();
        right.Object.Hide();
        SceneObject hint = bottom.AddBox("go_txt_qw", 600, 100).At(Anchor.Centre);
        hint.AddCaption("PLinePanel_otherLines", Theme.Note with { Ink = Theme.Navy }).Aligned(Anchor.Centre);
        hint.Hide();

        // Two full initialisers are needed because the classes name their fields differently: the
        // current level is txt_start_GQ on the special panel and txt_curlv on the regular one. The
        // special panel also takes the rest time with its ring and glow. Price and Sparkle are
        // read from each Buy button, so the level, bench and speed buttons must all have been
        // built by then.
        LinePanel panel = special
            ? root.Add(new PLinePanelSE
            {
                txt_plName = name,
                txt_sySudu = head.Income,
                go_ptTab = regular,
                go_yjTab = yj.Object,
                plIcon = head.Look,
                txt_wenan_title = head.Title,
                txt_wenan_detail = head.Detail,
                preview = head.Preview,
                go_lv_BtnSJ = level.Buy,
                go_lv_SJCom = level.Done,
                txt_costlv = level.Buy.Price(),
                go_lv_sj_circle_light = level.Buy.Sparkle(),
                txt_start_GQ = level.Current,
                txt_end_mubiaoGQ = level.Target,
                txt_start_Sy = level.CurrentFactor!,
                txt_end_mubiaoSy = level.TargetFactor,
                slider_lv = level.Bar!,
                go_fx_ui_SJ_circle_glow = level.Glow,
                go_sl_BtnJZ = benches.Buy,
                go_sl_JZCom = benches.Done,
                go_sl_gqmubiao = benches.Need,
                tr_twigs_root = benches.Slots,
                txt_sl_mubiaoGQ = benches.NeedText,
                txt_cursl = benches.Count,
                txt_costsl = benches.Buy.Price(),
                go_sl_sj_circle_light = benches.Buy.Sparkle(),
                go_fx_ui_SJ_sz_circle_light = benches.Added,
                go_st_BtnSJ = speed.Buy,
                go_st_SJCom = speed.Done,
                txt_st_time = speed.Time,
                txt_st_cost = speed.Buy.Price(),
                img_st_circle_filled = speed.Ring,
                go_st_sj_circle_light = speed.Buy.Sparkle(),
                txt_cl_time = speed.RestTime!,
                img_cl_circle_filled = speed.RestRing!,
                txt_st_tip = tip,
                go_fx_ui_SJ_clock1_lize = speed.Glow,
                go_fx_ui_SJ_clock2_lize = speed.RestGlow,
                go_bot_LeftArrow = left,
                go_bot_RightArrow = right,
                go_txt_qw = hint,
                tabButtons = [normal, permanent],
            })
            : root.Add(new PLinePanel
            {
                txt_plName = name,
                txt_sySudu = head.Income,
                go_ptTab = regular,
                go_yjTab = yj.Object,
                plIcon = head.Look,
                txt_wenan_title = head.Title,
                txt_wenan_detail = head.Detail,
                preview = head.Preview,
                go_lv_BtnSJ = level.Buy,
                go_lv_SJCom = level.Done,
                txt_costlv = level.Buy.Price(),
                go_lv_sj_circle_light = level.Buy.Sparkle(),
                txt_curlv = level.Current,
                txt_lv_mubiaoGQ = level.Target,
                txt_lv_mubiaoSY = level.TargetFactor,
                img_lv_circle_filled = level.Ring!,
                go_fx_ui_SJ_circle_glow = level.Glow,
                go_fx_ui_SJ_circle_full_lizi = level.Full,
                go_sl_BtnJZ = benches.Buy,
                go_sl_JZCom = benches.Done,
                go_sl_gqmubiao = benches.Need,
                tr_twigs_root = benches.Slots,
                txt_sl_mubiaoGQ = benches.NeedText,
                txt_cursl = benches.Count,
                txt_costsl = benches.Buy.Price(),
                go_sl_sj_circle_light = benches.Buy.Sparkle(),
                go_fx_ui_SJ_sz_circle_light = benches.Added,
                go_st_BtnSJ = speed.Buy,
                go_st_SJCom = speed.Done,
                txt_st_time = speed.Time,
                txt_st_cost = speed.Buy.Price(),
                img_st_circle_filled = speed.Ring,
                go_st_sj_circle_light = speed.Buy.Sparkle(),
                go_fx_ui_SJ_clock_lize = speed.Glow,
                go_fx_ui_SJ_clock_full_lize = speed.Full,
                go_bot_LeftArrow = left,
                go_bot_RightArrow = right,
                go_txt_qw = hint,
                tabButtons = [normal, permanent],
            });

        // Only the tabs and the close button are connected here. The buy buttons and arrows are
        // passed to the panel as fields, and this method subscribes nothing to them.
        normal.Clicked += panel.OnPLTabButtonClicked;
        permanent.Clicked += panel.OnYJTabButtonClicked;
        card.Close.Clicked += panel.OnCloseButtonClicked;
    }

    /// <summary>
    /// Carries the pieces of the panel's head from LineSections.AddHead to both initialisers. Look
    /// and Preview are both Pictures, and the other three are all Labels, so a wrong order in the
    /// constructor call would compile and show up only on screen.
    /// </summary>
    internal sealed record Head(Picture Look, Picture Preview, Label Title, Label Detail, Label Income);
}
