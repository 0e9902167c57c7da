using System.Diagnostics;
using System.Globalization;

namespace Korva.Cli;

/// <summary>
/// Leaves the game running: game hours of the largest prison without a window, then random play over many seeds on a
/// prepared save and on new games. Prints "name: value" lines, and fails on an error, a stuck prisoner, a panel that
/// can't be left, or growth in what is alive.
/// </summary>
internal sealed class SoakCommand : ICommand
{
    private const double DefaultHours = 24, CheckSeconds = 60;
    private const int DefaultActions = 1_000_000, DefaultSeeds = 100;

    /// <summary>One seed in so many plays a new game.</summary>
    private const int NewGameEvery = 4;

    public string Usage => "soak [--hours N] [--actions N] [--seeds N] [--first-seed N]";
    public string Summary => "Runs the largest prison for game hours, then random play over many seeds; fails on errors, stuck prisoners, panels that can't be left, or leaks.";

    public int Run(Arguments arguments)
    {
        double hours = arguments.Number("hours") ?? DefaultHours;
        int actions = (int)(arguments.Number("actions") ?? DefaultActions);
        int seeds = Math.Max(1, (int)(arguments.Number("seeds") ?? DefaultSeeds));
        int firstSeed = (int)(arguments.Number("first-seed") ?? 1);
        var watch = Stopwatch.StartNew();
        if (hours > 0)
            Largest(hours);
        Print("largest_real_s", watch.Elapsed.TotalSeconds);

        watch.Restart();
        int restarts = 0, failed = 0;
        double played = 0;
        for (int seed = firstSeed; seed < firstSeed + seeds; seed++)
        {
            var session = new SoakSession(seed, newGame: seed % NewGameEvery == 0);
            try
            {
                session.Play(actions / seeds);
            }
            catch (ScenarioException error)
            {
                // The other seeds play on, so that one run shows every fault and not only the first.
                Console.Error.WriteLine(error.Message);
                failed++;
                continue;
            }

            restarts += session.Restarts;
            played += session.GameSeconds;
            foreach (string line in session.Figures.Lines().TakeLast(5))
                Console.WriteLine($"seed{seed}_{line}");
        }

        Print("random_actions", actions / seeds * seeds);
        Print("random_seeds", seeds);
        Print("random_restarts", restarts);
        Print("random_game_hours", played / 3600);
        Print("random_real_s", watch.Elapsed.TotalSeconds);
        Print("random_failed_seeds", failed);
        return failed == 0 ? 0 : 1;
    }

    private static void Largest(double hours)
    {
        using GameRun run = LargestPrison.Open();
        var prisoners = new SoakPrisoners();
        var figures = new SoakFigures();
        int checks = (int)Math.Ceiling(hours * 3600 / CheckSeconds);
        for (int check = 1; check <= checks; check++)
        {
            for (int frame = 0; frame < CheckSeconds / GameRun.FrameSeconds; frame++)
            {
                run.Frames();
                if (frame % 15 == 0 && prisoners.Check() is { } stuck)
                    throw new ScenarioException($"Largest prison, game minute {check}: {stuck}");
            }

            run.CheckLog();
            if (check % 60 == 0 || check == checks)
                figures.Sample($"h{check / 60.0:0.#}");
        }

        foreach (string line in figures.Lines())
            Console.WriteLine($"largest_{line}");
        Print("largest_prisoners", CustomerManager.instance.prisonersList.Count);
        if (figures.Growth(prisonGrows: false) is { } growth)
            throw new ScenarioException($"Largest prison: {growth}");
    }

    private static void Print(string name, double value) => Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.#}"));
}
