using System.Diagnostics;

namespace Korva.Tests;

/// <summary>The game killed with SIGKILL while it saves, twenty times: every next start finds each file whole, old or new.</summary>
public sealed class HurtKillTests : IDisposable
{
    private const int Kills = 20;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("korva-kill-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void EveryKillLeavesEachFileWholeWithTheOldOrTheNewState()
    {
        string game = HurtTool.Assembly();
        var trial = new KillTrial(data => new ProcessStartInfo("dotnet", [game, "hurt-saver", data]), Path.Combine(folder.FullName, "Korva"), seed: 7);

        KillReport report = trial.Run(Kills);

        Assert.True(report.Failures.Count == 0, report.ToString());
        Assert.Equal(Kills, report.Kills);
        foreach (string file in new[] { "gamedata.json", "prefs.json" })
            Assert.Equal(Kills, report.Found[file].Values.Sum());
        Assert.Equal(Kills, report.Found["pldata.json"]["whole"]);
    }
}
