namespace Korva.Content;

/// <summary>The regret offer: the money from before the renovation, back for an advert.</summary>
internal static class RegretLayout
{
    public static void Build(SceneObject root)
    {
        Card card = root.AddCard("RegretPanel_title", Icons.MoneyBag);
        card.Body.AddCaption("RegretPanel_text", Theme.Body);
        SceneObject well = card.Body.AddSection("money", Theme.Well);
        Label money = well.AddAmount("txt_money", Icons.Money, Theme.Big);
        Button ads = card.Body.AddAdvertButton("adBtn", "RegretPanel_watch");
        ads.Object.Sized(560, 132);
        root.Add(new RegretPanel { adBtn = ads, closeBtn = card.Close, txt_money = money });
    }
}
