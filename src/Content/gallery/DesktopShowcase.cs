/*
 * Adds one scene to the store when Catalogue creates the pack by reflection. Build then makes four
 * root objects: camera, yard, music and canvas. Props and people hang from the yard, so their
 * places are relative to it, and Circling moves the walker from frame to frame.
 */
namespace Korva.Content;

/// <summary>
/// A small lit yard for looking at the window's drawing: props that throw shadows, people at work and one walking
/// round, a sign over their heads and a card in the theme.
/// </summary>
internal sealed class DesktopShowcase : IContentPack
{
    public const string Name = "Showcase/Desktop";

    /// <summary>
    /// Sets both the path and the turning rate, so a new radius keeps the walking speed. Below 5.5
    /// the path stays on the concrete, which is 11 wide.
    /// </summary>
    private const float WalkRadius = 3.2f;

    /// <summary>
    /// Passes Build as a delegate, so adding the pack creates no scene objects.
    /// </summary>
    public void AddTo(ResourceStore store) => store.AddScene(Name, Build);

    private static void Build()
    {
        // Position and rotation belong together: 97.7 from the origin along the ground and 71 up
        // is a slope of 36 degrees, so the view centres on the yard's middle. Change one and the
        // other must follow.
        var camera = new SceneObject("Main Camera")
        {
            Tag = Camera.MainTag,
            Position = new(-74.9f, 71, 62.8f),
            Rotation = Angles.Euler(36, -230, 0),
        };
        camera.Add(new Camera { Size = 9, Background = 0x9FD6F2 });

        var yard = new SceneObject("Yard");
        // Each slab starts where the one below ends (tops at 0, 0.08 and 0.12), so no two surfaces
        // share a height and flicker.
        yard.Draw(shape => shape
            .Slab(new(0, -0.3f, 0), new(60, 0.3f, 60), Paints.Grass, bevel: 0)
            .Slab(new(0, 0, 0), new(11, 0.08f, 11), Paints.Concrete)
            .Slab(new(0, 0.08f, 0), new(1.6f, 0.04f, 11), Paints.Sand));
        yard.Piece("Crates", new(-3.5f, 0, -3), shape => shape
            .Block(default, new(1.2f, 1.2f, 1.2f), Paints.Cardboard, 0.06f)
            .Block(new(1.4f, 0, 0.2f), new(1, 0.8f, 1), Paints.Pine, 0.05f)
            .Block(new(0.3f, 1.2f, 0.1f), new(0.8f, 0.7f, 0.8f), Paints.Oak, 0.05f));
        yard.Piece("Lamp", new(3.6f, 0, -3.4f), shape => shape
            .Cylinder(default, 0.12f, 3.4f, Paints.Iron)
            .Ball(new(0, 3.5f, 0), 0.35f, Paints.Lamplight));
        // The cone starts at 1.1, inside the trunk's top at 1.4, so no gap shows.
        yard.Piece("Tree", new(-4, 0, 3.8f), shape => shape
            .Cylinder(default, 0.22f, 1.4f, Paints.Walnut)
            .Cone(new(0, 1.1f, 0), 1.3f, 2.6f, Paints.Leaf, sides: 8, faceted: true));
        yard.Piece("Bench", new(3, 0, 3), shape => shape
            .Block(new(0, 0.45f, 0), new(2.2f, 0.14f, 0.7f), Paints.Oak, 0.04f)
            .Block(new(-0.9f, 0, 0), new(0.16f, 0.45f, 0.6f), Paints.Iron)
            .Block(new(0.9f, 0, 0), new(0.16f, 0.45f, 0.6f), Paints.Iron));
        yard.Worker(0, new(-1.8f, 0, -3.6f), -40, Motions.Idle);
        yard.Worker(2, new(1.5f, 0, -4.2f), -70, Motions.Idle);

        SceneObject walker = yard.AddChild("Walker");
        Inmates.Builds[1].AddTo(walker, Motions.Walk);
        walker.Add<Circling>();
        walker.AddChild("Sign", new(0, 2.6f, 0)).Add(new WorldLabel { Text = "On a stroll", Height = 0.55f, Outline = Theme.Ink });

        // The yard's tune, on a loop, to hear the sound output and its seam.
        SoundSource music = new SceneObject("Music").Add(new SoundSource
        {
            Clip = Runtime.Current.Resources.Require<SoundClip>(AudioMgr.TrackFolder + "bgMusic"),
            Loop = true,
            Volume = 0.8f,
        });
        music.Play();

        var canvas = new SceneObject("Canvas");
        canvas.Add(new UiCanvas());
        SceneObject card = canvas.AddBox("Card", 720, 300).Backed(Theme.Card);
        card.Rect.Place(Anchor.Bottom, new(0, 160), new(720, 300));
        card.AddText("Heading", Theme.Heading, "Korva, drawn for real").Filling(new Margins(40, 40, 40, 150));
        SceneObject button = card.AddBox("Button", 420, 120).Backed(Theme.Face(Theme.Green));
        button.Rect.Place(Anchor.Bottom, new(0, 50), new(420, 120));
        button.AddText("Text", Theme.On(Theme.Green, 44), "Lovely").Filling(new Margins(20, 8, 20, 16));
        button.Add(new Button());
    }

    /// <summary>Walks round and round the middle of the yard.</summary>
    private sealed class Circling : Behaviour
    {
        private const float Speed = 1.4f;

        protected override void OnFrame()
        {
            // Distance walked over radius gives radians: a lap takes 2π × 3.2 / 1.4, about 14.4 on
            // the clock. Reading the clock instead of adding steps keeps the pace free of the
            // frame rate.
            float angle = (float)(Runtime.Clock.Now * Speed / WalkRadius);
            // At angle 0 this is (3.2, 0, 0), heading for −z, hence the half turn in the yaw
            // below.
            Object.LocalPosition = new Vector3(MathF.Cos(angle), 0, -MathF.Sin(angle)) * WalkRadius;
            // Facing along the way round, which turns anticlockwise as seen from above.
            Object.LocalRotation = Angles.Yaw(float.RadiansToDegrees(angle) + 180);
        }
    }
}
