using Korva.Desktop;
using SkiaSharp;

namespace Korva.Tests.Desktop;

/// <summary>
/// What stands still, and its shadows, are kept once it has settled: the picture must not change by it, and a kept
/// thing that moves, changes or goes afterwards must be shown as it now is in the next picture, the ground it
/// leaves and its shadow's new place included.
/// </summary>
// The window library holds one window a process; the collection's fixture names the display it opens on.
[Collection("In-process window")]
[Trait("Kind", "InProcessWindow")]
public sealed class KeptShadowPictureTests(InProcessDisplay display)
{
    private const string SceneName = "Test/KeptShadows";

    /// <summary>Pictures to draw before everything counts as settled and is kept.</summary>
    private const int SettlingPictures = 45;

    private static readonly Vector2 Screen = new(240, 240), PrisonWindow = new(540, 1080);

    /// <summary>Game seconds for the largest prison to fill up, checks of its picture, and frames drawn between them.</summary>
    private const int PrisonFillSeconds = 900, PrisonChecks = 30, FramesBetweenChecks = 10;

    /// <summary>
    /// How far apart two pixels' colours may be, summed over red, green and blue, before they count as differing in
    /// the prison's pictures: the soft edges of moving shadows differ by less.
    /// </summary>
    private const int AreaLevels = 30;

    // A bright ground is lit past full white, which the picture cannot hold: the shadow that moves over it must
    // still darken it only as much as a fresh picture does.
    [Theory]
    [InlineData("grass", "the tower moves")]
    [InlineData("white", "the tower moves")]
    [InlineData("grass", "a crate changes shape")]
    [InlineData("grass", "a crate goes")]
    [InlineData("grass", "a crate is tinted")]
    [InlineData("grass", "a crate off the middle goes")]
    public void KeptPictureLooksAsDrawnAfreshAndFollowsAChange(string ground, string change)
    {
        using var run = GameRun.OfScene(SceneName, () => BuildScene(ground == "white" ? Paints.White : Paints.Grass), Screen);

        SKBitmap fresh, settled, changed;
        using (Photographer photographer = display.NewPhotographer())
        {
            fresh = photographer.Take(run.Runtime);
            for (int picture = 0; picture < SettlingPictures; picture++)
                photographer.Take(run.Runtime).Dispose();
            settled = photographer.Take(run.Runtime);

            Change(change);
            run.Frames();
            changed = photographer.Take(run.Runtime);
        }

        using SKBitmap reference = TakeWithNewRenderer(run);
        using (fresh)
        using (settled)
        using (changed)
        {
            Assert.Equal(0, Differing(fresh, settled));
            Assert.True(Differing(settled, changed) > 100, $"The picture should change when {change}.");

            // The kept picture holds one depth a pixel, so the edge of a shadow that moves may fall a fraction of a
            // pixel from where a fresh picture puts it; a shadow or a thing left behind or missing changes hundreds.
            Assert.InRange(Differing(reference, changed), 0, 100);
        }
    }

    /// <summary>
    /// On a wide window a texel of the shadow map covers several pixels, and a shadow's soft edge reaches as many past
    /// its caster: a kept caster that goes must take all of that edge with it.
    /// </summary>
    [Fact]
    public void ACasterThatGoesTakesAllOfItsSoftEdgeOnAWidePicture()
    {
        using var run = GameRun.OfScene(SceneName, BuildWideScene, new(9000, 300));

        SKBitmap changed;
        using (Photographer photographer = display.NewPhotographer())
        {
            for (int picture = 0; picture <= SettlingPictures; picture++)
                photographer.Take(run.Runtime).Dispose();
            Scene.Find("Crate")!.Destroy();
            run.Frames();
            changed = photographer.Take(run.Runtime);
        }

        using SKBitmap reference = TakeWithNewRenderer(run);
        using (changed)
            Assert.Equal(0, Differing(reference, changed));
    }

    /// <summary>
    /// The largest prison at work, where locker doors open, clerks come and go and people stop and start all the
    /// time: whatever the kept picture has been through, it shows what a fresh picture shows.
    /// </summary>
    [Fact]
    public void TheLargestPrisonAtWorkLooksAsDrawnAfresh()
    {
        using GameRun run = LargestPrison.Open(options => options with { ScreenSize = PrisonWindow });
        run.Seconds(PrisonFillSeconds);
        BenchView.ZoomOutOverBusiest(run);

        using Photographer photographer = display.NewPhotographer();
        for (int check = 0; check < PrisonChecks; check++)
        {
            for (int frame = 0; frame < FramesBetweenChecks; frame++)
            {
                run.Frames(1);
                photographer.Take(run.Runtime).Dispose();
            }

            // Only the world is compared: the head-up display is hidden for the two pictures, between frames.
            run.Frames(1);
            SceneObject display2D = Scene.Find("Canvas")!.Hide();
            using SKBitmap kept = photographer.Take(run.Runtime);
            using SKBitmap reference = TakeWithNewRenderer(run);
            display2D.Show();

            // A door left behind or a shadow not moved differs over dozens of pixels; shifted edges over none.
            int differing = InsideDiffering(reference, kept, AreaLevels);
            Assert.True(differing <= 5, $"After {(check + 1) * (FramesBetweenChecks + 1)} frames {differing} pixels of the kept picture differ from a fresh one.");
        }
    }

    private static void Change(string change)
    {
        SceneObject crate = Scene.Find("Crate1")!;
        switch (change)
        {
            case "the tower moves":
                Scene.Find("Tower")!.Position = new(-1.5f, 0, -2.5f);
                break;
            case "a crate changes shape":
                // As a figure changing clothes where it stands does.
                crate.Get<MeshView>()!.Mesh = Scene.Find("Tower")!.Get<MeshView>()!.Mesh;
                break;
            case "a crate goes":
                crate.Destroy();
                break;
            case "a crate off the middle goes":
                Scene.Find("Aside")!.Destroy();
                break;
            default:
                crate.Get<MeshView>()!.Tint = new Colour(0.3f, 0.5f, 1);
                break;
        }
    }

    private SKBitmap TakeWithNewRenderer(GameRun run)
    {
        using Photographer photographer = display.NewPhotographer();
        return photographer.Take(run.Runtime);
    }

    /// <summary>Pixels that differ by more than rounding.</summary>
    private static int Differing(SKBitmap a, SKBitmap b)
    {
        int count = 0;
        for (int y = 0; y < a.Height; y++)
        {
            for (int x = 0; x < a.Width; x++)
            {
                SKColor p = a.GetPixel(x, y), q = b.GetPixel(x, y);
                if (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) > 6)
                    count++;
            }
        }

        return count;
    }

    /// <summary>
    /// Pixels that differ by more than <paramref name="levels"/>, as do all eight around them: a thing or a shadow
    /// drawn where it is not, or missing, differs over an area, where the edges that one depth a pixel may shift by
    /// a fraction of a pixel differ along lines a pixel wide.
    /// </summary>
    private static int InsideDiffering(SKBitmap a, SKBitmap b, int levels)
    {
        bool[,] differs = new bool[a.Width, a.Height];
        for (int y = 0; y < a.Height; y++)
        {
            for (int x = 0; x < a.Width; x++)
            {
                SKColor p = a.GetPixel(x, y), q = b.GetPixel(x, y);
                differs[x, y] = Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) > levels;
            }
        }

        int count = 0;
        for (int y = 1; y < a.Height - 1; y++)
        {
            for (int x = 1; x < a.Width - 1; x++)
            {
                bool inside = true;
                for (int dy = -1; dy <= 1 && inside; dy++)
                {
                    for (int dx = -1; dx <= 1 && inside; dx++)
                        inside = differs[x + dx, y + dy];
                }

                count += inside ? 1 : 0;
            }
        }

        return count;
    }

    /// <summary>A crate seen with the sun ahead and the camera square to the sun, so that its shadow's sides run straight down the picture.</summary>
    private static void BuildWideScene()
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag, Position = new(0, 60, -79) };
        camera.LookAt(new(0, 0, 1));
        camera.Add(new Camera { Size = 5, Background = 0x9FD6F2 });
        new SceneObject("Ground").Draw(shape => shape.Slab(new(0, -0.2f, 0), new(40, 0.2f, 40), Paints.Grass, bevel: 0));
        new SceneObject("Crate") { Position = new(0, 0, 1) }.Draw(shape => shape.Block(default, new(0.7f, 1.5f, 0.7f), Paints.Yellow, 0.05f));
    }

    private static void BuildScene(Colour ground)
    {
        new SceneObject("Camera") { Tag = Camera.MainTag, Position = new(-74.9f, 71, 62.8f), Rotation = Angles.Euler(36, -230, 0) }
            .Add(new Camera { Size = 5, Background = 0x9FD6F2 });
        new SceneObject("Ground").Draw(shape => shape.Slab(new(0, -0.2f, 0), new(40, 0.2f, 40), ground, bevel: 0));

        // Turned, grown and tinted copies of one mesh, and a tall one whose shadow falls across them.
        for (int copy = 0; copy < 4; copy++)
        {
            var crate = new SceneObject($"Crate{copy}") { Position = new(copy - 1.5f, 0, 1), Rotation = Angles.Yaw(copy * 20), LocalScale = new(1, 1 + (copy * 0.3f), 1) };
            crate.Draw(shape => shape.Block(default, new(0.7f, 0.7f, 0.7f), Paints.Yellow, 0.05f)).Get<MeshView>()!.Tint = new Colour(1, 1 - (copy * 0.2f), 1);
        }

        new SceneObject("Tower") { Position = new(0.5f, 0, 2.5f) }.Draw(shape => shape.Block(default, new(0.6f, 3, 0.6f), Paints.Red));

        // Far above the picture's middle row, where a part mended upside down would miss it.
        new SceneObject("Aside") { Position = new(3.5f, 0, -1.9f) }.Draw(shape => shape.Block(default, new(0.7f, 0.7f, 0.7f), Paints.Yellow, 0.05f));
    }
}
