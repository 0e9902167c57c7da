using System.Runtime.InteropServices;

namespace Korva.Desktop;

/// <summary>
/// Processor time used so far, in milliseconds: by every thread of the process (the software renderer's helpers
/// among them), or by the calling thread alone. Unlike the wall clock, it hardly changes with what else the machine runs.
/// </summary>
public static partial class CpuTime
{
    private const int ProcessClock = 2, ThreadClock = 3;

    /// <summary>All the process's threads together.</summary>
    public static double Process() => Read(ProcessClock);

    /// <summary>The calling thread alone.</summary>
    public static double Thread() => Read(ThreadClock);

    private static double Read(int clock) =>
        OperatingSystem.IsLinux() && clock_gettime(clock, out TimeSpec time) == 0 ? (time.Seconds * 1e3) + (time.Nanoseconds / 1e6) : double.NaN;

    [LibraryImport("libc")]
    private static partial int clock_gettime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
