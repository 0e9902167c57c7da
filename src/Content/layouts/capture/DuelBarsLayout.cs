namespace Korva.Content;

/// <summary>
/// The duel's banner near the top of the screen: the fugitive's name and the two strengths draining against each other.
/// It is narrow enough to stand between the display's two columns of round buttons.
/// </summary>
internal static class DuelBarsLayout
{
    private const float Width = 700, BarWidth = 390;

    /// <summary>
    /// How far above the middle of the screen the banner's top stands: just under the task bar, so that the duel itself,
    /// in the middle where the camera looks, stays clear below it.
    /// </summary>
    private const float Top = 650;

    public static void Build(SceneObject root)
    {
        SceneObject banner = root.AddColumn("banner", 14, Anchor.Centre, new Margins(30, 24, 30, 28)).Backed(Theme.Card with { Radius = 44 }, blocksPointer: false);
        banner.Rect.Place(Anchor.Top, new Vector2(0, Top), new Vector2(Width, 0));
        SceneObject head = banner.AddRow("head", gap: 16, Anchor.Centre);
        head.AddIcon(Icons.Fight, 80);
        Label name = head.AddText("name", Theme.Heading);
        (Slider spec, Label specText) = Side(banner, "Spec", Icons.Officer, Theme.Blue);
        (Slider pris, Label prisText) = Side(banner, "Pris", Icons.Fugitive, Theme.Red);
        root.Add(new FightProPanel { SliderSpec = spec, SliderPris = pris, name = name, SliderSpecText = specText, SliderPrisText = prisText });
    }

    private static (Slider Bar, Label Number) Side(SceneObject banner, string side, string icon, Colour colour)
    {
        SceneObject row = banner.AddRow("row" + side, gap: 16);
        row.AddIcon(icon, 72);
        Slider bar = row.AddBar("Slider" + side, colour, 56).Sized(BarWidth, 56);
        (bar.Min, bar.Max, bar.Value) = (0, 1, 1);
        Label number = row.AddText("Slider" + side + "Text", Theme.Value).Growing();
        return (bar, number);
    }
}
