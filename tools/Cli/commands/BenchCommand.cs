using System.Diagnostics;
using System.Globalization;
using Korva.Desktop;
using SkiaSharp;

namespace Korva.Cli;

/// <summary>
/// How fast the largest prison runs without a window and what it allocates, how long the game takes to show its first
/// picture, then how long the prison's frames take in a real window with no frame cap, zoomed out over its busiest
/// part, against a frame with nothing in it, also with a panel open and a button held, the longest wait on a panel
/// or a rebuild, and how long its main scene takes to load; printed as "name: value" lines. Processor times are
/// printed beside wall times, as they change less with what else the machine runs.
/// </summary>
internal sealed class BenchCommand : ICommand
{
    /// <summary>Game seconds for the prison to fill up before anything is measured, and then measured.</summary>
    private const double FillSeconds = 900, MeasuredSeconds = 600;

    /// <summary>Frames drawn before timing starts, so that every mesh and sign is on the card; then timed.</summary>
    private const int WarmFrames = 60, TimedFrames = 300, ProfiledFrames = 60;

    /// <summary>Frames of one kind in a turn of the timing, and how many at the start of a turn are not counted.</summary>
    private const int TurnFrames = 23, SettleFrames = 3;

    /// <summary>The player's window, portrait.</summary>
    private static readonly Vector2 WindowSize = new(540, 1080);

    public string Usage => "bench [PICTURE]";
    public string Summary => "Runs the largest prison without a window, then in one, and prints its speed, allocation, frame times and memory.";

    public int Run(Arguments arguments)
    {
        using GameRun run = LargestPrison.Open(options => options with { ScreenSize = WindowSize });
        run.Seconds(FillSeconds);

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        run.Seconds(MeasuredSeconds);
        watch.Stop();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        double frames = Math.Ceiling(MeasuredSeconds / GameRun.FrameSeconds);

        Print("load_average", LoadAverage());
        Print("prisoners_in_uniform", CustomerManager.instance.prisonersList.Count);
        Print("sim_times_realtime", MeasuredSeconds / watch.Elapsed.TotalSeconds);
        Print("alloc_bytes_per_frame", bytes / frames);
        Print("rss_mb_no_window", Process.GetCurrentProcess().WorkingSet64 / (1024.0 * 1024));

        // Before the bench's own window opens, so that the game starts on a machine no busier than a player's.
        Print("load_average", LoadAverage());
        Print("first_frame_s", BenchStart.FirstPicture() ?? double.NaN);

        BenchWindow window;
        try
        {
            window = BenchWindow.Open(WindowSize);
        }
        catch (InvalidOperationException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }

        using (window)
        {
            Vector3 place = BenchView.ZoomOutOverBusiest(run);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"camera: {place.X:0} {place.Z:0} size {Camera.Main!.Size:0}"));
            Windowed(run, window);
            if (arguments.Word(0) is { } picture)
            {
                using SKBitmap frame = window.Picture(run.Runtime);
                GallerySheets.Save(frame, Path.GetFullPath(picture));
                Console.WriteLine(Path.GetFullPath(picture));
            }

            Stalls(run, window);
            Print("load_average", LoadAverage());
            Print("main_scene_load_s", BenchStart.MainScene(run, window));
        }

        return 0;
    }

    /// <summary>Frames with a line's panel open and with a button held, then the longest frame of any opening or rebuild.</summary>
    private static void Stalls(GameRun run, BenchWindow window)
    {
        var stalls = new BenchStalls(run, window);
        (double[] open, double[] held) = stalls.PanelAndHeldButton(TimedFrames);
        Print("load_average", LoadAverage());
        Print("frame_ms_median_line_panel_open", Quantile(open, 0.5));
        Print("frame_ms_p99_line_panel_open", Quantile(open, 0.99));
        Print("frame_ms_median_button_held", Quantile(held, 0.5));
        Print("frame_ms_p99_button_held", Quantile(held, 0.99));

        stalls.OpenEveryPanel();
        stalls.RebuildEveryLine();
        Print("load_average", LoadAverage());
        Print("worst_stall_ms", stalls.Longest[0].Ms);
        foreach ((double ms, string what) in stalls.Longest)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"stall: {ms:0} ms {what}"));
        Print("rss_mb_after_panels", Process.GetCurrentProcess().WorkingSet64 / (1024.0 * 1024));
    }

    private static void Windowed(GameRun run, BenchWindow window)
    {
        for (int frame = 0; frame < WarmFrames; frame++)
            window.DrawEmpty();
        for (int frame = 0; frame < WarmFrames; frame++)
            Frame(run, window);
        (double[] full, double[] empty, double cpuPerFrame, double mainCpuPerFrame) = FullAndEmpty(run, window);
        Print("cpu_ms_per_frame", cpuPerFrame);
        Print("main_thread_cpu_ms_per_frame", mainCpuPerFrame);
        Print("copies_drawn", window.CopiesDrawn);

        // The timing ends on empty frames, and the first full frame after one has no frame before it to show.
        for (int frame = 0; frame < SettleFrames; frame++)
            Frame(run, window);
        var clock = new PassClock();
        window.Clock = clock;
        for (int frame = 0; frame < ProfiledFrames; frame++)
            Frame(run, window);
        window.Clock = null;
        foreach ((string pass, double ms) in clock.Totals)
            Print($"pass_ms_{pass}", ms / ProfiledFrames);
        foreach ((string pass, double ms) in clock.CpuTotals)
            Print($"pass_cpu_ms_{pass}", ms / ProfiledFrames);
        foreach ((string pass, double ms) in clock.MainThreadTotals)
            Print($"pass_main_thread_cpu_ms_{pass}", ms / ProfiledFrames);
        foreach ((string pass, long triangles) in clock.TrianglesByPass)
            Print($"triangles_{pass}", triangles / (double)ProfiledFrames);
        Print("draw_calls_per_frame", clock.DrawCalls / (double)ProfiledFrames);
        Print("triangles_per_frame", clock.Triangles / (double)ProfiledFrames);

        Print("load_average", LoadAverage());
        Print("frame_ms_median", Quantile(full, 0.5));
        Print("frame_ms_p99", Quantile(full, 0.99));
        Print("empty_frame_ms_median", Quantile(empty, 0.5));
        Print("full_over_empty", Quantile(full, 0.5) / Quantile(empty, 0.5));
        Print("rss_mb", Process.GetCurrentProcess().WorkingSet64 / (1024.0 * 1024));
    }

    /// <summary>
    /// Times full and empty frames in turns of <see cref="TurnFrames"/>, until each kind has <see cref="TimedFrames"/>,
    /// so that both are measured while the machine is as busy: its speed drifts over seconds, and a ratio of two
    /// figures taken at different times measures the drift as much as the frame. The first frames of each turn are
    /// not counted: the first full frame after an empty one has no frame before it to show or to overlap with, and
    /// the first empty one after a full one shows that full frame. Gives both sorted, and the processor milliseconds
    /// per full frame of all threads and of the drawing thread.
    /// </summary>
    private static (double[] Full, double[] Empty, double Cpu, double MainCpu) FullAndEmpty(GameRun run, BenchWindow window)
    {
        var (full, empty) = (new List<double>(TimedFrames), new List<double>(TimedFrames));
        (double cpu, double mainCpu) = (0, 0);
        var watch = new Stopwatch();
        for (int turn = 0; full.Count < TimedFrames || empty.Count < TimedFrames; turn++)
        {
            bool isFull = turn % 2 == 0;
            List<double> times = isFull ? full : empty;
            for (int frame = 0; frame < TurnFrames && times.Count < TimedFrames; frame++)
            {
                (double allBefore, double mainBefore) = (CpuTime.Process(), CpuTime.Thread());
                watch.Restart();
                if (isFull)
                    Frame(run, window);
                else
                    window.DrawEmpty();
                double ms = watch.Elapsed.TotalMilliseconds;
                if (frame < SettleFrames)
                    continue;
                times.Add(ms);
                if (isFull)
                    (cpu, mainCpu) = (cpu + CpuTime.Process() - allBefore, mainCpu + CpuTime.Thread() - mainBefore);
            }
        }

        return ([.. full.Order()], [.. empty.Order()], cpu / TimedFrames, mainCpu / TimedFrames);
    }

    /// <summary>One frame as the game runs it: a step of the world, then its picture.</summary>
    private static void Frame(GameRun run, BenchWindow window)
    {
        run.Frames(1);
        window.Draw(run.Runtime);
    }

    private static double Quantile(double[] sorted, double share) => sorted[Math.Min(sorted.Length - 1, (int)(share * sorted.Length))];

    /// <summary>The machine's load over the last minute, as frame times depend on what else runs on it.</summary>
    private static double LoadAverage() =>
        File.Exists("/proc/loadavg") && double.TryParse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture, out double load)
            ? load
            : double.NaN;

    private static void Print(string name, double value) => Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.##}"));
}
