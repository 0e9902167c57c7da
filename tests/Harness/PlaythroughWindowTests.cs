using System.Diagnostics;
using Korva.Tests.Desktop;
using SkiaSharp;

namespace Korva.Tests;

/// <summary>
/// The developer's playthrough in a real window on a virtual display: a new game is played by taps from the tutorial
/// to all eleven lines, and leaves a drawn picture of every stage.
/// </summary>
[Trait("Kind", "Window")]
public sealed class PlaythroughWindowTests : IDisposable
{
    private static readonly TimeSpan Longest = TimeSpan.FromMinutes(8);

    private readonly DirectoryInfo shots = Directory.CreateTempSubdirectory("korva-playthrough-");

    public void Dispose() => shots.Delete(recursive: true);

    [Fact]
    public void ANewGameIsPlayedToTheTopInAWindowWithAPictureOfEachStage()
    {
        using var display = new VirtualDisplay();
        using Process play = display.Start("dotnet", $"\"{HurtTool.Assembly()}\" playthrough \"{shots.FullName}\" --size 540x1080 --every 10");

        // The play is drawn in a window that is shown on the display, not in a hidden one.
        display.WindowNamed("Korva");
        if (!play.WaitForExit(Longest))
        {
            play.Kill(entireProcessTree: true);
            Assert.Fail($"Not through after {Longest.TotalMinutes} minutes:\n{Tail(display.PrintedBy(play))}");
        }

        play.WaitForExit();
        Assert.True(play.ExitCode == 0, $"Exit code {play.ExitCode}:\n{Tail(display.PrintedBy(play))}");
        string[] pictures = [.. shots.GetFiles("*.png").Select(file => file.Name)];
        foreach (string stage in (string[])["tutorial-done", "stage-allowance", "stage-boost-trials", "stage-capture-won", "stage-diamond-offer",
            "stage-research-done", "stage-renovation-5", "stage-boost-adverts", "stage-all-lines"])
            Assert.Contains(pictures, name => name.EndsWith($"-{stage}.png", StringComparison.Ordinal));

        // The last picture shows the prison, not an empty or black frame.
        using SKBitmap last = SKBitmap.Decode(shots.GetFiles("*-stage-all-lines.png").Single().FullName);
        var colours = new HashSet<SKColor>();
        for (int y = 0; y < last.Height; y += 7)
        {
            for (int x = 0; x < last.Width; x += 7)
                colours.Add(last.GetPixel(x, y));
        }

        Assert.True(colours.Count > 200, $"The last picture has only {colours.Count} colours.");
    }

    private static string Tail(string printed) => string.Join('\n', printed.Split('\n').TakeLast(40));
}
