using Korva.Desktop;
using SkiaSharp;

namespace Korva.Tests.Desktop;

/// <summary>What the renderer draws and what a click hits agree: a click anywhere on a drawn object hits its collider.</summary>
// The window library holds one window a process; the collection's fixture names the display it opens on.
[Collection("In-process window")]
[Trait("Kind", "InProcessWindow")]
public sealed class DrawnClickTests(InProcessDisplay display)
{
    private const string SceneName = "Test/Clicks";
    private static readonly Vector2 Window = new(540, 1080);

    [Fact]
    public void EveryDrawnPixelOfAnObjectHitsItsCollider()
    {
        using var run = GameRun.OfScene(SceneName, BuildScene, Window);
        using Photographer photographer = display.NewPhotographer();

        SceneObject target = Scene.Find("Target")!;
        using SKBitmap shown = photographer.Take(run.Runtime);
        target.Hide();
        run.Frames();
        using SKBitmap hidden = photographer.Take(run.Runtime);
        target.Show();
        run.Frames();

        // Where the picture changes is where the object is drawn; each such pixel is clicked through the real hit test.
        List<Vector2> drawn = [];
        for (int y = 0; y < shown.Height; y += 3)
        {
            for (int x = 0; x < shown.Width; x += 3)
            {
                if (Differs(shown.GetPixel(x, y), hidden.GetPixel(x, y)))
                    drawn.Add(new Vector2(x + 0.5f, Window.Y - y - 0.5f));
            }
        }

        Assert.True(drawn.Count > 200, $"Only {drawn.Count} pixels show the object.");
        Camera camera = Camera.Main!;
        int hits = drawn.Count(pixel => HitBox.Cast(camera.RayThrough(pixel))?.Object == target);

        // Smooth edges blend a rim of pixels that lie just outside the box.
        Assert.True(hits >= drawn.Count * 0.95, $"{hits} of {drawn.Count} drawn pixels hit the object.");
    }

    private static bool Differs(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 24;

    private static void BuildScene()
    {
        new SceneObject("Camera") { Tag = Camera.MainTag, Position = new(-74.9f, 71, 62.8f), Rotation = Angles.Euler(36, -230, 0) }
            .Add(new Camera { Size = 8, Background = 0x9FD6F2 });
        new SceneObject("Ground").Draw(shape => shape.Slab(new(0, -0.2f, 0), new(40, 0.2f, 40), Paints.Grass, bevel: 0));
        Box("Target", new(1.5f, 0, -1), new(2, 1.6f, 1.2f), 25, Paints.Red);
        Box("Neighbour", new(-2.5f, 0, 2), new(1.4f, 2.5f, 1.4f), -10, Paints.Blue);
    }

    private static void Box(string name, Vector3 foot, Vector3 size, float yaw, Colour colour)
    {
        var box = new SceneObject(name) { Position = foot, Rotation = Angles.Yaw(yaw) };
        // No shadow: hiding the object would take its shadow away too, and the shadow is not the object.
        box.Draw(shape => shape.Block(default, size, colour), castsShadow: false);
        box.Add(new HitBox(new(0, size.Y / 2, 0), size));
    }
}
