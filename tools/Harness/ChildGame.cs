using System.Diagnostics;
using System.Globalization;

namespace Korva.Harness;

/// <summary>A saving game in a process of its own, whose lines say when it has started and which round it last saved.</summary>
internal sealed class ChildGame : IDisposable
{
    private readonly Process process;
    private readonly Lock guard = new();
    private string? answer;
    private long? lastRound;

    public ChildGame(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.UseShellExecute = false;
        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) => Take(line.Data);
        process.ErrorDataReceived += (_, line) => Take(line.Data is null ? null : "failed " + line.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The last round of saving that was whole when the process died.</summary>
    public long? LastRound
    {
        get
        {
            lock (guard)
                return lastRound;
        }
    }

    /// <summary>"started MONEY", "failed WHY", or null if nothing came in time.</summary>
    public string? WaitForStart(int timeoutMs)
    {
        var clock = Stopwatch.StartNew();
        while (clock.ElapsedMilliseconds < timeoutMs)
        {
            lock (guard)
            {
                if (answer is not null)
                    return answer;
            }

            if (process.HasExited)
            {
                process.WaitForExit();
                lock (guard)
                    return answer ?? $"failed with exit code {process.ExitCode}";
            }

            Thread.Sleep(2);
        }

        return null;
    }

    /// <summary>Ends the process at once, as a power cut or the task manager would: on Linux this is SIGKILL.</summary>
    public void Kill()
    {
        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private void Take(string? line)
    {
        if (line is null)
            return;
        lock (guard)
        {
            if (line.StartsWith("saved ", StringComparison.Ordinal))
                lastRound = long.Parse(line["saved ".Length..], CultureInfo.InvariantCulture);
            else
                answer ??= line;
        }
    }
}
