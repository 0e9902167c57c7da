/*
 * Builds the doubler's card and hands the clock label, the dots and the three buttons to a
 * NewAdsDoubleUI on the root. No click is wired here, not even that of the close button.
 */
namespace Korva.Content;

/// <summary>The income doubler: the time left in a clock well, six dots for six adverts, and the advert or the claim.</summary>
internal static class DoublerLayout
{
    private const int Dots = 6;
    private const float DotSize = 84;

    public static void Build(SceneObject root)
    {
        Card card = root.AddCard("AdtDoublePanel_title", Icons.DoubleIncome);
        card.Body.AddCaption("AdtDoublePanel_text", Theme.Body);
        SceneObject well = card.Body.AddSection("time", Theme.Well);
        well.AddCaption("AdtDoublePanel_left", Theme.Note);
        Label time = well.AddAmount("countTimeText", Icons.Clock, Theme.Big);
        // Gives the clock its full width of digits before the first real time is written.
        time.Text = "00:00:00";

        SceneObject dotsRow = card.Body.AddRow("dots", gap: 22);
        var dots = new List<SceneObject>();
        for (int i = 0; i < Dots; i++)
        {
            SceneObject slot = dotsRow.AddBox("dot" + i, DotSize, DotSize).Backed(new PlateStyle(Theme.Sand, Theme.Round), blocksPointer: false);
            // The list holds the stars and not their slots, so hiding a star leaves the
            // sand-coloured disc as an empty dot. A star is 84 - 12 = 72 wide, which leaves a rim
            // of 6 all round.
            dots.Add(slot.AddIcon(Icons.Star, DotSize - 12, "lit").At(Anchor.Centre).Object);
        }

        card.Body.AddCaption("AdtDoublePanel_claimTip", Theme.Note);
        // Both buttons are centred in the same box, so they are meant to take turns.
        SceneObject buttons = card.Body.AddBox("buttons", 520, 132);
        Button ads = buttons.AddAdvertButton("adsBtn", "AdtDoublePanel_watch").At(Anchor.Centre);
        Button claim = buttons.AddButton("getBtn", "AdtDoublePanel_claim", Theme.Blue, Icons.Diamond).At(Anchor.Centre);

        root.Add(new NewAdsDoubleUI { countTimeText = time, closeBtn = card.Close, getBtn = claim, adsBtn = ads, dotList = dots });
    }
}
