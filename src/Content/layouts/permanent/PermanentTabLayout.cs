/*
 * Builds the permanent effects tab as a column with an income line and two cards of the same
 * shape. AddSection makes a card and returns its parts in a Section, which Add then spreads over
 * the fields of a PLYongJiuPanel. The tutorial's hand sits on the first card's button and is
 * shared by the panel and the guide.
 */
namespace Korva.Content;

/// <summary>
/// The permanent effects tab that a line panel holds beside its regular tab: two sections, each with what the effect
/// does, its value now and next, and a diamond button. The line panel sets the tab's host.
/// </summary>
internal static class PermanentTabLayout
{
    /// <summary>
    /// The regular tab is not changed here; the panel just keeps a reference to it next to its own
    /// tab.
    /// </summary>
    public static PLYongJiuPanel Add(SceneObject parent, SceneObject regularTab)
    {
        SceneObject tab = parent.AddColumn("go_yjTab", Theme.Gap).Tagged(PLYongJiuPanel.Tag);
        Label income = tab.AddHeadStat("txt_sySudu", Icons.Coin, "PermanentTab_income");
        Section first = AddSection(tab, "effect1", Icons.LevelUp);
        Section second = AddSection(tab, "effect2", Icons.Speed);
        SceneObject hand = first.Button.Object.AddHintHand("tr_hand");
        first.Button.Object.Tagged(GuidePermanent3.UpgradeTag);
        // The guide is a component of the very hand it controls, so it lives and goes with that
        // object.
        hand.Add(new GuidePermanent3 { tr_hand = hand });
        // The "zy" and "e1" fields take the first section, "zj" and "e2" the second; crossing them
        // would compile and tie a price to the wrong button.
        var panel = tab.Add(new PLYongJiuPanel
        {
            txt_sySudu = income,
            go_ptTab = regularTab,
            go_yjTab = tab,
            go_zy_sjBtn = first.Button,
            go_zy_sjCom = first.Done,
            txt_zy_sj_miaoshu = first.About,
            txt_zy_ts = first.Values,
            txt_e1_cost = first.Button.Price(),
            go_zj_sjBtn = second.Button,
            go_zj_sjCom = second.Done,
            txt_zj_sj_miaoshu = second.About,
            txt_zj_ts = second.Values,
            txt_e2_cost = second.Button.Price(),
            go_fx_ui_YJ_sj1_saoguang = first.Button.Sparkle(),
            go_fx_ui_YJ_sj2_saoguang = second.Button.Sparkle(),
            tr_hand = hand,
        });
        return panel;
    }

    /// <summary>
    /// The price and the sparkle are not returned, because Add gets them from the button itself.
    /// </summary>
    private static Section AddSection(SceneObject tab, string name, string icon)
    {
        SceneObject card = tab.AddRowCard(name);
        card.AddMedal(icon, 130, Theme.Sky);
        SceneObject texts = card.AddColumn("texts", 6);
        Label about = texts.AddText("about", Theme.Body with { Size = 34 });
        SceneObject valueLine = texts.AddRow("values", gap: 10, Anchor.Left);
        valueLine.AddIcon(Icons.ArrowUp, 44);
        Label values = valueLine.AddText("value", Theme.Gain);
        (Button buy, SceneObject done) = card.AddBuySlot("buy", currency: Currency.Diamonds);
        return new Section(buy, done, about, values);
    }

    private sealed record Section(Button Button, SceneObject Done, Label About, Label Values);
}
