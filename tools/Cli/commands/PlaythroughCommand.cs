using Korva.Desktop;
using SkiaSharp;

namespace Korva.Cli;

/// <summary>
/// Plays a new game's tutorial by taps alone, drawn by the real renderer, and keeps a picture of every step. It fails
/// on a dead end or on any logged error.
/// </summary>
internal sealed class PlaythroughCommand : ICommand
{
    private static readonly Vector2 DefaultScreen = new(1080, 2160);

    public string Usage => "playthrough DIR [--size WxH] [--patient yes] [--seed N]";
    public string Summary => "Plays the tutorial of a new game by taps on what the hand points at, with a picture of each step in DIR.";

    public int Run(Arguments arguments)
    {
        string folder = Path.GetFullPath(arguments.RequiredWord(0));
        Directory.CreateDirectory(folder);
        Vector2 screen = arguments.Pair("size") ?? DefaultScreen;
        int seed = (int)(arguments.Number("seed") ?? 1);
        bool eager = arguments.Text("patient") is null;

        using Photographer photographer = Photographer.Open();
        using var run = new GameRun(seed, options => options with { Resources = Catalogue.Load(), ScreenSize = screen });
        var play = new GuidePlay(run, eager);
        int shot = 0;
        string lastTap = "";
        play.Tapped += tap =>
        {
            Console.WriteLine(tap);
            // Each new kind of tap is pictured as the hand points, before it lands; nine upgrades make one picture.
            if (tap == lastTap)
                return;
            lastTap = tap;
            Save(photographer, run, Path.Combine(folder, $"{++shot:00}-{tap.Split(':')[0]}-tap.png"));
        };
        play.StepShown += step =>
        {
            // A moment for the step to pop in and type its words before the picture.
            run.Seconds(1.6);
            Save(photographer, run, Path.Combine(folder, $"{++shot:00}-{step}.png"));
        };

        try
        {
            play.Start();
            play.PlayTo();
            run.Seconds(2);
            Save(photographer, run, Path.Combine(folder, $"{++shot:00}-done.png"));
            run.CheckLog();
        }
        catch (ScenarioException error)
        {
            Save(photographer, run, Path.Combine(folder, $"{++shot:00}-stuck.png"));
            Console.Error.WriteLine(error.Message);
            return 1;
        }

        Console.WriteLine($"The tutorial went through {play.Steps.Count} steps: {string.Join(" > ", play.Steps)}.");
        return 0;
    }

    private static void Save(Photographer photographer, GameRun run, string file)
    {
        using SKBitmap picture = photographer.Take(run.Runtime);
        GallerySheets.Save(picture, file);
        Console.WriteLine(file);
    }
}
