/*
 * Builds the three boost pop-ups on a given root object. Production, Gate and Arrivals differ only
 * in emblem, caption keys and the popup type they create; all three pass these to Build. Build
 * lays out the card first, then calls the factory with the finished card and buttons, adds the
 * resulting component to the root and subscribes its handlers to the two buttons.
 */
namespace Korva.Content;

/// <summary>The boost pop-ups: the boost's emblem, what it does and for how long, an advert button and a "later".</summary>
internal static class BoostPopupLayout
{
    public static void Production(SceneObject root) =>
        Build(root, Icons.BoostProduction, ["MainSence_Main_Name11", "AdsPanel_Name2", "AdsPanel_Name3", "AdsPanel_Name6"], parts => new JiasushengchanScript
        {
            btn_ads = parts.Ads,
            btn_turnoff = parts.Later,
            panel = parts.Card.Body,
            Mask = parts.Card.Mask,
        });

    public static void Gate(SceneObject root) =>
        Build(root, Icons.BoostGate, ["MainSence_Main_Name12", "AdsPanel_Tip_Name1", "AdsPanel_Tip_Name2", "AdsPanel_Name6"], parts => new JiasutongdaoPanel
        {
            btn_ads = parts.Ads,
            btn_turnoff = parts.Later,
            panel = parts.Card.Body,
            Mask = parts.Card.Mask,
        });

    public static void Arrivals(SceneObject root) =>
        Build(root, Icons.BoostArrivals, ["NewAddTipS_name13", "NewAddTipS_name11", "TransportPrisoner_effect"], parts => new TransportPrisoner
        {
            btn_ads = parts.Ads,
            btn_turnoff = parts.Later,
            panel = parts.Card.Body,
            Mask = parts.Card.Mask,
        });

    /// <summary>Keys: the title, the explanation, the effect, and the length if it is shown.</summary>
    private static void Build(SceneObject root, string emblem, string[] keys, Func<(Card Card, Button Ads, Button Later), BoostPopup> make)
    {
        Card card = root.AddCard(keys[0], emblem);
        // The card's own close button is hidden, so the "later" button below is the one wired to
        // dismiss the offer.
        card.Close.Object.Hide();
        card.Body.AddRow("emblem").AddMedal(emblem, 220, Theme.Amber);
        card.Body.AddCaption(keys[1], Theme.Body);
        card.Body.AddCaption(keys[2], Theme.Gain);
        // Production and Gate pass four keys and get a clock row showing keys[3]. Arrivals passes
        // three, so the row is skipped; reading keys[3] without this test would throw.
        if (keys.Length > 3)
        {
            SceneObject length = card.Body.AddRow("txt_xiaoguo", gap: 12);
            length.AddIcon(Icons.Clock, 56);
            length.AddCaption(keys[3], Theme.Value);
        }

        SceneObject buttons = card.Body.AddRow("buttons", gap: 40);
        Button later = buttons.AddButton("btn_turnoff", "Boost_later", Theme.Slate);
        Button ads = buttons.AddAdvertButton("btn_ads", "Boost_watch");
        // The factory can run only now, because its initialiser reads the card and both buttons.
        // The clicks are subscribed afterwards since the handlers belong to the instance it
        // returns.
        BoostPopup popup = root.Add(make((card, ads, later)));
        ads.Clicked += popup.OnAdsButtonClicked;
        later.Clicked += popup.OnBtn_turnoffButtonClicked;
    }
}
