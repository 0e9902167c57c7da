/*
 * Hands KillTrial a recipe for starting the saving process and a temporary folder to save in, then
 * turns its report into an exit code. The saving itself is done by HurtSaverCommand in the child
 * process.
 */
using System.Diagnostics;

namespace Korva.Cli;

/// <summary>Kills the saving game many times and checks after each kill that no save was lost or broken.</summary>
internal sealed class HurtCommand : ICommand
{
    private const int DefaultKills = 200;

    public string Usage => "hurt [KILLS] --seed N ";
    public string Summary => $"Kills the saving game with SIGKILL {DefaultKills} times; each next start must find every file whole, old or new.";

    public int Run(Arguments arguments)
    {
        int kills = arguments.Word(0) is { } word ? int.Parse(word, System.Globalization.CultureInfo.InvariantCulture) : DefaultKills;
        DirectoryInfo folder = Directory.CreateTempSubdirectory("korva-hurt-");
        try
        {
            var trial = new KillTrial(Saver, Path.Combine(folder.FullName, "Korva"), (int)(arguments.Number("seed") ?? 1));
            KillReport report = trial.Run(kills, Console.WriteLine);
            Console.WriteLine(report);
            // A trial that ended before the requested number of kills fails too, even with no
            // failures listed.
            return report.Failures.Count == 0 && report.Kills == kills ? 0 : 1;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Starts the current process's own executable again, with this assembly and the hurt-saver
    /// command as arguments.
    /// </summary>
    private static ProcessStartInfo Saver(string folder) =>
        new(Environment.ProcessPath!, [typeof(HurtCommand).Assembly.Location, "hurt-saver", folder]);
}
