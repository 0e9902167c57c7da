using System.Diagnostics;
using SkiaSharp;

namespace Korva.Tests.Desktop;

/// <summary>The real, built game in a real window on a virtual display: it draws, resizes, and quits cleanly.</summary>
[Trait("Kind", "Window")]
public sealed class WindowTests : IDisposable
{
    private static readonly string Game = Path.Combine(RepositoryRoot(), "artifacts/bin/Korva.Desktop/release/Korva.Desktop.dll");

    /// <summary>How long a game may take to end, when it should: long, as a loaded machine starts and saves slowly.</summary>
    private static readonly TimeSpan EndPatience = TimeSpan.FromSeconds(60);

    private readonly VirtualDisplay display = new();
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("korva-window-");
    private readonly List<Process> games = [];

    [Fact]
    public void DrawsResizesAndQuitsOnSigterm()
    {
        Process game = StartGame();
        string window = display.WindowNamed("Korva");
        VirtualDisplay.WaitFor(() => IsBusy(display.Picture(window)), "a picture in the window");

        display.Run("xdotool", $"windowsize --sync {window} 1280 720");
        VirtualDisplay.WaitFor(() => display.Picture(window) is var wide && wide is { Width: 1280, Height: 720 } && IsBusy(wide), "a wide picture");

        Assert.Equal(0, Signal(game, "TERM"));
    }

    [Fact]
    public void QuitsWhenTheWindowIsClosed()
    {
        Process game = StartGame();
        string window = display.WindowNamed("Korva");
        VirtualDisplay.WaitFor(() => IsBusy(display.Picture(window)), "a picture in the window");

        // The window manager may not have taken the window on yet, and then it knows of nothing to close.
        VirtualDisplay.WaitFor(() => display.Run("wmctrl", "-c Korva") is var _ && game.WaitForExit(TimeSpan.FromSeconds(1)), "the game to close with its window");
        Assert.True(game.ExitCode == 0, $"Exit code {game.ExitCode}:\n{display.PrintedBy(game)}");
    }

    [Fact]
    public void ASecondCopyOnTheSameFolderSaysSoAndLeaves()
    {
        Process first = StartGame();
        display.WindowNamed("Korva");

        Process second = StartGame();
        Assert.True(second.WaitForExit(EndPatience));
        Assert.NotEqual(0, second.ExitCode);
        Assert.Equal(0, Signal(first, "INT"));
    }

    [Fact]
    public void AMinimisedGameSavesAndUsesNoProcessorUntilItIsBack()
    {
        // A player past the tutorial, whose prison is saved at every loss of focus.
        string saves = Path.Combine(data.FullName, "Korva", "GameData");
        Directory.CreateDirectory(saves);
        File.WriteAllText(Path.Combine(data.FullName, "Korva", "prefs.json"), "{\"UserGuideComplete\": 1, \"YESgoon\": \"1\"}");
        Process game = StartGame();
        string window = display.WindowNamed("Korva");
        VirtualDisplay.WaitFor(() => IsBusy(display.Picture(window)), "a picture in the window");
        // The boot's bar takes about five seconds to reach the prison, more on a busy machine.
        Thread.Sleep(12000);
        Assert.False(File.Exists(Path.Combine(saves, "gamedata.json")), "The prison was saved before it lost focus.");

        display.Run("xdotool", $"windowminimize --sync {window}");
        VirtualDisplay.WaitFor(() => File.Exists(Path.Combine(saves, "gamedata.json")), "the save on minimising");
        // Work begun before the window went down (the runtime's background compiling, on a busy machine) may take a
        // moment to finish; after that, two seconds asleep must cost next to nothing.
        TimeSpan asleep = TimeSpan.MaxValue;
        for (int look = 0; look < 5 && asleep >= TimeSpan.FromMilliseconds(100); look++)
            asleep = ProcessorTime(game, TimeSpan.FromSeconds(2));
        display.Run("xdotool", $"windowactivate --sync {window}");
        TimeSpan awake = ProcessorTime(game, TimeSpan.FromSeconds(2));

        Assert.True(asleep < TimeSpan.FromMilliseconds(100), $"Minimised, it used {asleep.TotalMilliseconds} ms in 2 s.");
        Assert.True(awake > asleep * 5, $"Restored, it used only {awake.TotalMilliseconds} ms in 2 s.");
        Assert.Equal(0, Signal(game, "TERM"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(":4093")]
    public void WithoutADisplayItSaysSoInOneLine(string? unreachable)
    {
        var start = new ProcessStartInfo("dotnet", $"\"{Game}\"") { RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (unreachable is not null)
            start.Environment["DISPLAY"] = unreachable;
        start.Environment["XDG_DATA_HOME"] = data.FullName;
        using Process game = Process.Start(start)!;
        string[] said = game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        game.WaitForExit();

        Assert.NotEqual(0, game.ExitCode);
        Assert.Contains("display", Assert.Single(said), StringComparison.OrdinalIgnoreCase);
    }

    public void Dispose()
    {
        try
        {
            foreach (Process game in games)
            {
                if (!game.HasExited)
                    game.Kill();
                game.WaitForExit();
                game.Dispose();
            }
        }
        finally
        {
            display.Dispose();
            data.Delete(recursive: true);
        }
    }

    private Process StartGame()
    {
        Process game = display.Start("dotnet", $"\"{Game}\"", new Dictionary<string, string> { ["XDG_DATA_HOME"] = data.FullName });
        games.Add(game);
        return game;
    }

    private static TimeSpan ProcessorTime(Process game, TimeSpan over)
    {
        game.Refresh();
        TimeSpan before = game.TotalProcessorTime;
        Thread.Sleep(over);
        game.Refresh();
        return game.TotalProcessorTime - before;
    }

    private static int Signal(Process game, string signal)
    {
        Process.Start("kill", $"-{signal} {game.Id}").WaitForExit();
        Assert.True(game.WaitForExit(EndPatience), $"The game did not end on SIG{signal}.");
        return game.ExitCode;
    }

    /// <summary>A drawn scene has many colours; an empty or black window has one or two.</summary>
    private static bool IsBusy(SKBitmap? picture)
    {
        if (picture is null)
            return false;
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
