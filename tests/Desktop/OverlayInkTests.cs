using Korva.Desktop;
using Raylib_cs;
using SkiaSharp;

namespace Korva.Tests.Desktop;

/// <summary>Only the painted squares of the 2D layer are laid over the world, and a square cleared again is dropped.</summary>
public sealed class OverlayInkTests
{
    [Fact]
    public void PaintedSquaresAreJoinedAlongEachRowAndFollowChanges()
    {
        // 100 x 70 is not a whole number of 32-pixel squares, so the last column and row are narrower.
        using var layer = new SKBitmap(100, 70);
        layer.Erase(SKColors.Transparent);
        var ink = new OverlayInk();
        ink.Resize(layer.Width, layer.Height);
        foreach ((int x, int y) in (ReadOnlySpan<(int, int)>)[(40, 5), (70, 5), (99, 69)])
            layer.SetPixel(x, y, new SKColor(255, 255, 255, 1));
        ink.Look(layer, layer.Info.Rect);

        Assert.Equal([new Rectangle(32, 0, 64, 32), new Rectangle(96, 64, 4, 6)], Runs(ink));

        // Cleared again: the square goes, and only a change inside the square is looked at.
        layer.SetPixel(40, 5, SKColors.Transparent);
        ink.Look(layer, new SKRectI(38, 3, 42, 7));
        Assert.Equal([new Rectangle(64, 0, 32, 32), new Rectangle(96, 64, 4, 6)], Runs(ink));
    }

    private static Rectangle[] Runs(OverlayInk ink) => [.. ink.Runs()];
}
