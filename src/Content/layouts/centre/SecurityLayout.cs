/*
 * Builds the second page of the prison centre in two sections and gives all the changing parts to
 * one JaCenter on the page. The upper section holds the level and its upgrade row. The lower one
 * has a button for each activity, and a single detail row that serves whichever activity is
 * chosen. No click is wired here: the buttons reach JaCenter as fields. CentreLayout hides the
 * page right after Add returns it.
 */
namespace Korva.Content;

/// <summary>The security tab: the level with its bar and price, then the four timed activities.</summary>
internal static class SecurityLayout
{
    /// <summary>
    /// Indexed by activity id in the loop below, so it needs at least JaCenter.ActivityCount
    /// entries, in the order of the ids; with fewer, building the page throws.
    /// </summary>
    private static readonly string[] ActivityIcons = [Icons.Megaphone, Icons.Star, Icons.Trophy, Icons.Heart];

    public static SceneObject Add(SceneObject pages)
    {
        SceneObject page = pages.AddPage("ja_tab").Tagged("JaTab");

        SceneObject level = page.AddSection("security");
        SceneObject head = level.AddRow("head", gap: 24);
        head.AddMedal(Icons.Shield, 150, Theme.Sky);
        SceneObject texts = head.AddColumn("texts", 10);
        Label lv = texts.AddText("txt_lv", Theme.Heading);
        (Slider bar, SceneObject glow) = texts.AddLevelBar("slider", Theme.Blue, GameDataMgr.maxJailLv + 1);
        Label rate = texts.AddStat("rate", Icons.Prisoner, "JailCenter_arrivals");
        (Button upgrade, SceneObject top) = level.AddBuyRow("JailCenter_raise", "upgradeButton");

        SceneObject activities = page.AddSection("activities");
        Label tip = activities.AddText("txt_activityTip", Theme.Note);
        SceneObject icons = activities.AddRow("icons", gap: 24);
        var iconButtons = new List<Button>();
        for (int id = 0; id < JaCenter.ActivityCount; id++)
        {
            // Object names count from one while ids count from zero: id 0 becomes "acIcon1" but is
            // entry 0 of iconButtons.
            SceneObject box = icons.AddBox($"acIcon{id + 1}", 176, 176).Backed(Theme.Row);
            // The frame reaches 8 beyond the box on each side, 192 across instead of 176, which
            // still leaves 8 of the 24 gap between two neighbouring frames. It lets the pointer
            // through, so the button on the box still gets the tap.
            box.AddBox("selected").Filling(-8).Backed(new PlateStyle(Colour.Clear, 44) { Border = Theme.Blue, BorderWidth = 10 }, blocksPointer: false).Hide();
            box.AddIcon(ActivityIcons[id], 128).At(Anchor.Centre);
            iconButtons.Add(box.Add(new Button { Sink = 3 }));
        }

        SceneObject detail = activities.AddRow("detail", gap: 16);
        SceneObject about = detail.AddColumn("about", 4);
        Label name = about.AddText("txt_acName", Theme.Heading with { Size = 42 });
        Label boost = about.AddText("txt_acPromt", Theme.Gain);
        Label total = about.AddText("txt_totalTime", Theme.Body);
        // The hourglass and the time share one row so that JaCenter can show or hide them together
        // through leftTimeGO.
        SceneObject left = about.AddRow("leftTimeGO", gap: 10, Anchor.Left);
        left.AddIcon(Icons.Hourglass, 52);
        Label leftTime = left.AddText("txt_leftTime", Theme.Value with { Ink = Theme.Blue });
        // The start button and the badge lie at the centre of this one box, so either can stand in
        // the same place without moving the texts beside it.
        SceneObject start = detail.AddBox("start", PanelParts.BuyWidth, 132);
        Button doActivity = start.AddBuyButton("doActivityButton").At(Anchor.Centre);
        SceneObject badge = start.AddColumn("Image_jihuo", padding: new Margins(20, 10, 20, 12)).Backed(new PlateStyle(Theme.Purple, 30), blocksPointer: false);
        // Only the width is fixed, to match the buy button; the height passed is 0 and is left to
        // the column's padding and text.
        badge.Rect.Place(Anchor.Centre, Vector2.Zero, new Vector2(PanelParts.BuyWidth, 0));
        badge.Rect.IgnoresLayout = true;
        badge.AddText("Text", Theme.On(Theme.Purple, 34));
        badge.Hide();
        SceneObject hint = start.AddHintHand("tr_tip");
        // The tag comes from the guide class itself, so the guide and the button cannot drift
        // apart on its spelling.
        doActivity.Object.Tagged(GuideJailActivity2.HoldButtonTag);
        // A child of the hand, so the words appear and vanish with it.
        Label hintText = hint.AddText("txt_tip", Theme.Outlined with { Size = 34 });
        // Under the button rather than under the hand, which stands off the button's right side near the window's edge.
        hintText.Object.Sized(380, 60).At(Anchor.Bottom, -150, -50);
        hint.Add(new GuideJailActivity2 { txt_tip = hintText });

        // The activity button's sparkle fills two fields, the huodong and the prison one, so both
        // effects play on that button.
        page.Add(new JaCenter
        {
            upgradeButton = upgrade,
            go_up_complete = top,
            txt_sudu = rate,
            slider = bar,
            txt_cost = upgrade.Price(),
            txt_lv = lv,
            acIcons = iconButtons,
            doActivityButton = doActivity,
            leftTimeGO = left,
            txt_acCost = doActivity.Price(),
            txt_leftTime = leftTime,
            txt_acName = name,
            txt_acPromt = boost,
            txt_totalTime = total,
            txt_activityTip = tip,
            Image_jihuo = badge,
            go_jail_sj_circle_light = upgrade.Sparkle(),
            go_huodong_sj_circle_light = doActivity.Sparkle(),
            go_fx_ui_SJ_circle_glow = glow,
            go_fx_ui_SJ_circle_prison = doActivity.Sparkle(),
            tr_tip = hint,
        });
        return page;
    }
}
