/*
 * Builds the first page of the prison centre and the two kinds of row that fill it. Add makes the
 * page and its scroll area and gives a FaCenter the content object with one template for normal
 * rows and one for special rows. No row is made here: Row runs when a template is built, and it
 * ends by handing its parts to a PlItemGrid.
 */
namespace Korva.Content;

/// <summary>The build list: a scrolling column of the eleven lines.</summary>
internal static class BuildListLayout
{
    public static SceneObject Add(SceneObject pages)
    {
        SceneObject page = pages.AddPage("fa_tab");
        ScrollList scroll = page.AddScroll(CentreLayout.PageHeight, gap: 16);
        // The card's width less the margin on both sides, the same width that CentreLayout gives
        // the page area.
        scroll.Object.Rect.Width = Theme.CardWidth - (2 * Cards.Margin);
        page.Add(new FaCenter
        {
            scrollContent = scroll.Content.Object,
            plItemGrid = new Template("UI/JailCenter/PlItemGrid", root => Row(root, special: false)),
            plItemGridSE = new Template("UI/JailCenter/PlItemGridSE", root => Row(root, special: true)),
        });
        return page;
    }

    /// <summary>
    /// A badge as wide as the row's texts, whose caption wraps: a long caption would otherwise spill out of the pill
    /// and leave its icon standing alone beside the emblem.
    /// </summary>
    private static SceneObject Wrapping(SceneObject badge)
    {
        // The badge's caption is found by the child name "Text", so this depends on the name that
        // AddBadge gives it.
        badge.Child("Text").Growing();
        badge.Child("Text").Require<Label>().FontSize = 30;
        return badge;
    }

    private static void Row(SceneObject root, bool special)
    {
        // Special rows change only the border and lip colours of the common row style; null leaves
        // the normal look.
        root.AsRowCard(special ? Theme.Row with { Border = 0xC9B3F0, Lip = 0xC9B3F0 } : null);
        Button row = root.Add(new Button { Sink = 3, GreysWhenOff = false });

        SceneObject medalBox = root.AddBox("medal", 140, 140);
        // No picture is given yet, because the template serves many lines. The row component gets
        // both this picture and the set of line icons.
        Picture icon = medalBox.AddMedal(null, 140, special ? 0xD9C8FF : Theme.Sky);
        SceneObject done = medalBox.AddIcon(Icons.Tick, 64, "img_complete").At(Anchor.BottomRight, 12, -12).Object;

        SceneObject texts = root.AddColumn("texts", 6);
        Label name = texts.AddText("txt_plname", Theme.Heading with { Size = 42 });
        if (special)
            texts.AddCaption("JailCenter_special", Theme.Note);
        // Both badges start hidden, so a fresh row shows neither condition until its component
        // turns one on.
        SceneObject needRenovation = Wrapping(texts.AddBadge("tipConstruct", "JailCenter_needRenovation", Theme.Amber, Icons.Renovation)).Hide();
        SceneObject needPrevious = Wrapping(texts.AddBadge("tipBuild", "JailCenter_needPrevious", Theme.Slate, Icons.Lock)).Hide();

        // One box of fixed size holds both buttons, each centred, so the row keeps its width
        // whichever of them is shown.
        SceneObject buttons = root.AddBox("buttons", PanelParts.BuyWidth, 132);
        Button build = buttons.AddBuyButton("btn_jz").At(Anchor.Centre);
        build.Object.Add(new InterFaceClick { interactable = false });
        Button go = buttons.AddButton("btn_go", "JailCenter_go", Theme.Blue, Icons.ArrowNext).Sized(PanelParts.BuyWidth, 132).At(Anchor.Centre);
        // This button is a plain one, so its sparkle is added by hand before go.Sparkle() asks for
        // it below. The buy button's is fetched without such a step.
        go.Object.AddSparkle("fx");
        SceneObject hand = buttons.AddHintHand();

        root.Add(new PlItemGrid
        {
            img_complete = done,
            btn_jz = build,
            btn_go = go,
            btn_row = row,
            tipConstruct = needRenovation,
            tipBuild = needPrevious,
            plIcon = icon,
            txt_plname = name,
            txt_cost = build.Price(),
            go_lv_sj_circle_light = build.Sparkle(),
            go_pline_circle_light = go.Sparkle(),
            hand = hand,
            linesIcons = PanelParts.LineIcons,
        });
    }
}
