using System.Diagnostics;

namespace Korva.Tests;

/// <summary>The developer's tool, built beside the tests, whose "hurt-saver" is the game as a process of its own.</summary>
internal static class HurtTool
{
    /// <summary>The uid of nobody: root may write anywhere, so a folder is only unwritable to someone else.</summary>
    private const string Nobody = "65534";

    public static string Assembly()
    {
        for (DirectoryInfo? at = new(AppContext.BaseDirectory); at is not null; at = at.Parent)
        {
            string tool = Path.Combine(at.FullName, "artifacts", "bin", "Korva.Cli", "release", "Korva.Cli.dll");
            if (File.Exists(tool))
                return tool;
        }

        throw new FileNotFoundException("Build the tool first: dotnet build Korva.slnx -c Release");
    }

    /// <summary>Runs the saver to its end, as nobody when this is root, and gives its exit code and lines.</summary>
    public static (int Exit, string[] Lines) Save(string folder, int rounds, bool asOtherUser)
    {
        string[] game = ["dotnet", Assembly(), "hurt-saver", folder, "--rounds", rounds.ToString(System.Globalization.CultureInfo.InvariantCulture)];
        ProcessStartInfo start = asOtherUser && Environment.UserName == "root"
            ? new("setpriv", ["--reuid=" + Nobody, "--regid=" + Nobody, "--clear-groups", "env", "HOME=" + Path.GetTempPath(), .. game])
            : new(game[0], game[1..]);
        start.RedirectStandardOutput = true;
        using Process process = Process.Start(start)!;
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
