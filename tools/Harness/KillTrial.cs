using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Korva.Harness;

/// <summary>
/// Starts the saving game as a real process again and again and kills it at a random moment: after every kill each
/// save file must be whole and hold the state of the last finished round of saving or of the one under way, nothing
/// may have been set aside as damaged, and the next start must reach the main scene with the money that it found.
/// </summary>
public sealed class KillTrial(Func<string, ProcessStartInfo> saver, string folder, int seed)
{
    private const int MaxDelayMs = 250;
    private const int StartTimeoutMs = 120_000;
    private const string RoundKey = "HurtRound";

    private readonly Random random = new(seed);
    private readonly string gameData = Path.Combine(folder, "GameData", "gamedata.json");
    private readonly string lines = Path.Combine(folder, "GameData", "pldata.json");
    private readonly string prefs = Path.Combine(folder, Preferences.FileName);

    /// <summary>Kills the game <paramref name="kills"/> times, then starts it once more.</summary>
    public KillReport Run(int kills, Action<string>? progress = null)
    {
        var report = new KillReport();
        for (int kill = 1; kill <= kills + 1; kill++)
        {
            (string? money, string? round) before = (Money(), Round());
            using var child = new ChildGame(saver(folder));
            string? started = child.WaitForStart(StartTimeoutMs);
            if (started is null || !started.StartsWith("started ", StringComparison.Ordinal))
            {
                report.Failures.Add($"start {kill}: {started ?? "no answer"}");
                child.Kill();
                break;
            }

            // The lines' earnings for the seconds between the kill and the start are paid at once, so the money may grow.
            if (before.money is not null && BigInteger.Parse(started["started ".Length..], CultureInfo.InvariantCulture) < BigInteger.Parse(before.money, CultureInfo.InvariantCulture))
                report.Failures.Add($"start {kill}: {started}, but gamedata.json held {before.money}");
            if (kill > kills)
                break;

            Thread.Sleep(random.Next(MaxDelayMs));
            child.Kill();
            report.Kills++;
            // Until a round is whole, the old state is what the folder held before the start, which may be no file at all.
            long? done = child.LastRound;
            string startMoney = started["started ".Length..];
            Check(report, kill, "gamedata.json", Money(), done?.ToString(CultureInfo.InvariantCulture) ?? before.money, done ?? long.Parse(startMoney, CultureInfo.InvariantCulture));
            Check(report, kill, "prefs.json", Round(), done?.ToString(CultureInfo.InvariantCulture) ?? before.round, done ?? long.Parse(startMoney, CultureInfo.InvariantCulture));
            if (ReadWhole(lines, document => document.RootElement.GetProperty("m_productLineDic").ValueKind == JsonValueKind.Object) is not true)
                report.Failures.Add($"kill {kill}: pldata.json is not whole");
            else
                report.Count("pldata.json", "whole");

            foreach (string aside in Directory.EnumerateFiles(folder, "*.damaged*", SearchOption.AllDirectories))
                report.Failures.Add($"kill {kill}: {Path.GetFileName(aside)} was set aside");
            progress?.Invoke($"kill {kill}: the last whole round of saving was {done?.ToString(CultureInfo.InvariantCulture) ?? "none"}");
        }

        return report;
    }

    private static void Check(KillReport report, int kill, string file, string? found, string? old, long lastDone)
    {
        string next = (lastDone + 1).ToString(CultureInfo.InvariantCulture);
        if (found == old)
            report.Count(file, "old");
        else if (found == next)
            report.Count(file, "new");
        else
            report.Failures.Add($"kill {kill}: {file} held {found ?? "nothing readable"}, neither {old ?? "nothing"} nor {next}");
    }

    private string? Money() => ReadWhole(gameData, document => document.RootElement.GetProperty("playerItem").GetProperty("playerDollars").GetString());

    private string? Round() => ReadWhole(prefs, document =>
        document.RootElement.TryGetProperty(RoundKey, out JsonElement round) ? round.GetString() : null);

    private static T? ReadWhole<T>(string path, Func<JsonDocument, T?> take)
    {
        if (!File.Exists(path))
            return default;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            return take(document);
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return default;
        }
    }
}
