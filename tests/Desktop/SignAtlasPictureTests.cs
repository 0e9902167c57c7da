using Korva.Desktop;
using SkiaSharp;

namespace Korva.Tests.Desktop;

/// <summary>
/// Signs drawn from the shared atlas each show at their place in their own colours: one too wide for the atlas from
/// a texture of its own, and one that takes the room of a sign let go with nothing of the old one showing about it.
/// </summary>
[Collection("In-process window")]
[Trait("Kind", "InProcessWindow")]
public sealed class SignAtlasPictureTests(InProcessDisplay display)
{
    private const string SceneName = "Test/SignAtlas";

    private static readonly Colour Red = 0xD02020, Green = 0x20B040, Blue = 0x2040D0, Yellow = 0xE0D020, Grey = 0x808080;

    // Far wider than the atlas, in letters of about twenty pixels.
    private static readonly string Wide = string.Concat(Enumerable.Repeat("Wide yellow sign ", 10));

    [Fact]
    public void EachSignShowsInItsOwnColoursAtItsPlace()
    {
        using var run = GameRun.OfScene(SceneName, BuildScene, new Vector2(240, 240));
        using Photographer photographer = display.NewPhotographer();
        WorldLabel first = Scene.Find("First")!.Get<WorldLabel>()!;

        using (SKBitmap before = photographer.Take(run.Runtime))
        {
            AssertShows(before, first.Object.Position, Red, "the red sign");
            AssertShows(before, new(3, 0, -2), Green, "the green sign");
            AssertShows(before, new(0, 0, 2.5f), Yellow, "the sign wider than the atlas");
        }

        // Once the red sign has been hidden long enough for its image to go, a blue one takes its room.
        first.Text = "";
        for (int frame = 0; frame <= SignImages.FramesKept + 1; frame++)
            photographer.Take(run.Runtime).Dispose();
        (first.Text, first.Colour, first.Plate) = ("Blue", Blue, Blue);
        using SKBitmap after = photographer.Take(run.Runtime);
        AssertShows(after, first.Object.Position, Blue, "the blue sign");
        AssertShows(after, new(3, 0, -2), Green, "the green sign");
        AssertShows(after, new(0, 0, 2.5f), Yellow, "the sign wider than the atlas");

        Vector2 centre = Pixel(first.Object.Position, after);
        for (int y = (int)centre.Y - 24; y <= centre.Y + 24; y++)
        {
            for (int x = (int)centre.X - 90; x <= centre.X + 90; x++)
            {
                SKColor pixel = after.GetPixel(x, y);
                Assert.False(pixel.Red > pixel.Blue + 40 && pixel.Red > pixel.Green + 40, $"({x}, {y}) shows red from the sign that went: {pixel}");
            }
        }
    }

    [Fact]
    public void TextsThatChangeEveryFrameStayInTheAtlas()
    {
        // Each new text is large and would be kept for many frames after, so the atlas fills within a few dozen frames,
        // long before any has expired; then what has not been used lately makes room, and the steady sign keeps its place.
        using var run = GameRun.OfScene(SceneName, BuildScene, new Vector2(240, 240));
        using Photographer photographer = display.NewPhotographer();
        photographer.Take(run.Runtime).Dispose();
        using var painter = new CanvasPainter();
        using var images = new SignImages(painter);
        WorldLabel steady = Scene.Find("Second")!.Get<WorldLabel>()!, changing = Scene.Find("First")!.Get<WorldLabel>()!;

        images.BeginFrame();
        SignImage kept = images.Of(steady, 20, float.PositiveInfinity)!.Value;
        for (int frame = 0; frame < 3 * SignImages.FramesKept; frame++)
        {
            images.BeginFrame();
            changing.Text = $"Money {frame:D4}";
            SignImage image = images.Of(changing, 60, float.PositiveInfinity)!.Value;
            Assert.True(image.Texture == kept.Texture, $"the text of frame {frame} has a texture of its own");
            Assert.Equal(kept, images.Of(steady, 20, float.PositiveInfinity));
        }
    }

    [Fact]
    public void AnImageTooLargeForTheAtlasMakesNoRoomInIt()
    {
        // The atlas is not full, so the green sign, unused for two frames, keeps its room when the wide sign comes.
        using var run = GameRun.OfScene(SceneName, BuildScene, new Vector2(240, 240));
        using Photographer photographer = display.NewPhotographer();
        photographer.Take(run.Runtime).Dispose();
        using var painter = new CanvasPainter();
        using var images = new SignImages(painter);
        WorldLabel green = Scene.Find("Second")!.Get<WorldLabel>()!, red = Scene.Find("First")!.Get<WorldLabel>()!, wide = Scene.Find("Wide")!.Get<WorldLabel>()!;

        images.BeginFrame();
        SignImage kept = images.Of(green, 20, float.PositiveInfinity)!.Value;
        images.BeginFrame();
        images.BeginFrame();
        Assert.NotEqual(kept.Texture, images.Of(wide, 20, float.PositiveInfinity)!.Value.Texture);

        // Had the green sign's room been let go, the red sign would take it and the green one move.
        images.Of(red, 20, float.PositiveInfinity);
        Assert.Equal(kept, images.Of(green, 20, float.PositiveInfinity));
    }

    /// <summary>The sign's colour at its place, and the background a little above its top.</summary>
    private static void AssertShows(SKBitmap picture, Vector3 place, Colour expected, string what)
    {
        Vector2 pixel = Pixel(place, picture);
        SKColor seen = picture.GetPixel((int)pixel.X, (int)pixel.Y), above = picture.GetPixel((int)pixel.X, (int)pixel.Y - 26);
        Assert.True(Near(seen, expected.ToSkia()), $"{what} should show at {pixel}, where the picture has {seen}.");
        Assert.True(Near(above, Grey.ToSkia()), $"{what} should end above {pixel}, where the picture has {above}.");
    }

    private static Vector2 Pixel(Vector3 place, SKBitmap picture)
    {
        Vector3 seen = Camera.Main!.WorldToScreen(place);
        return new Vector2(MathF.Floor(seen.X), picture.Height - 1 - MathF.Floor(seen.Y));
    }

    private static bool Near(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < 24;

    /// <summary>A solid sign: its letters in the colour of its plate, with no outline.</summary>
    private static void Sign(string name, Vector3 place, string text, Colour colour) =>
        new SceneObject(name) { Position = place }.Add(new WorldLabel { Text = text, Colour = colour, Plate = colour, Outline = Colour.Clear });

    private static void BuildScene()
    {
        new SceneObject("Camera") { Tag = Camera.MainTag, Position = new(0, 50, 0), Rotation = Angles.Euler(90, 0, 0) }
            .Add(new Camera { Size = 5, Background = Grey });
        Sign("First", new(-2, 0, -2), "Red red red", Red);
        Sign("Second", new(3, 0, -2), "Green", Green);
        Sign("Wide", new(0, 0, 2.5f), Wide, Yellow);
    }
}
