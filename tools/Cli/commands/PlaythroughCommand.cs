using Korva.Desktop;

namespace Korva.Cli;

/// <summary>
/// Plays a new game by taps alone in a real window: the tutorial on what the hand points at, then on to every line,
/// every offer, the research, a won capture and five renovations. It keeps a picture of every tutorial step and of
/// every stage after it, and fails on a dead end or on any logged error.
/// </summary>
internal sealed class PlaythroughCommand : ICommand
{
    private static readonly Vector2 DefaultScreen = new(1080, 2160);

    /// <summary>Game frames for each one drawn into the window; drawing is what takes the time under a virtual display.</summary>
    private const int DefaultStride = 6;

    public string Usage => "playthrough DIR [--size WxH] [--patient yes] [--seed N] [--every FRAMES] [--tutorial-only yes]";
    public string Summary => "Plays a new game by taps in a real window, the tutorial and then the whole prison, with a picture of each step in DIR.";

    public int Run(Arguments arguments)
    {
        string folder = Path.GetFullPath(arguments.RequiredWord(0));
        Directory.CreateDirectory(folder);
        Vector2 screen = arguments.Pair("size") ?? DefaultScreen;
        int seed = (int)(arguments.Number("seed") ?? 1);
        int stride = Math.Max(1, (int)(arguments.Number("every") ?? DefaultStride));
        bool eager = arguments.Text("patient") is null, tutorialOnly = arguments.Text("tutorial-only") is not null;

        using BenchWindow window = BenchWindow.Open(screen);
        using var run = new GameRun(seed, options => options with { Resources = Catalogue.Load(), ScreenSize = screen });
        int frame = 0;
        run.FrameEnded += () =>
        {
            if (++frame % stride == 0)
                window.Draw(run.Runtime);
        };

        var shots = new ShotFolder(folder, window, run);
        var guide = new GuidePlay(run, eager);
        var progress = new ProgressPlay(run, guide);
        Watch(guide, progress, shots, run);
        try
        {
            guide.Start();
            guide.PlayTo();
            run.Seconds(2);
            shots.Save("tutorial-done");
            Console.WriteLine($"The tutorial went through {guide.Steps.Count} steps: {string.Join(" > ", guide.Steps)}.");
            if (!tutorialOnly)
            {
                progress.PlayAll();
                Console.WriteLine($"Then {string.Join(" > ", progress.Stages)}.");
                Console.WriteLine($"Offers taken: {string.Join(", ", progress.OffersTaken.Distinct())}.");
            }

            run.CheckLog();
        }
        catch (ScenarioException error)
        {
            shots.Save("stuck");
            Console.Error.WriteLine(error.Message);
            return 1;
        }

        Console.WriteLine($"{run.Runtime.Clock.Real:0} s of play since the last start, in {frame} frames.");
        return 0;
    }

    /// <summary>Pictures every new step of the tutorial and hint, every new kind of tap on them, and every stage.</summary>
    private static void Watch(GuidePlay guide, ProgressPlay progress, ShotFolder shots, GameRun run)
    {
        string lastTap = "";
        guide.Tapped += tap =>
        {
            Console.WriteLine(tap);
            // Each new kind of tap is pictured as the hand points, before it lands; nine upgrades make one picture.
            if (tap == lastTap)
                return;
            lastTap = tap;
            shots.Save(tap.Split(':')[0] + "-tap");
        };
        guide.StepShown += step =>
        {
            // A moment for the step to pop in and type its words before the picture.
            run.Seconds(1.6);
            shots.Save(step);
        };
        progress.Did += Console.WriteLine;
        progress.StageDone += stage => shots.Save("stage-" + stage);
    }

}
