using System.Globalization;

namespace Korva.Cli;

/// <summary>
/// The game as a process to be killed: it starts on a data folder through the boot screen, says what money it found,
/// and then saves every file over and over, saying after each whole round which round that was.
/// </summary>
internal sealed class HurtSaverCommand : ICommand
{
    /// <summary>The preference that tells which round of saving wrote prefs.json.</summary>
    public const string RoundKey = "HurtRound";

    private const double FrameSeconds = 1.0 / 30;
    private const int BootFramesAllowed = 600;
    private const int FailedStart = 3;

    public string Usage => "hurt-saver FOLDER --rounds N ";
    public string Summary => "Starts the game on FOLDER without a window and saves without end (or N times, saying what it logged); ./tool hurt kills it.";

    public int Run(Arguments arguments)
    {
        string folder = Path.GetFullPath(arguments.RequiredWord(0));
        using FolderClaim? claim = FolderClaim.TryTake(folder);
        if (claim is null)
            return Fail("the folder is still held by another copy");

        var host = new RecordingHost();
        var runtime = new Runtime(new RuntimeOptions
        {
            Resources = Catalogue.Load(),
            DataFolder = folder,
            Host = host,
            StartUtc = DateTime.UtcNow,
            Seed = Environment.ProcessId,
        });
        GamePlayerPrefs.SetString(ServicePrefsKey.YESgoon, "1");
        runtime.Launch(SceneNames.Boot);
        for (int frame = 0; frame < BootFramesAllowed && runtime.Scene.Name != SceneNames.Main; frame++)
            runtime.Step(FrameSeconds);
        if (runtime.Scene.Name != SceneNames.Main)
            return Fail($"the game stayed in {runtime.Scene.Name}");
        int? rounds = arguments.Number("rounds") is { } count ? (int)count : null;
        if (rounds is null && host.Errors.Count > 0)
            return Fail(string.Join(" | ", host.Errors));

        BigInteger round = GameDataMgr.Instance.GetPlayerDollars();
        Say($"started {round}");
        for (int done = 0; done != rounds; done++)
        {
            // Each round's money and preference carry its number, so that a file shows which round wrote it.
            round++;
            GameDataMgr.Instance.SetPlayerDollars(round);
            GamePlayerPrefs.SetString(RoundKey, round.ToString(CultureInfo.InvariantCulture));
            GameDataMgr.Instance.SaveGamedataFile();
            PLDataMgr.Instance.SavePldataFile();
            if (rounds is null && host.Errors.Count > 0)
                return Fail(string.Join(" | ", host.Errors));
            Say($"saved {round}");
            runtime.Step(FrameSeconds);
        }

        // Told to stop: play on a little, quit as the player would, and say every error that was logged.
        for (int frame = 0; frame < BootFramesAllowed; frame++)
            runtime.Step(FrameSeconds);
        runtime.Dispose();
        foreach (string error in host.Errors.Distinct())
            Say($"logged {error}");
        Say("done");
        return 0;
    }

    private static void Say(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }

    private static int Fail(string why)
    {
        Say($"failed {why}");
        return FailedStart;
    }
}
