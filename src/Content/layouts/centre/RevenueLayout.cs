/*
 * Builds the third page of the prison centre: two fixed figures above a scrolling list. Add hands
 * the two value labels, the scroll content and both row templates to a DaCenter, and CentreLayout
 * hides the page as soon as it is returned. Row runs once for each row made from a template and
 * passes the row's parts to a DaItemGrid.
 */
namespace Korva.Content;

/// <summary>The revenue tab: the income per hour and the arrivals, then a row for each built line.</summary>
internal static class RevenueLayout
{
    /// <summary>
    /// The height kept back for the two figures above the list. The list gets 1000 - 250 = 750, so
    /// a change to the head part needs a change here too, or page and list no longer add up.
    /// </summary>
    private const float HeadHeight = 250;

    public static SceneObject Add(SceneObject pages)
    {
        SceneObject page = pages.AddPage("da_tab");
        Label income = page.AddHeadStat("income", Icons.Money, "JailCenter_incomePerHour");
        Label rate = page.AddHeadStat("arrivals", Icons.Prisoner, "JailCenter_arrivals");
        ScrollList scroll = page.AddScroll(CentreLayout.PageHeight - HeadHeight, gap: 16);
        scroll.Object.Rect.Width = Theme.CardWidth - (2 * Cards.Margin);
        page.Add(new DaCenter
        {
            txt_sysudu = income,
            txt_qfsudu = rate,
            scrollContent = scroll.Content.Object,
            daItemGrid = new Template("UI/JailCenter/DaItemGrid", root => Row(root, special: false)),
            daItemGridSE = new Template("UI/JailCenter/DaItemGridSE", root => Row(root, special: true)),
        });
        return page;
    }

    private static void Row(SceneObject root, bool special)
    {
        // The special look differs from the normal row in border and lip colour only; null asks
        // for the default style.
        root.AsRowCard(special ? Theme.Row with { Border = 0xC9B3F0, Lip = 0xC9B3F0 } : null);
        // The medal starts without a picture, as the line is not known when the template is built;
        // the row component receives it along with the line icons.
        Picture icon = root.AddMedal(null, 130, special ? 0xD9C8FF : Theme.Sky);
        SceneObject texts = root.AddColumn("texts", 6);
        SceneObject title = texts.AddRow("title", gap: 12, Anchor.Left);
        Label name = title.AddText("txt_h_name", Theme.Heading with { Size = 40 });

        // The marks have a line of their own: beside a long name they ran off the card.
        SceneObject marks = texts.AddRow("marks", gap: 12, Anchor.Left);
        // Both marks start hidden, so a row claims to be neither best nor worst until its
        // component says so.
        SceneObject best = marks.AddBadge("Img_zuigao", "JailCenter_best", Theme.Green, Icons.Trophy).Hide();
        SceneObject worst = marks.AddBadge("Img_zuidi", "JailCenter_worst", Theme.Red, Icons.ArrowDown).Hide();
        SceneObject stats = texts.AddRow("stats", gap: 24, Anchor.Left);
        Label perMinute = stats.AddSmallStat("txt_h_sy", Icons.Coin);
        Label cycle = stats.AddSmallStat("txt_h_xl", Icons.Clock);
        Label benches = stats.AddSmallStat("txt_h_num", Icons.Bench);
        Button go = root.AddIconButton("btn_go", Icons.ArrowNext, Theme.Blue, 112);
        // The name "fx" must match the Child("fx") lookup below, which fetches this burst for the
        // row component.
        go.Object.AddSparkle("fx");
        root.Add(new DaItemGrid
        {
            Img_zuidi = worst,
            Img_zuigao = best,
            Img_pline = icon,
            txt_h_name = name,
            txt_h_sy = perMinute,
            txt_h_xl = cycle,
            txt_h_num = benches,
            btn_go = go,
            go_lv_sj_circle_light = go.Object.Child("fx").Require<Burst>(),
            linesIcons = PanelParts.LineIcons,
        });
    }
}
