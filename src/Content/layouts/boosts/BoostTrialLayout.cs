/*
 * Builds the free-trial cards for the three boosts. Each entry method gives Build an emblem,
 * caption keys and a factory for its own trial component. Build puts a full-size tap area on the
 * root, lays the card over it, and only then creates the component from the finished parts, so
 * that the green button and the tap area can both be subscribed to it.
 */
namespace Korva.Content;

/// <summary>The free trial of a boost: a gift card with the boost's emblem and one green button; a tap outside closes it.</summary>
internal static class BoostTrialLayout
{
    public static void Production(SceneObject root) =>
        Build(root, Icons.BoostProduction, ["Boost_trialTitle", "AdsPanel_Name2", "Boost_trialProduction"], parts => new AdsAccelerProduceTrail
        {
            btn_Trail = parts.Try,
            trail = parts.Picture,
            sprtrails = parts.Pictures,
            content = parts.Card.Body,
            Mask = parts.Card.Mask,
        });

    public static void Gate(SceneObject root) =>
        Build(root, Icons.BoostGate, ["Boost_trialTitle", "AdsPanel_Tip_Name1", "Boost_trialGate"], parts => new AdsAccelerGateTrail
        {
            btn_Trail = parts.Try,
            trail = parts.Picture,
            sprtrails = parts.Pictures,
            content = parts.Card.Body,
            Mask = parts.Card.Mask,
        });

    public static void Arrivals(SceneObject root) =>
        Build(root, Icons.BoostArrivals, ["NewAddTipS_name13", "NewAddTipS_name11", "NewAddTipS_name12", "NewAddTipS_name10"], parts => new AdsAccelerPrisonerTrail
        {
            btn_Trail = parts.Try,
            trail = parts.Picture,
            sprtrails = parts.Pictures,
            content = parts.Card.Body,
            Mask = parts.Card.Mask,
        });

    private static void Build(
        SceneObject root, string emblem, string[] keys, Func<(Card Card, Button Try, Picture Picture, IReadOnlyList<string> Pictures), AdsAccelerTrail> make)
    {
        // Added before the card so that it lies beneath it: a press on the green button reaches
        // that button, not the tap area.
        Button outside = root.AddTapArea("touch");
        outside.Object.Rect.Fill();
        Card card = root.AddCard(keys[0], Icons.Gift, name: "content");
        card.Close.Object.Hide();
        Picture picture = card.Body.AddRow("trail").AddMedal(emblem, 240, Theme.Amber);
        // Captions start at keys[1], as keys[0] is already the title. The comparison singles out
        // keys[2] for the gain style: Arrivals, with four keys, gets body, gain, body, while the
        // others get body, gain.
        foreach (string key in keys[1..])
            card.Body.AddCaption(key, key == keys[2] ? Theme.Gain : Theme.Body);
        Button free = card.Body.AddButton("btn_Trail", "Boost_trialTry", Theme.Green, Icons.Gift);
        free.Object.Sized(520, 132);
        card.Body.AddCaption("Common_TapToClose", Theme.Note);
        // The list holds the same emblem three times, so whichever entry is shown looks like the
        // picture already on the card.
        AdsAccelerTrail trial = root.Add(make((card, free, picture, [emblem, emblem, emblem])));
        free.Clicked += trial.OnTrailButtonClicked;
        outside.Clicked += trial.OnScreenTouched;
    }
}
