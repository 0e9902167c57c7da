using System.Diagnostics;
using System.Globalization;

namespace Korva.Cli;

/// <summary>How fast the largest prison runs without a window, and what it allocates, printed as "name: value" lines.</summary>
internal sealed class BenchCommand : ICommand
{
    /// <summary>Game seconds for the prison to fill up before anything is measured, and then measured.</summary>
    private const double FillSeconds = 900, MeasuredSeconds = 600;

    public string Usage => "bench";
    public string Summary => "Runs the largest prison without a window and prints sim_times_realtime, alloc_bytes_per_frame and its memory.";

    public int Run(Arguments arguments)
    {
        using GameRun run = LargestPrison.Open();
        run.Seconds(FillSeconds);

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        run.Seconds(MeasuredSeconds);
        watch.Stop();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        double frames = Math.Ceiling(MeasuredSeconds / GameRun.FrameSeconds);

        Print("prisoners_in_uniform", CustomerManager.instance.prisonersList.Count);
        Print("sim_times_realtime", MeasuredSeconds / watch.Elapsed.TotalSeconds);
        Print("alloc_bytes_per_frame", bytes / frames);
        Print("rss_mb_no_window", Process.GetCurrentProcess().WorkingSet64 / (1024.0 * 1024));
        return 0;
    }

    private static void Print(string name, double value) => Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.#}"));
}
