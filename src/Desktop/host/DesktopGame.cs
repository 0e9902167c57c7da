using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace Korva.Desktop;

/// <summary>
/// Runs a runtime in the window at its frame rate. Minimising is a loss of focus: the game saves, goes silent and
/// sleeps until it is back. Closing the window, SIGINT and SIGTERM are a loss of focus and then the end.
/// </summary>
internal sealed class DesktopGame(Runtime runtime, FrameRenderer renderer, QuitSignals signals)
{
    /// <summary>How often a minimised game looks for its window coming back.</summary>
    private static readonly TimeSpan MinimisedLook = TimeSpan.FromMilliseconds(100);

    /// <summary>
    /// How often the mouse is read between frames. The window library keeps only the state of the buttons, so a click
    /// shorter than this would be lost; read once a frame, that would be any click shorter than a frame.
    /// </summary>
    private static readonly TimeSpan InputLook = TimeSpan.FromMilliseconds(4);

    private readonly MouseInput mouse = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private bool closeAsked, shown;

    public void Run(string scene)
    {
        using var speakers = new Speakers(runtime);
        runtime.ScreenSize = GameWindow.Pixels;
        runtime.Launch(scene);

        double last = clock.Elapsed.TotalSeconds, due = last;
        while (!signals.Requested && !CloseAsked)
        {
            if (GameWindow.IsMinimised)
            {
                SleepMinimised(speakers);
                last = due = clock.Elapsed.TotalSeconds;
                continue;
            }

            double now = clock.Elapsed.TotalSeconds;
            runtime.ScreenSize = GameWindow.Pixels;
            runtime.Step(now - last);
            last = now;
            speakers.Update();
            renderer.Draw(runtime);
            if (!shown)
            {
                // The first picture is shown at once, not with the next frame.
                renderer.Show();
                ReportFirstPicture();
            }

            closeAsked |= GameWindow.CloseAsked;
            due = WaitForFrame(due);
        }

        runtime.Dispose();
    }

    /// <summary>Logs how long the player looked at nothing: from the start of the process to the first picture.</summary>
    private void ReportFirstPicture()
    {
        shown = true;
        double seconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"{BenchWindow.FirstPictureLog} {seconds:0.000} s after the start"));
    }

    private void SleepMinimised(Speakers speakers)
    {
        double left = clock.Elapsed.TotalSeconds;
        runtime.SetFocus(false);
        speakers.Pause();
        while (GameWindow.IsMinimised && !signals.Requested && !CloseAsked)
        {
            signals.Wait(MinimisedLook);
            Poll();
        }

        runtime.Clock.Pass(clock.Elapsed.TotalSeconds - left);
        if (signals.Requested || CloseAsked)
            return;
        speakers.Resume();
        runtime.SetFocus(true);
    }

    /// <summary>True once the window has been asked to close, at any of the reads of its events.</summary>
    private bool CloseAsked => closeAsked || GameWindow.CloseAsked;

    /// <summary>
    /// Reads the window's events. The library forgets a request to close at its next read, and the events are read
    /// several times a frame, so the request is kept here the moment it is seen.
    /// </summary>
    private void Poll()
    {
        Raylib.PollInputEvents();
        closeAsked |= GameWindow.CloseAsked;
    }

    /// <summary>
    /// Reads the input that came with the last frame, then sleeps until the next frame is due, reading it again every
    /// few milliseconds. Gives when the frame after the next is due.
    /// </summary>
    private double WaitForFrame(double due)
    {
        mouse.Report(runtime.Input, runtime.ScreenSize);
        double period = 1.0 / Math.Max(runtime.TargetFrameRate, 1);
        due += period;
        if (due < clock.Elapsed.TotalSeconds - period)
            return clock.Elapsed.TotalSeconds;
        for (double left = due - clock.Elapsed.TotalSeconds; left > 0 && !signals.Requested; left = due - clock.Elapsed.TotalSeconds)
        {
            signals.Wait(TimeSpan.FromSeconds(Math.Min(left, InputLook.TotalSeconds)));
            Poll();
            mouse.Report(runtime.Input, runtime.ScreenSize);
        }

        return due;
    }
}
