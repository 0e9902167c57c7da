using Korva.Desktop;
using SkiaSharp;

namespace Korva.Tests.Desktop;

/// <summary>
/// Meshes share pages on the card: each must still be drawn from its own corners and indices, whichever page holds
/// it and wherever in the page it lies, and a mesh too large for a page or for 16-bit indices too.
/// </summary>
[Collection("In-process window")]
[Trait("Kind", "InProcessWindow")]
public sealed class MeshPageTests(InProcessDisplay display)
{
    private const string SceneName = "Test/MeshPages";

    /// <summary>
    /// Tiles a side of each large sheet: four corners each, more than 16-bit indices reach, and as three corners to
    /// each of their triangles, so that the first sheet, after the filler, fills most of a page and the second needs
    /// another; the largest needs more room than a page has.
    /// </summary>
    private static readonly int Tiles = TilesFor(MeshPage.WindowCorners * 0.7), LargestTiles = TilesFor(MeshPage.WindowCorners * 1.05);

    /// <summary>
    /// Tiles a side of the filler hidden under the ground, stored before the first sheet: as many corners as 16-bit
    /// indices reach at most, so that a sheet drawn from its page's first corner instead of its own misses its last rows.
    /// </summary>
    private const int FillerTiles = 112;

    /// <summary>Copies of one small mesh, drawn in one call: more than a page first has room for.</summary>
    private const int Copies = MeshPage.FirstCopies + 6;

    private static readonly Colour Red = 0xD02020, Blue = 0x2040D0, Yellow = 0xE0D020, Sky = 0x9FD6F2;

    [Fact]
    public void EachMeshIsDrawnFromItsOwnPartOfItsPage()
    {
        using var run = GameRun.OfScene(SceneName, BuildScene, new Vector2(240, 240));

        using Photographer photographer = display.NewPhotographer();
        using SKBitmap picture = photographer.Take(run.Runtime);
        Camera camera = Camera.Main!;

        // Stored in this order: the ground, the red block, the filler and the first sheet one after another in the
        // first page, then the second sheet and the yellow block in a second, the largest sheet in a third of its own
        // size, and the small mesh of the copies in a fourth.
        foreach ((Vector3 place, Colour expected, string what) in (ReadOnlySpan<(Vector3, Colour, string)>)
            [(new(-3, 1, 0), Red, "the red block"), (new(0, 0.05f, -2), Blue, "the first sheet"), (new(0, 0.05f, -0.9f), Blue, "the first sheet's last rows"),
             (new(0, 0.05f, 1.5f), Blue, "the second sheet"),
             (new(3, 1, 0), Yellow, "the yellow block"), (new(3, 0.05f, -3), Blue, "the largest sheet"),
             (new(-4.5f, 0.5f, 4.3f), Red, "the first copy"), (new(4.5f, 0.5f, 4.3f), Red, "the last copy"),
             (new(-3, 0, 3.5f), Paints.Grass, "the ground")])
        {
            Vector3 seen = camera.WorldToScreen(place);
            SKColor pixel = picture.GetPixel((int)seen.X, picture.Height - 1 - (int)seen.Y);
            Assert.True(Hue(pixel) == Hue(expected.ToSkia()), $"{what} should show at its place, where the picture has {pixel}.");
        }
    }

    /// <summary>The strongest of red, green and blue, or two of them as yellow, whatever the light.</summary>
    private static string Hue(SKColor colour)
    {
        int most = Math.Max(colour.Red, Math.Max(colour.Green, colour.Blue));
        bool red = colour.Red > most * 0.75f, green = colour.Green > most * 0.75f, blue = colour.Blue > most * 0.75f;
        return (red, green, blue) switch
        {
            (true, true, false) => "yellow",
            (true, false, false) => "red",
            (false, true, false) => "green",
            (false, false, true) => "blue",
            _ => $"mixed {colour}",
        };
    }

    /// <summary>Tiles a side of a sheet drawn with about so many corners: two triangles a tile, three corners each.</summary>
    private static int TilesFor(double corners) => (int)Math.Sqrt(corners / 6);

    private static void Sheet(string name, float x, float z, int tiles, float y = 0.05f) => new SceneObject(name).Draw(shape =>
    {
        const float size = 2.4f;
        float tile = size / tiles;
        for (int row = 0; row < tiles; row++)
        {
            for (int column = 0; column < tiles; column++)
            {
                var corner = new Vector3(x - (size / 2) + (column * tile), y, z - (size / 2) + (row * tile));
                shape.Face(Vector3.UnitY, Blue, corner, corner + new Vector3(0, 0, tile), corner + new Vector3(tile, 0, tile), corner + new Vector3(tile, 0, 0));
            }
        }
    });

    private static void BuildScene()
    {
        new SceneObject("Camera") { Tag = Camera.MainTag, Position = new(0, 50, 0), Rotation = Angles.Euler(90, 0, 0) }
            .Add(new Camera { Size = 5, Background = Sky });
        new SceneObject("Ground").Draw(shape => shape.Slab(new(0, -0.2f, 0), new(20, 0.2f, 20), Paints.Grass, bevel: 0));
        new SceneObject("Red").Draw(shape => shape.Block(new(-3, 0, 0), new(1.2f, 1, 1.2f), Red));
        Sheet("Filler", 0, 0, FillerTiles, -1);
        Sheet("First sheet", 0, -2, Tiles);
        Sheet("Second sheet", 0, 1.5f, Tiles);
        new SceneObject("Yellow").Draw(shape => shape.Block(new(3, 0, 0), new(1.2f, 1, 1.2f), Yellow));
        Sheet("Largest sheet", 3, -3, LargestTiles);
        Mesh marker = Shape.Mesh(shape => shape.Block(default, new(0.1f, 0.5f, 0.1f), Red));
        for (int copy = 0; copy < Copies; copy++)
            new SceneObject($"Copy{copy}") { Position = new(-4.5f + (9f * copy / (Copies - 1)), 0, 4.3f) }.Draw(marker);
    }
}
