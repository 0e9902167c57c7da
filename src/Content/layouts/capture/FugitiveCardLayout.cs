/*
 * Lays out the fugitive's card and hands its labels, portrait and buttons to a SpecialPrisoners
 * component on the same root. The layout puts no particulars in the labels itself; it only fixes
 * their order, icons and styles. Clicks are subscribed last, because the handlers live on that
 * component.
 */
namespace Korva.Content;

/// <summary>The escaped prisoner's file card: portrait and particulars, crime, strength, reward, and the chase button.</summary>
internal static class FugitiveCardLayout
{
    public static void Build(SceneObject root)
    {
        Card card = root.AddCard("SpecialPrisoners_title", Icons.Fugitive);
        SceneObject top = card.Body.AddRow("top", gap: 28);
        // The frame comes back with no picture set, so the portrait stays without one until the
        // icon is given a sprite. The red rim sets it apart from the officers' blue one in the
        // shop.
        Picture icon = Portraits.Frame(top, Theme.Red);
        SceneObject facts = top.AddColumn("facts", 6).Growing();
        Label name = facts.AddText("nameInfo", Theme.Heading);
        Label sex = facts.AddStat("sex", Icons.Fugitive, "SpecialPG_sex", Theme.Body);
        Label height = facts.AddStat("height", Icons.Star, "SpecialPG_height", Theme.Body);
        Label weight = facts.AddStat("weight", Icons.Star, "SpecialPG_weight", Theme.Body);

        SceneObject notes = card.Body.AddColumn("notes", 10, padding: new Margins(24, 16, 24, 16)).Backed(Theme.Well, blocksPointer: false);
        Label crime = notes.AddText("CrimeInfo", Theme.Warning);
        Label message = notes.AddText("message", Theme.Body);

        Label fightValue = card.Body.AddStat("fightValue", Icons.Fight, "SpecialPrisoners_fight");
        Label reward = card.Body.AddStat("reward", Icons.Coin, "SpecialPrisoners_reward", Theme.Gain);
        // The caption key is empty here; the caption label goes to the panel as chaseBtnTxt, which
        // lets the text be set at run time.
        Button chase = card.Body.AddButton("chaseBtn", "", Theme.Green, Icons.Officer);
        chase.Object.Sized(560, 140);

        SpecialPrisoners panel = root.Add(new SpecialPrisoners
        {
            nameInfo = name,
            sex = sex,
            height = height,
            weight = weight,
            message = message,
            reward = reward,
            CrimeInfo = crime,
            fightValue = fightValue,
            chaseBtnTxt = chase.Caption(),
            icon = icon,
            chaseBtn = chase,
            closeBtn = card.Close,
        });
        chase.Clicked += panel.OnChaseClick;
        card.Close.Clicked += panel.OnCloseButtonClicked;
    }
}
