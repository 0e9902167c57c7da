using System.Diagnostics;
using SkiaSharp;

namespace Korva.Tests.Desktop;

/// <summary>A virtual X display of a test's own, with a window manager, and the tools to look at it and work it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(40);

    private readonly Process server, manager;

    public VirtualDisplay()
    {
        int number = Enumerable.Range(140 + Environment.ProcessId % 50, 200).First(n => !File.Exists($"/tmp/.X11-unix/X{n}") && !File.Exists($"/tmp/.X{n}-lock"));
        Name = $":{number}";
        server = Start("Xvfb", $"{Name} -screen 0 1600x1200x24 -nolisten tcp");
        WaitFor(() => File.Exists($"/tmp/.X11-unix/X{number}"), "the display to start");
        manager = Start("openbox", "--sm-disable");
        Thread.Sleep(500);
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
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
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

    /// <summary>What the window shows now.</summary>
    public SKBitmap Picture(string window)
    {
        var start = new ProcessStartInfo("import", $"-window {window} png:-") { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var process = Process.Start(start)!;
        using var png = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(png);
        process.WaitForExit();
        png.Position = 0;
        return SKBitmap.Decode(png) ?? throw new InvalidOperationException("The screenshot could not be read.");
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
        foreach (Process process in (Process[])[manager, server])
        {
            if (!process.HasExited)
                process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }
}
