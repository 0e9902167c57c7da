using System.Diagnostics;
using SkiaSharp;

namespace Korva.Tests.Desktop;

/// <summary>A virtual X display of a test's own, with a window manager, and the tools to look at it and work it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(40);

    /// <summary>Starts of the window manager tried before giving up: on a loaded machine one may end before it is up.</summary>
    private const int ManagerStarts = 3;

    private readonly Process server, manager;
    private readonly Dictionary<Process, System.Text.StringBuilder> printed = [];

    public VirtualDisplay()
    {
        // The server picks a free number itself and tells it once it is ready for clients. A shell stands by it and
        // ends it when this side lets go of the shell's input, which happens too when the test run itself is killed.
        server = Process.Start(new ProcessStartInfo("sh", ["-c", "Xvfb -displayfd 1 -screen 0 1600x1200x24 -nolisten tcp & server=$!; read _; kill $server; wait $server"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        Task<string?> number = server.StandardOutput.ReadLineAsync();
        if (!number.Wait(Patience) || string.IsNullOrWhiteSpace(number.Result))
            throw new TimeoutException("The virtual display did not start.");
        Name = $":{number.Result.Trim()}";
        try
        {
            manager = StartManager();
        }
        catch (TimeoutException)
        {
            server.StandardInput.Close();
            throw;
        }
    }

    /// <summary>Starts the window manager and waits until it answers, starting it again if it ends first.</summary>
    private Process StartManager()
    {
        var waited = Stopwatch.StartNew();
        Process started = Start("openbox", "--sm-disable");
        for (int start = 1; !Run("wmctrl", "-m").Contains("Openbox", StringComparison.Ordinal); Thread.Sleep(200))
        {
            if (started.HasExited && start < ManagerStarts)
            {
                (started, start) = (Start("openbox", "--sm-disable"), start + 1);
                waited.Restart();
            }
            else if (started.HasExited || waited.Elapsed > Patience)
            {
                if (!started.HasExited)
                    started.Kill();
                throw new TimeoutException($"Waited {waited.Elapsed.TotalSeconds:F0} s for the window manager to start, {start} times; it said: {PrintedBy(started)}");
            }
        }

        return started;
    }

    /// <summary>The display's name, such as ":141".</summary>
    public string Name { get; }

    public Process Start(string program, string arguments, IDictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Name;
        foreach ((string key, string value) in environment ?? new Dictionary<string, string>())
            start.Environment[key] = value;
        var process = Process.Start(start)!;
        var output = new System.Text.StringBuilder();
        lock (printed)
            printed[process] = output;
        process.OutputDataReceived += (_, line) => Print(output, line.Data);
        process.ErrorDataReceived += (_, line) => Print(output, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>What a process started here has printed so far, for the message of a failing test.</summary>
    public string PrintedBy(Process process)
    {
        lock (printed)
            return printed.TryGetValue(process, out var output) ? output.ToString() : "";
    }

    /// <summary>Runs a tool on the display to its end and gives what it printed.</summary>
    public string Run(string program, string arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Name;
        using var process = Process.Start(start)!;
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    /// <summary>The window with this exact title, once it is shown.</summary>
    public string WindowNamed(string title)
    {
        string window = "";
        WaitFor(() => (window = Run("xdotool", $"search --onlyvisible --name ^{title}$").Split('\n')[0]).Length > 0, $"a window called {title}");
        return window;
    }

    /// <summary>What the window shows now; null while it can't be read, as in the middle of a resize.</summary>
    public SKBitmap? Picture(string window)
    {
        var start = new ProcessStartInfo("import", $"-window {window} png:-") { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var process = Process.Start(start)!;
        using var png = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(png);
        process.WaitForExit();
        png.Position = 0;
        return png.Length == 0 ? null : SKBitmap.Decode(png);
    }

    private static void Print(System.Text.StringBuilder output, string? line)
    {
        if (line is null || line.StartsWith("ALSA lib", StringComparison.Ordinal))
            return;
        lock (output)
            output.AppendLine(line);
    }

    public static void WaitFor(Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Patience)
                throw new TimeoutException($"Waited {Patience.TotalSeconds} s for {what}.");
            Thread.Sleep(200);
        }
    }

    public void Dispose()
    {
        // Asked, not killed, so that the server takes its lock and socket away with it.
        if (!manager.HasExited)
            Process.Start("kill", $"-TERM {manager.Id}").WaitForExit();
        server.StandardInput.Close();
        foreach (Process process in (Process[])[manager, server])
        {
            if (!process.WaitForExit(TimeSpan.FromSeconds(10)))
                process.Kill(entireProcessTree: true);
            process.Dispose();
        }
    }
}
