/*
 * Builds the whole tree in one call to Add, in drawing order, and then hands its parts to two
 * behaviours: UIManager receives the layers and the renovation card, UIEffect the two tip strips
 * and the payout showers. Tips are built once and hidden, so showing one needs no new objects.
 * MainScene builds the head-up display on the returned manager's object.
 */
namespace Korva.Content;

/// <summary>
/// The main scene's 2D layer: the panel manager on "Canvas" with its four layers, and over them the tips and the
/// bursts that celebrate a payout.
/// </summary>
internal static class InterfaceRoot
{
    public const string CanvasName = "Canvas";

    // Tips rise from a little under the middle, so that they clear the panels' titles and the head-up display.
    private const float TipWidth = Theme.CardWidth - 120, GreenTipY = -260, RenovationTipY = 200;

    public static UIManager Add()
    {
        var canvas = new SceneObject(CanvasName);
        canvas.Add(new UiCanvas());
        canvas.Rect.Fill();
        // Only "mid" and "system" carry a tag; the other layers keep a null one.
        SceneObject bot = Layer(canvas, "bot"), mid = Layer(canvas, "mid", UIManager.MidTag);
        SceneObject top = Layer(canvas, "top"), system = Layer(canvas, "system", UIManager.SystemTag);

        // Made after the four layers so that it lies over them; it is not handed to the manager as
        // a layer.
        SceneObject effects = Layer(canvas, "effects");
        AddEffects(effects);
        SceneObject tip = effects.AddBox("ReConstructTip");
        tip.Hide();
        SceneObject card = tip.AddColumn("Tips", Theme.Gap, padding: new Margins(48, 56, 48, 64)).Backed(Theme.Glass);
        // The height of 0 leaves the column to grow with its icon and texts.
        card.Rect.Place(Anchor.Centre, new Vector2(0, RenovationTipY), new Vector2(Theme.CardWidth - 120, 0));
        card.AddIcon(Icons.Renovation, 140, "emblem");
        effects.AddChild(TwEffectForJz.ObjectName).Add(new TwEffectForJz());
        // The initializer runs from top to bottom, so the order of the AddText calls is also the
        // order of the texts under the icon.
        return canvas.Add(new UIManager
        {
            bot = bot,
            mid = mid,
            top = top,
            system = system,
            ReConstructTip = tip,
            txt_rtip1 = card.AddText("txt_rtip1", Theme.Outlined with { Size = 56, Ink = Theme.Gold }),
            txt_rtip2 = card.AddText("txt_rtip2", Theme.Prize with { Size = 150 }),
            txt_rtip3 = card.AddText("txt_rtip3", Theme.Outlined with { Size = 44 }).Hidden(),
        });
    }

    private static SceneObject Layer(SceneObject canvas, string name, string? tag = null)
    {
        SceneObject layer = canvas.AddBox(name);
        layer.Tag = tag;
        return layer;
    }

    private static void AddEffects(SceneObject layer)
    {
        SceneObject tip = Pill(layer, "Tip", Theme.Glass);
        Label tipText = tip.AddText("Text", Theme.Outlined with { Size = 44 });
        // Left out of the layout, or the column would make room for the sparkle and stretch the
        // strip.
        tip.AddSparkle(UIEffect.SparkleName, whenShown: true).Object.Rect.IgnoresLayout = true;

        SceneObject greenTip = Pill(layer, "GreenTip", Theme.Face(Theme.Green, 48));
        // Moves the strip off the centre where Pill put it, 260 units down.
        greenTip.LocalPosition = new Vector3(0, GreenTipY, 0);
        greenTip.AddText("Text", Theme.On(Theme.Green, 40));

        layer.Add(new UIEffect
        {
            Tip = tip,
            txt_tip = tipText,
            GreenTip = greenTip,
            go_bomb_dollar_glow = layer.AddShower("go_bomb_dollar_glow", Icons.Coin),
            go_bomb_diamond_glow = layer.AddShower("go_bomb_diamond_glow", Icons.Diamond),
        });
    }

    /// <summary>A strip as high as its text, which wraps.</summary>
    private static SceneObject Pill(SceneObject layer, string name, PlateStyle style)
    {
        // The backing lets the pointer through, so a tip does not block the buttons beneath it.
        SceneObject pill = layer.AddColumn(name, padding: new Margins(44, 22, 44, 28)).Backed(style, blocksPointer: false);
        pill.Rect.Place(Anchor.Centre, Vector2.Zero, new Vector2(TipWidth, 0));
        pill.Hide();
        return pill;
    }
}
