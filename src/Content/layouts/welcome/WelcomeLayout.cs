/*
 * Builds the offline income card, then gives a WecPanel the amount, the advert button and its
 * badge. The panel is created after the widgets it holds and before the clicks that call it.
 */
namespace Korva.Content;

/// <summary>The welcome back: a sleepy emblem, the money earned while away, a plain take and a doubled one.</summary>
internal static class WelcomeLayout
{
    public static void Build(SceneObject root)
    {
        Card card = root.AddCard("WecPanel_title", Icons.Offline);
        card.Body.AddCaption("WecPanel_text", Theme.Body);
        SceneObject well = card.Body.AddSection("income", Theme.Well);
        Label income = well.AddAmount("txt_income", Icons.Money, Theme.Big);
        well.AddCaption("WecPanel_limit", Theme.Note);

        SceneObject buttons = card.Body.AddRow("buttons", gap: 40);
        Button take = buttons.AddButton("btn_take", "WecPanel_take", Theme.Green, Icons.Money);
        // The box holds the advert button and its badge together, so the badge can be pinned to
        // the corner. Its centre is the pivot, so it straddles the edge.
        SceneObject adsHolder = buttons.AddBox("ads", 420, 132);
        Button ads = adsHolder.AddAdvertButton("btn_ads", "WecPanel_double").At(Anchor.Centre);
        SceneObject tip = adsHolder.AddBadge("adsTip", "WecPanel_tip", Theme.Red).At(Anchor.TopRight, -10, 4, Anchor.Centre);
        tip.Rect.IgnoresLayout = true;

        WecPanel panel = root.Add(new WecPanel { txt_income = income, adsTip = tip, img_ads = ads });
        // With the cross hidden, the plain take button is what calls the close handler, so closing
        // goes through taking the money.
        card.Close.Object.Hide();
        take.Clicked += panel.OnCloseButtonClicked;
        ads.Clicked += panel.OnAdsButtonClicked;
    }
}
