namespace Korva.Content;

/// <summary>Signs of money, boosts and building that a scene or a model places. Each starts hidden, for its rule to show.</summary>
public static class Markers
{
    private const float PopUpRise = 1.1f;

    private static readonly Colour MoneyGreen = 0xB9FF6B, MoneyOutline = 0x17502A, BoostGold = 0xFFD23C;

    /// <summary>A sum that pops up and rises for a second each time it is shown; the rule writes it into the label below.</summary>
    public static SceneObject MoneyLabel(SceneObject parent, string name, Vector3 at)
    {
        SceneObject holder = parent.AddChild(name, at).Hide();
        AddMoneyPopUp(holder, 0);
        return holder;
    }

    /// <summary>Golden arrows that rush up from a floor of a width and depth, about its middle.</summary>
    public static SceneObject Boost(SceneObject parent, Vector3 middle, Vector2 floor)
    {
        var arrows = new ParticleStyle(SpeckShapes.Chevron, BoostGold, 0xFFF3A8, 0xFFA31F)
        {
            Count = 14,
            Life = 1.3f,
            Area = new(floor.X / 2, 0, floor.Y / 2),
            Velocity = new(0, 1.6f, 0),
            Gravity = -2.5f,
            StartSize = 0.8f,
            EndSize = 1,
            Facing = SpeckShapes.ToCamera,
        };
        Particles particles = parent.Emitting("GameSpeedUpEffect", middle, arrows, ParticleKit.Glitter with { Count = 12, Area = arrows.Area + Vector3.UnitY });
        particles.Reach = (floor.Length() / 2) + 4;
        return particles.Object.Hide();
    }

    /// <summary>Corner marks on the floor and a bobbing plus, where the next bench, station or cell can be bought.</summary>
    public static SceneObject BuildIcon(SceneObject parent, Vector3 onFloor)
    {
        SceneObject icon = parent.AddChild("buildIcon", onFloor).Hide();
        SceneObject corners = icon.Piece("Corners", new(0, 0.04f, 0), DrawCorners, castsShadow: false);
        WorldPicture pin = icon.Add(new WorldPicture("Sprites/World/build_pin") { Size = new(1.7f, 1.92f), Pivot = new(0.5f, 0) });
        icon.Add(new Timeline { PlaysWhenShown = true }).Loop(1.1f, phase =>
        {
            float bounce = MathF.Sin(phase * MathF.PI);
            pin.Offset = new Vector2(0, 0.1f + (0.4f * bounce));
            corners.LocalScale = new Vector3(1 - (0.08f * bounce));
        });
        return icon;
    }

    internal static void AddMoneyPopUp(SceneObject root, float height)
    {
        SceneObject sum = root.AddChild("Text", new(0, height, 0));
        WorldLabel label = sum.Add(new WorldLabel { Height = 0.95f, Colour = MoneyGreen, Outline = MoneyOutline, Pivot = new(0, 0.5f), Order = 3 });
        WorldPicture icon = sum.Add(new WorldPicture("Sprites/Icons/money") { Size = new(1.05f), Pivot = new(1, 0.5f), Order = 3 });
        root.Add(new ClipPlayer(new Clip("rise", 1, phase =>
        {
            sum.LocalScale = new Vector3(Pop.In(phase));
            label.Tint = icon.Tint = Colour.White.WithAlpha(Math.Min(1, (1 - phase) * 6));

            // The icon and the sum meet left of the middle, by about half of what the sum is wider.
            label.Offset = icon.Offset = new Vector2(0.5f - (0.26f * label.Text.Length), PopUpRise * phase * (2 - phase));
        }))
        { PlaysWhenShown = true, Reach = height + 4 });
    }

    private static void DrawCorners(Shape shape)
    {
        for (int corner = 0; corner < 4; corner++)
        {
            using (shape.At(default, yaw: corner * 90))
            using (shape.Glowing(0.8f))
                shape.Tile(new(0.8f, 0, 1.1f), 0.8f, 0.2f, Paints.Green).Tile(new(1.1f, 0, 0.7f), 0.2f, 0.6f, Paints.Green);
        }
    }
}
