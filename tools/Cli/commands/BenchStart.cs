using System.Diagnostics;
using System.Globalization;
using Korva.Desktop;

namespace Korva.Cli;

/// <summary>How long a player waits at the start: for the game's first picture, and for the main scene of a full prison.</summary>
internal static class BenchStart
{
    /// <summary>How long the game may take to show anything before the bench gives up on it.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Starts the game as a player would, in a process of its own on an empty data folder, and gives the seconds from
    /// the process's start to its first picture, as the game itself logs them; null if it showed none.
    /// </summary>
    public static double? FirstPicture()
    {
        string game = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "Korva.Desktop", "release", "Korva.Desktop.dll"));
        if (!File.Exists(game))
        {
            Console.Error.WriteLine($"The game is not built at {game}.");
            return null;
        }

        DirectoryInfo data = Directory.CreateTempSubdirectory("korva-start-");
        var start = new ProcessStartInfo("dotnet", [game]) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.Environment["XDG_DATA_HOME"] = data.FullName;
        double? seconds = null;
        using var shown = new ManualResetEventSlim();
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.IndexOf(BenchWindow.FirstPictureLog, StringComparison.Ordinal) is >= 0 and int at
                && double.TryParse(line.Data[(at + BenchWindow.FirstPictureLog.Length)..].Trim().Split(' ')[0], CultureInfo.InvariantCulture, out double taken))
            {
                seconds = taken;
                shown.Set();
            }
        };
        process.ErrorDataReceived += (_, _) => { };
        try
        {
            process.Start();
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            shown.Wait(Patience);
            return seconds;
        }
        finally
        {
            if (!process.HasExited)
                process.Kill();
            process.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Closes the prison, starts the game again on its folder, and gives the seconds from asking for the main scene
    /// to the first picture of it, as the player's camera first shows it. The window stays open, so the meshes that
    /// the prison had already put on the graphics card are not sent again.
    /// </summary>
    public static double MainScene(GameRun run, BenchWindow window)
    {
        run.Restart();
        var watch = Stopwatch.StartNew();
        run.Launch(SceneNames.Main);
        run.Frames(1);
        window.Draw(run.Runtime);
        window.Show();
        return watch.Elapsed.TotalSeconds;
    }
}
