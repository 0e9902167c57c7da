/*
 * Registers three effect templates, a radial gauge, a money pop-up and a bouncing bag, plus
 * gallery views that pose the first two. The store gets a callback for each path, and the callback
 * builds the children under the root it is handed. The movement comes from a timeline or clip
 * added beside them, which starts on show and changes only the children. The pop-up itself is
 * built by Markers, which the hidden money labels of desks and machines also use, so a change
 * there shows in both.
 */
namespace Korva.Content;

/// <summary>The pooled effects. Rules move their roots about freely, so each keeps its height in a child.</summary>
internal sealed class EffectTemplates : IContentPack
{
    private const string GaugePath = "Prefabs/Effect/EffectTimer_1", MoneyPath = "Prefabs/Effect/Effect_money";
    private const float GaugeHeight = 3.3f;

    private static readonly Colour Sacking = 0xF0C776;

    public void AddTo(ResourceStore store)
    {
        store.AddTemplate(GaugePath, Gauge);
        store.AddTemplate(MoneyPath, root => Markers.AddMoneyPopUp(root, GaugeHeight));
        store.AddTemplate("FX/Prefab/CJ/fx_WP_baomeijin_anim", MoneyBag);

        // The lookup follows the child names given in Gauge, so renaming "Canvas" or "foreground"
        // there breaks this view.
        new GalleryView(GaugePath) { After = root => root.Child("Canvas/foreground").Require<WorldPicture>().Fill = 0.65f }.AddTo(store);
        new GalleryView(MoneyPath) { After = root => root.FirstBelow<WorldLabel>()!.Text = "12.34K" }.AddTo(store);
    }

    private static void Gauge(SceneObject root)
    {
        SceneObject canvas = root.AddChild("Canvas", new(0, GaugeHeight, 0));
        var size = new Vector2(1.15f);
        canvas.Add(new WorldPicture("Sprites/World/gauge_back") { Size = size });
        canvas.AddChild("foreground").Add(new WorldPicture("Sprites/World/gauge_fill") { Size = size, Sweep = PictureSweep.Radial, Order = 1 });
        // Scaling the canvas scales the back and, through its child, the fill. Pop.In gives 0 at 0
        // seconds, so the gauge grows from nothing, to about 1.16 near 0.18 seconds, then settles
        // at 1.
        canvas.Add(new Timeline { PlaysWhenShown = true }).Track(seconds => canvas.LocalScale = new Vector3(Pop.In(seconds)));
    }

    private static void MoneyBag(SceneObject root)
    {
        SceneObject bag = root.Piece("Bag", default, DrawBag);
        root.Emitting("Glitter", default, ParticleKit.Glitter with { Area = new(1, 0.8f, 1) });
        root.Add(new Timeline { PlaysWhenShown = true }).Track(seconds =>
        {
            // The bounce runs from 0 to 1 and back in about 1.05 seconds. Squash follows it the
            // other way: 0.072 at the bottom, so the bag is wide and low, and -0.048 at the top,
            // so it is stretched.
            float bounce = MathF.Abs(MathF.Sin(seconds * 3)), squash = 0.12f * (0.6f - bounce);
            bag.LocalPosition = new Vector3(0, (0.4f * bounce) - 0.7f, 0);
            bag.LocalScale = new Vector3(1 + squash, 1 - squash, 1 + squash) * Pop.In(seconds);

            // Whichever way the machine stands, the coin on the bag faces the player.
            bag.Rotation = Angles.Euler(0, -50 + (14 * MathF.Sin(seconds * 1.5f)), 6 * MathF.Sin(seconds * 3));
        });
    }

    private static void DrawBag(Shape shape)
    {
        using (shape.Glowing(0.25f))
        {
            shape.Ball(new(0, 0.6f, 0), new Vector3(0.78f, 0.66f, 0.7f), Sacking, sides: 12);
            shape.Lathe(default, [new(0.42f, 1.1f), new(0.22f, 1.32f), new(0.45f, 1.66f), new(0, 1.5f)], Sacking, sides: 7, faceted: true);
            shape.Ring(new(0, 1.32f, 0), 0.25f, 0.08f, Paints.Red, sides: 8);
            // Everything in this scope is placed relative to the tilted coin. Its face ends at z
            // 0.03, and the sign lies at 0.04 and 0.05 so that it stays in front of it.
            using (shape.At(new(0, 0.76f, 0.68f), pitch: -20))
            {
                shape.Rod(new(0, 0, -0.2f), new(0, 0, 0.03f), 0.42f, 0x35A84A, sides: 12);
                // Six points bend the pipe into an S, and the narrow decal after it adds the
                // upright stroke.
                shape.Pipe(0.045f, Paints.White, new(0.14f, 0.17f, 0.04f), new(-0.07f, 0.2f, 0.04f), new(-0.15f, 0.08f, 0.04f),
                    new(0.15f, -0.08f, 0.04f), new(0.07f, -0.2f, 0.04f), new(-0.14f, -0.17f, 0.04f));
                shape.Decal(new(0, 0, 0.05f), 0.06f, 0.64f, Paints.White);
            }
        }
    }
}
