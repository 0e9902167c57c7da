/*
 * Builds the sale offer on a card from top to bottom, then gives a SalePanel the line, the award
 * label and the picture, which it can change later. Widgets come first because the panel takes
 * them in its initialiser, and the click wiring comes last because it needs the panel. The close
 * cross, the refusal and the advert button go to three different handlers, so the panel can tell
 * these ways out apart.
 */
namespace Korva.Content;

/// <summary>The promoter's offer: the promoter's line, the gift in a well, and a "no thanks" beside the advert button.</summary>
internal static class PromoterLayout
{
    public static void Build(SceneObject root)
    {
        Card card = root.AddCard("SalePanel_title", Icons.Promoter);
        card.Body.AddRow("promoter").AddMedal(Icons.Megaphone, 200, Theme.Amber);
        Label line = card.Body.AddText("txt_insts", Theme.Body);
        SceneObject well = card.Body.AddSection("award", Theme.Well);
        SceneObject row = well.AddRow("row", gap: 16);
        Picture picture = row.AddIcon(Icons.Money, 110, "img_award");
        Label award = row.AddText("txt_award", Theme.Big);

        SceneObject buttons = card.Body.AddRow("buttons", gap: 40);
        Button no = buttons.AddButton("img_no", "SalePanel_no", Theme.Slate);
        Button yes = buttons.AddAdvertButton("img_yes", "SalePanel_watch");
        SalePanel panel = root.Add(new SalePanel { txt_award = award, img_award = picture, spr_diamond = Icons.Diamond, txt_insts = line });
        card.Close.Clicked += panel.OnCloseButtonClicked;
        no.Clicked += panel.OnNoButtonClicked;
        yes.Clicked += panel.OnAdsButtonClicked;
    }
}
