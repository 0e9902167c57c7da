namespace Korva.Content;

/// <summary>
/// The frame of a panel. A panel's builder adds a card, fills its body with widgets, adds the panel's behaviour with
/// the widgets that it needs, and last binds the buttons to it.
/// </summary>
internal static class Cards
{
    /// <summary>From a card's edge to what is on it.</summary>
    public const float Margin = 36;

    /// <summary>
    /// Dims the world and pops up a card with a title ribbon. For a title that the rules write, give an empty key; for
    /// a panel that can't be dismissed, hide its close button.
    /// </summary>
    public static Card AddCard(this SceneObject root, string titleKey, string emblem, string name = "panel", float width = Theme.CardWidth)
    {
        Plate mask = root.AddMask();
        SceneObject body = root.AddColumn(name, Theme.Gap, padding: new Margins(Margin, 112, Margin, 52)).Backed(Theme.Card);
        body.Rect.Place(Anchor.Centre, new Vector2(0, -20), new Vector2(width, 0));
        body.Add<PopIn>();

        SceneObject ribbon = body.AddChild("ribbon").Backed(Theme.Ribbon);
        ribbon.Rect.IgnoresLayout = true;
        ribbon.Rect.Across(level: 1, y: 56, height: 144, sideMargin: -14);
        Picture picture = ribbon.AddIcon(emblem, 150).At(Anchor.Left, 28, 22);
        LocalizationText title = ribbon.AddCaption(titleKey, Theme.Title).Filling(new Margins(190, 8, 190, 20)).Named("title");
        Button close = body.AddIconButton("btn_close", Icons.Close, Theme.Red, 104).At(Anchor.TopRight, -10, 41);
        return new Card(mask, body, title, picture, close);
    }

    /// <summary>Stretches the root over its layer and dims all that lies behind it.</summary>
    public static Plate AddMask(this SceneObject root, string name = "Mask")
    {
        root.Rect.Fill();
        return root.AddBox(name).Add(new Plate { Colour = Theme.Dim });
    }

    /// <summary>An unseen button over the whole of its parent, for "tap anywhere".</summary>
    public static Button AddTapArea(this SceneObject parent, string name = "touch") => parent.AddBox(name).Add(new Button { Sink = 0 });
}
