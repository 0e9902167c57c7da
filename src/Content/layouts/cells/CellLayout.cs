/*
 * Builds the cell panel's card from top to bottom, then adds a CeilPanel to the root and hands it
 * the labels, the bar, the button and the effects it works with. Only the close button is wired
 * here; the upgrade button goes to the panel as a field.
 */
namespace Korva.Content;

/// <summary>The cell panel: the level and its bar, the prisoners held against the room, and the next level's price.</summary>
internal static class CellLayout
{
    public static void Build(SceneObject root)
    {
        Card card = root.AddCard("CeilPanel_title", Icons.Cell);
        root.Tag = CeilPanel.PanelName;
        card.Body.AddCaption("CeilPanel_ins", Theme.Note);

        SceneObject section = card.Body.AddSection("level");
        SceneObject head = section.AddRow("head", gap: 24);
        SceneObject medal = head.AddBox("medal", 170, 170);
        medal.AddMedal(Icons.Cell, 170, Theme.Sky);
        // Shifted 14 to the right and 8 down from the medal's corner, so the plate hangs over the
        // edge. It lets the pointer through because it only shows a number.
        SceneObject number = medal.AddBox("number", 90, 70).At(Anchor.BottomRight, 14, -8).Backed(new PlateStyle(Theme.Navy, Theme.Round), blocksPointer: false);
        Label slot = number.AddText("txt_slotCeiLv", Theme.Outlined with { Size = 40 });

        SceneObject texts = head.AddColumn("texts", 10);
        Label level = texts.AddText("txt_ceilLv", Theme.Heading);
        (Slider bar, SceneObject glow) = texts.AddLevelBar("slider_lv", Theme.Green, GameDataMgr.maxCeilLv + 3);
        Label held = texts.AddStat("txt_renshu", Icons.Prisoner, "CeilPanel_held");

        (Button upgrade, SceneObject top) = section.AddBuyRow("CeilPanel_upgrade", "go_btnsj", "go_sj_complete");

        SceneObject tip = card.Body.AddColumn("Tip", padding: new Margins(28, 16, 28, 20)).Backed(new PlateStyle(0xFFE3DC, 30) { Border = Theme.Red, BorderWidth = 4 }, blocksPointer: false);
        tip.AddText("Text", Theme.Warning);
        // The warning starts hidden, and the panel gets it as Tip to control from there.
        tip.Hide();

        // Comes after the rows because Price() and Sparkle() fetch parts of the finished upgrade
        // button.
        CeilPanel panel = root.Add(new CeilPanel
        {
            slider_lv = bar,
            txt_slotCeiLv = slot,
            txt_costLv = upgrade.Price(),
            txt_renshu = held,
            txt_ceilLv = level,
            go_btnsj = upgrade,
            go_sj_complete = top,
            go_lv_sj_circle_light = upgrade.Sparkle(),
            go_fx_ui_SJ_circle_glow = glow,
            Tip = tip,
        });
        card.Close.Clicked += panel.OnCloseButtonClicked;
    }
}
