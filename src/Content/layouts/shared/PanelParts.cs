namespace Korva.Content;

/// <summary>Pieces that the management panels share: buy buttons, the mark of a finished upgrade, medals with a line's emblem.</summary>
internal static class PanelParts
{
    /// <summary>A held upgrade button starts repeating after this many seconds.</summary>
    public const float HoldDelay = 0.4f;

    /// <summary>Seconds between repeats of a held level button, and of a held speed or gate button (about eight a second).</summary>
    public const float LevelRepeat = 0.2f, FastRepeat = 0.125f;

    public const float BuyWidth = 300;

    /// <summary>The sprite of each line's emblem, by line number.</summary>
    public static readonly IReadOnlyList<string> LineIcons = [.. Enumerable.Range(0, 11).Select(Icons.Line)];

    /// <summary>
    /// A chunky button with the currency's icon; the rules write the price into its caption. With a repeat it buys again
    /// and again while held, after <see cref="HoldDelay"/>.
    /// </summary>
    public static Button AddBuyButton(this SceneObject parent, string name, Currency currency = Currency.Money, float? repeat = null, float width = BuyWidth)
    {
        Button button = parent.AddButton(name, "", currency == Currency.Money ? Theme.Green : Theme.Blue, currency == Currency.Money ? Icons.Coin : Icons.Diamond);
        button.Object.Sized(width, 132);
        button.Object.AddSparkle("fx");
        if (repeat is { } every)
            button.Object.Add(new ButtonExtension { longPressDelay = HoldDelay, pressDurationTime = every });
        return button;
    }

    /// <summary>The price label of a buy button.</summary>
    public static Label Price(this Button button) => button.Caption();

    public static Burst Sparkle(this Button button) => button.Object.Child("fx").Require<Burst>();

    /// <summary>Stands in for a buy button at the highest level.</summary>
    public static SceneObject AddDoneMark(this SceneObject parent, string name = "complete", string captionKey = "Common_Max")
    {
        SceneObject box = parent.AddBox(name, BuyWidth, 132);
        box.AddBadge("badge", captionKey, Theme.Gold.Darker(0.2f), Icons.Tick).At(Anchor.Centre);
        return box.Hide();
    }

    /// <summary>
    /// A buy button with the mark that stands in for it at the top, centred in one slot so that either fills the same
    /// place in a row.
    /// </summary>
    public static (Button Buy, SceneObject Done) AddBuySlot(
        this SceneObject parent, string name, string doneName = "complete", Currency currency = Currency.Money, float? repeat = null)
    {
        SceneObject buttons = parent.AddBox("buttons", BuyWidth, 132);
        Button buy = buttons.AddBuyButton(name, currency, repeat).At(Anchor.Centre);
        SceneObject done = buttons.AddDoneMark(doneName).At(Anchor.Centre);
        return (buy, done);
    }

    /// <summary>A level bar up to the given top, with the sparkle that plays at its centre when the level rises.</summary>
    public static (Slider Bar, SceneObject Glow) AddLevelBar(this SceneObject parent, string name, Colour colour, float max)
    {
        Slider bar = parent.AddBar(name, colour);
        bar.Max = max;
        SceneObject glow = bar.Object.AddBox("glow", 60, 60).At(Anchor.Centre);
        glow.AddSparkle("fx");
        return (bar, glow);
    }

    /// <summary>A section's buy line: what the purchase does, then its button, or the mark at the top.</summary>
    public static (Button Buy, SceneObject Done) AddBuyRow(this SceneObject section, string captionKey, string name, string doneName = "complete")
    {
        SceneObject buy = section.AddRow("buy", gap: 16);
        buy.AddCaption(captionKey, Theme.Body).Growing();
        return (buy.AddBuyButton(name), buy.AddDoneMark(doneName));
    }

    /// <summary>A hand that nudges towards a button during a hint; hidden until then.</summary>
    public static SceneObject AddHintHand(this SceneObject parent, string name = "hand")
    {
        SceneObject hand = parent.AddIcon(Icons.Hand, 120, name).At(Anchor.BottomRight, 30, -40).Object;
        return hand.Hide();
    }

    /// <summary>A small stat for a row: an icon and the value that the rules write beside it.</summary>
    public static Label AddSmallStat(this SceneObject parent, string name, string icon) =>
        parent.AddAmount(name, icon, Theme.Value with { Size = 36 });

    /// <summary>A head line of a panel: an icon, what it is and the value at the right, on white.</summary>
    public static Label AddHeadStat(this SceneObject parent, string name, string icon, string captionKey)
    {
        SceneObject card = parent.AddRowCard(name);
        card.AddIcon(icon, 64);
        card.AddCaption(captionKey, Theme.Body).Growing();
        return card.AddText("value", Theme.Value with { Size = 44 });
    }
}
