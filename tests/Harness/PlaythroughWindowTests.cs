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

        // A picture of the end of the tutorial, of each offer taken and of the milestones between them.
        string[] stages = ["allowance", "promoter", "doubler", "trial-transportPrisoner", "capture-won", "diamond-offer", "welcome-back",
            "research-done", "regret-offer", "offer-jiasutongdao", "renovation-5", "all-lines"];
        foreach (string picture in stages.Select(stage => "stage-" + stage).Prepend("tutorial-done"))
            Assert.Contains(pictures, name => name.EndsWith($"-{picture}.png", StringComparison.Ordinal));

        // The last picture is drawn, with the build list over the prison: not an empty or black frame.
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
