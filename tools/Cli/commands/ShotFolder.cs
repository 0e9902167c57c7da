/*
 * Saves the window's current picture on each call, numbered in call order.
 */
using Korva.Desktop;
using SkiaSharp;

namespace Korva.Cli;

/// <summary>Numbered pictures of the window's frames in a folder.</summary>
internal sealed class ShotFolder(string folder, BenchWindow window, GameRun run)
{
    private int count;

    public void Save(string name)
    {
        using SKBitmap picture = window.Picture(run.Runtime);
        // Raised before use, so the first is 001; zeros keep names sorted up to 999.
        string file = Path.Combine(folder, $"{++count:000}-{name}.png");
        GallerySheets.Save(picture, file);
        Console.WriteLine(file);
    }
}
