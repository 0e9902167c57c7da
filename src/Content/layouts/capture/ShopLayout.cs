/*
 * Lays out the officer shop and binds it to a SpecialPG component. The shared part holds the
 * squad's total, the officer tabs and the shown officer's particulars; below it stand two
 * alternative views, BuyInfo and UpgradeInfo. Both views are built here and handed to the panel,
 * as are their labels, price tags and buttons. The tabs and buttons are subscribed at the end,
 * once the panel exists.
 */
namespace Korva.Content;

/// <summary>The officer shop: the squad's strength, six officer tabs, the shown officer's card and its buy or upgrade view.</summary>
internal static class ShopLayout
{
    public static void Build(SceneObject root)
    {
        Card card = root.AddCard("SpecialPG_title", Icons.Officer);
        Label total = card.Body.AddStat("titleFigherVar", Icons.Fight, "SpecialPG_total");
        SceneObject tabs = card.Body.AddRow("officers", gap: 12, Anchor.Centre);
        var picks = new List<Button>();
        // Officer ids start at 1 and also name the tab and its sprite, so the tab for officer 1
        // sits at index 0 of picks.
        for (int id = 1; id <= SpecialPGPanelModel.OfficerCount; id++)
            picks.Add(tabs.AddIconButton("officer" + id, "Sprites/Special/SpecialPolice/" + id, Theme.Sky, 128));

        SceneObject top = card.Body.AddRow("top", gap: 28);
        Picture icon = Portraits.Frame(top, Theme.Blue);
        SceneObject facts = top.AddColumn("facts", 6).Growing();
        Label name = facts.AddText("nameInfo", Theme.Heading);
        Label sex = facts.AddStat("sex", Icons.Officer, "SpecialPG_sex", Theme.Body);
        Label height = facts.AddStat("height", Icons.Star, "SpecialPG_height", Theme.Body);
        Label weight = facts.AddStat("weight", Icons.Star, "SpecialPG_weight", Theme.Body);
        Label message = card.Body.AddColumn("note", 0, padding: new Margins(24, 14, 24, 14)).Backed(Theme.Well, blocksPointer: false).AddText("message", Theme.Body);

        // The buy view shows one value per attribute, while the upgrade view below shows a pair.
        // The labels are separate objects, so filling one view leaves the other unchanged.
        SceneObject buyInfo = card.Body.AddColumn("BuyInfo", 10);
        Label endurance = buyInfo.AddStat("endurance", Icons.Star, "SpecialPG_endurance");
        Label chase = buyInfo.AddStat("chase", Icons.Fugitive, "SpecialPG_chase");
        Label fight = buyInfo.AddStat("fight", Icons.Fight, "SpecialPG_fight");
        Button buy = buyInfo.AddBuyButton("BuyBtn", Currency.Diamonds);
        // Part of the buy view, so it disappears along with BuyInfo when that is hidden.
        SceneObject max = buyInfo.AddDoneMark("levelText");

        SceneObject upgradeInfo = card.Body.AddColumn("UpgradeInfo", 10);
        (Label enduranceBefore, Label enduranceAfter) = Change(upgradeInfo, "endurance", Icons.Star, "SpecialPG_endurance");
        (Label chaseBefore, Label chaseAfter) = Change(upgradeInfo, "chase", Icons.Fugitive, "SpecialPG_chase");
        (Label fightBefore, Label fightAfter) = Change(upgradeInfo, "fight", Icons.Fight, "SpecialPG_fight");
        Button upgrade = upgradeInfo.AddBuyButton("UpgradeBtn", Currency.Diamonds);

        // The names on the left are the panel's members and the price labels are taken from inside
        // the two buy buttons. Before and after labels have the same type, so swapping them would
        // compile and show the values the wrong way round.
        SpecialPG panel = root.Add(new SpecialPG
        {
            titleFigherVar = total,
            nameInfo = name,
            sex = sex,
            height = height,
            weight = weight,
            message = message,
            endurance = endurance,
            chase = chase,
            fight = fight,
            price = buy.Price(),
            endurance_Before = enduranceBefore,
            chase_Before = chaseBefore,
            fight_Before = fightBefore,
            endurance_After = enduranceAfter,
            chase_After = chaseAfter,
            fight_After = fightAfter,
            levelText = max,
            upgradePrice = upgrade.Price(),
            icon = icon,
            BuyInfo = buyInfo,
            UpgradeInfo = upgradeInfo,
            BuyBtn = buy,
            UpgradeBtn = upgrade,
            CloseBtn = card.Close,
        });
        for (int i = 0; i < picks.Count; i++)
        {
            // A fresh variable for each pass, as the click handler runs later and captures
            // variables, not values. The loop's i is shared, so with six tabs using i + 1 in the
            // handler would send 7 for each of them; with the copy, picks[2] sends 3.
            int id = i + 1;
            picks[i].Clicked += () => panel.OnItemBtnClick(id);
        }

        buy.Clicked += panel.OnBuyBtnClick;
        upgrade.Clicked += panel.OnUpgradeBtnClick;
        card.Close.Clicked += panel.OnCloseButtonClicked;
    }

    /// <summary>An attribute now and after the next level.</summary>
    private static (Label Before, Label After) Change(SceneObject parent, string name, string icon, string captionKey)
    {
        // The name prefixes the objects: "endurance" yields endurance_row, endurance_Before and
        // endurance_After. Order of creation sets the reading order: icon, caption, present value,
        // arrow, next value.
        SceneObject row = parent.AddRow(name + "_row", gap: 14);
        row.AddIcon(icon, 58);
        row.AddCaption(captionKey, Theme.Body with { Size = 34 }).Growing();
        Label before = row.AddText(name + "_Before", Theme.Value);
        row.AddIcon(Icons.ArrowNext, 40, "arrow");
        Label after = row.AddText(name + "_After", Theme.Gain);
        return (before, after);
    }
}
