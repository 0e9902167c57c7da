namespace Korva.Desktop;

/// <summary>Starts the game in its window. "--scene NAME" opens another scene first, for looking at work in progress.</summary>
internal static class Program
{
    /// <summary>Opened while the game has no first scene of its own yet.</summary>
    private const string StandIn = "Showcase/Desktop";

    private static int Main(string[] args)
    {
        int sceneAt = Array.IndexOf(args, "--scene");
        string? chosen = sceneAt >= 0 && sceneAt + 1 < args.Length ? args[sceneAt + 1] : null;

        // First of all, so that a signal during the start is a quit like any other and not the end of the process.
        using var signals = new QuitSignals();
        string folder = DataHome.Folder;
        using FolderClaim? claim = FolderClaim.TryTake(folder);
        if (claim is null)
        {
            Console.Error.WriteLine($"Korva is already running on the data folder {folder}, so this copy closes.");
            return 1;
        }

        var host = new DesktopHost();
        using GameWindow? window = GameWindow.Open(hidden: false, size: null, out string problem);
        if (window is null)
        {
            Console.Error.WriteLine(problem);
            return 1;
        }

        host.HasWindow = true;
        if (!host.CanShowChinese)
            host.WriteLog("No font for Chinese was found, so the game stays in English. On Debian: sudo apt-get install fonts-noto-cjk", isError: false);
        var runtime = new Runtime(new RuntimeOptions
        {
            Resources = Content.Catalogue.Load(),
            DataFolder = folder,
            Host = host,
            StartUtc = DateTime.UtcNow,
            Zone = TimeZoneInfo.Local,
            Seed = Random.Shared.Next(),
            ScreenSize = GameWindow.Pixels,
        });

        using var painter = new CanvasPainter();
        using var renderer = new FrameRenderer(painter);
        new DesktopGame(runtime, renderer, signals).Run(chosen ?? FirstScene(runtime.Resources));
        return 0;
    }

    private static string FirstScene(ResourceStore resources) =>
        resources.HasScene(Game.SceneNames.Boot) ? Game.SceneNames.Boot : StandIn;
}
