/*
 * Builds two panels in the same order: card, caption, amount, button, then behaviour, then clicks.
 * The order matters, because the behaviour is given the amount's label when it is made, and the
 * clicks are bound to methods of that behaviour.
 */
namespace Korva.Content;

/// <summary>The allowance and the diamonds for an advert: a small card with the amount and one advert button.</summary>
internal static class AllowanceLayout
{
    public static void Allowance(SceneObject root)
    {
        Card card = root.AddCard("GuidePanel2_tips18", Icons.MoneyBag);
        card.Body.AddCaption("GuidePanel2_tips19", Theme.Body);
        SceneObject well = card.Body.AddSection("award", Theme.Well);
        Label money = well.AddAmount("txt_money", Icons.Money, Theme.Big);
        Button ads = card.Body.AddAdvertButton("img_ads", "GuidePanel2_watch");
        // AddButton makes the box 420 wide; this sets 520, keeps the height of 132 and clears any
        // growth.
        ads.Object.Sized(520, 132);
        GuideJailAllowance panel = root.Add(new GuideJailAllowance { txt_money = money });
        card.Close.Clicked += panel.OnCloseButtonClicked;
        ads.Clicked += panel.OnAdsButtonClicked;
    }

    public static void Diamonds(SceneObject root)
    {
        Card card = root.AddCard("GuideLookAd_title", Icons.Diamond);
        card.Body.AddCaption("GuideLookAd_text", Theme.Body);
        SceneObject well = card.Body.AddSection("award", Theme.Well);
        // The label starts with empty text, so the amount appears only once the panel's behaviour
        // writes it.
        Label diamonds = well.AddAmount("Txt_diamond", Icons.Diamond, Theme.Big);
        Button ads = card.Body.AddAdvertButton("btn_ads", "GuideLookAd_watch");
        ads.Object.Sized(520, 132);
        GuideLookAd panel = root.Add(new GuideLookAd { Txt_diamond = diamonds });
        card.Close.Clicked += panel.CloseUI;
        ads.Clicked += panel.OnLookAdBtnClick;
    }
}
