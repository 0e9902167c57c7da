/*
 * Prepares a closing curtain and leaves it waiting out of sight, with the emblem at scale zero.
 * The motion starts when the sg delegate given to Zhuangchang_GZ is called with a clip name: it
 * sets the caption, closes both shutters and then grows the emblem. Nothing here opens the
 * shutters again, and their moves are relative, so sg counts on being called once per built
 * object.
 */
namespace Korva.Content;

/// <summary>
/// The renovation's transition: navy shutters close over the prison with the builders' emblem and a caption, and
/// stay closed until the rebuilt prison replaces them. "add" carries the Chinese caption, "add2" the English one.
/// </summary>
internal static class TransitionLayout
{
    private const float CloseSeconds = 0.6f, EmblemSeconds = 0.5f, HalfHeight = 1100;

    public static void Build(SceneObject root)
    {
        root.Rect.Fill();
        root.AddBox("block").Filling().Add(new Plate { Colour = Colour.Clear });
        SceneObject upper = Shutter(root, "upper", Anchor.Top);
        SceneObject lower = Shutter(root, "lower", Anchor.Bottom);
        SceneObject emblem = root.AddColumn("emblem", Theme.Gap, Anchor.Centre);
        emblem.Rect.Place(Anchor.Centre, Vector2.Zero, new Vector2(Theme.CardWidth, 0));
        emblem.AddRow("medal").AddMedal(Icons.Renovation, 260, Theme.Blue);
        Label caption = emblem.AddText("caption", Theme.Title with { Size = 72 });
        emblem.AddIcon(Icons.Spinner, 90, "spinner").Object.Pulsing(1.15f, 0.5f);
        emblem.LocalScale = Vector3.Zero;

        root.Add(new Zhuangchang_GZ
        {
            sg = clip =>
            {
                // Any clip name other than "add" gets the English caption.
                caption.Text = clip == "add" ? "搬迁装修中……" : "Renovating...";
                upper.MoveLocalBy(new Vector3(0, -HalfHeight, 0), CloseSeconds);
                // Both shutters take the same time, so the end of the lower one's move marks the
                // end of both, and the emblem only grows over a closed curtain.
                lower.MoveLocalBy(new Vector3(0, HalfHeight, 0), CloseSeconds).WhenDone(() => emblem.ScaleTo(Vector3.One, EmblemSeconds));
            },
        });
    }

    private static SceneObject Shutter(SceneObject root, string name, Vector2 edge)
    {
        var style = new PlateStyle(Theme.Navy, 0) { FaceBottom = 0x152340, Gloss = 0.05f };
        SceneObject shutter = root.AddBox(name, 4000, HalfHeight + 40).Backed(style);
        // A shutter is 1140 tall and starts 1140 beyond its edge, just out of view. Moving by 1100
        // leaves 40 outside and covers 1100 inside, so the two meet on a root up to 2200 high and
        // overlap on a lower one.
        shutter.Rect.Place(edge, new Vector2(0, edge == Anchor.Top ? HalfHeight + 40 : -(HalfHeight + 40)), new Vector2(4000, HalfHeight + 40), pivot: edge);
        shutter.AddBox("stripe", 4000, 36).Backed(new PlateStyle(Theme.Amber, 0)).At(edge == Anchor.Top ? Anchor.Bottom : Anchor.Top);
        return shutter;
    }
}
