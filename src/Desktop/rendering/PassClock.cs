using System.Diagnostics;

namespace Korva.Desktop;

/// <summary>
/// Times the passes of a frame for the bench: each mark waits for the graphics card to finish what it was given and
/// adds the milliseconds since the last mark to the pass just ended. Also counts draw calls and triangles.
/// </summary>
public sealed class PassClock
{
    private readonly Dictionary<string, double> totals = [], cpu = [], main = [];
    private readonly Dictionary<string, long> drawn = [];
    private long pending;
    private readonly Stopwatch watch = new();
    private double cpuAtMark, mainAtMark;

    /// <summary>Milliseconds spent in each pass since the last reset, in the order they first ran.</summary>
    public IReadOnlyDictionary<string, double> Totals => totals;

    /// <summary>Processor milliseconds of all threads spent in each pass since the last reset.</summary>
    public IReadOnlyDictionary<string, double> CpuTotals => cpu;

    /// <summary>Processor milliseconds of the drawing thread alone spent in each pass since the last reset.</summary>
    public IReadOnlyDictionary<string, double> MainThreadTotals => main;

    /// <summary>Triangles drawn in each pass since the last reset.</summary>
    public IReadOnlyDictionary<string, long> TrianglesByPass => drawn;

    public long DrawCalls { get; private set; }
    public long Triangles { get; private set; }

    public void Reset()
    {
        totals.Clear();
        cpu.Clear();
        main.Clear();
        drawn.Clear();
        pending = 0;
        (DrawCalls, Triangles) = (0, 0);
    }

    /// <summary>Starts timing a frame.</summary>
    public void Start()
    {
        Gl.Finish();
        watch.Restart();
        (cpuAtMark, mainAtMark) = (CpuTime.Process(), CpuTime.Thread());
    }

    /// <summary>Ends a pass.</summary>
    public void Mark(string pass)
    {
        Gl.Finish();
        totals[pass] = totals.GetValueOrDefault(pass) + watch.Elapsed.TotalMilliseconds;
        double now = CpuTime.Process();
        cpu[pass] = cpu.GetValueOrDefault(pass) + now - cpuAtMark;
        cpuAtMark = now;
        double mainNow = CpuTime.Thread();
        main[pass] = main.GetValueOrDefault(pass) + mainNow - mainAtMark;
        mainAtMark = mainNow;
        if (pending > 0)
            drawn[pass] = drawn.GetValueOrDefault(pass) + pending;
        pending = 0;
        watch.Restart();
    }

    public void Counted(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
        pending += triangles;
    }
}
