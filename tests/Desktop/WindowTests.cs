using System.Diagnostics;
using SkiaSharp;

namespace Korva.Tests.Desktop;

/// <summary>The real, built game in a real window on a virtual display: it draws, resizes, and quits cleanly.</summary>
[Trait("Kind", "Window")]
public sealed class WindowTests : IDisposable
{
    private static readonly string Game = Path.Combine(RepositoryRoot(), "artifacts/bin/Korva.Desktop/release/Korva.Desktop.dll");

    private readonly VirtualDisplay display = new();
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("korva-window-");

    [Fact]
    public void DrawsResizesAndQuitsOnSigterm()
    {
        using Process game = StartGame();
        string window = display.WindowNamed("Korva");
        VirtualDisplay.WaitFor(() => IsBusy(display.Picture(window)), "a picture in the window");

        display.Run("xdotool", $"windowsize --sync {window} 1280 720");
        VirtualDisplay.WaitFor(() => display.Picture(window) is { Width: 1280, Height: 720 } wide && IsBusy(wide), "a wide picture");

        Assert.Equal(0, Signal(game, "TERM"));
    }

    [Fact]
    public void QuitsWhenTheWindowIsClosed()
    {
        using Process game = StartGame();
        string window = display.WindowNamed("Korva");
        VirtualDisplay.WaitFor(() => IsBusy(display.Picture(window)), "a picture in the window");

        display.Run("wmctrl", "-c Korva");
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(20)), "The game did not close with its window.");
        Assert.Equal(0, game.ExitCode);
    }

    [Fact]
    public void ASecondCopyOnTheSameFolderSaysSoAndLeaves()
    {
        using Process first = StartGame();
        display.WindowNamed("Korva");

        using Process second = StartGame();
        Assert.True(second.WaitForExit(TimeSpan.FromSeconds(20)));
        Assert.NotEqual(0, second.ExitCode);
        Assert.Equal(0, Signal(first, "INT"));
    }

    public void Dispose()
    {
        display.Dispose();
        data.Delete(recursive: true);
    }

    private Process StartGame() =>
        display.Start("dotnet", $"\"{Game}\"", new Dictionary<string, string> { ["XDG_DATA_HOME"] = data.FullName });

    private static int Signal(Process game, string signal)
    {
        Process.Start("kill", $"-{signal} {game.Id}").WaitForExit();
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(20)), $"The game did not end on SIG{signal}.");
        return game.ExitCode;
    }

    /// <summary>A drawn scene has many colours; an empty or black window has one or two.</summary>
    private static bool IsBusy(SKBitmap picture)
    {
        using (picture)
        {
            var colours = new HashSet<SKColor>();
            for (int y = 0; y < picture.Height; y += 7)
            {
                for (int x = 0; x < picture.Width; x += 7)
                    colours.Add(picture.GetPixel(x, y));
            }

            return colours.Count > 40;
        }
    }

    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Korva.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException("The tests are not inside the repository.");
    }
}
