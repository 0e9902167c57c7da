using Raylib_cs;

namespace Korva.Desktop;

/// <summary>The game's one window: portrait, most of the screen's height, any shape the player drags it to.</summary>
internal sealed class GameWindow : IDisposable
{
    public const string Title = "Korva";
    private const float ShareOfScreenHeight = 0.9f;

    /// <summary>The canvas is twice as high as it is wide.</summary>
    private const float PortraitShape = 0.5f;

    private GameWindow()
    {
    }

    /// <summary>The size of the picture in pixels.</summary>
    public static Vector2 Pixels => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public static bool IsMinimised => Raylib.IsWindowMinimized();

    public static bool CloseAsked => Raylib.WindowShouldClose();

    /// <summary>Opens the window, or gives why it can't. A hidden one serves to draw pictures to files.</summary>
    public static GameWindow? Open(bool hidden, Vector2? size, out string problem)
    {
        problem = OperatingSystem.IsLinux() ? DisplayCheck.Problem() ?? "" : "";
        if (problem.Length > 0)
            return null;

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Left to itself the library would stop inside its own event wait while minimised, before the game could save
        // and say that it has lost focus; the host does that waiting itself.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow((int)(size?.X ?? 540), (int)(size?.Y ?? 1080), Title);
        if (!Raylib.IsWindowReady())
        {
            problem = "Korva could not open its window: the display refused an OpenGL 3.3 window.";
            return null;
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        if (size is null)
            FitScreen();
        if (!hidden)
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        return new GameWindow();
    }

    public void Dispose() => Raylib.CloseWindow();

    private static void FitScreen()
    {
        int monitor = Raylib.GetCurrentMonitor();
        (int screenWidth, int screenHeight) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (screenHeight <= 0)
            return;
        int height = (int)(screenHeight * ShareOfScreenHeight);
        int width = Math.Min((int)(height * PortraitShape), screenWidth);
        Vector2 corner = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((int)corner.X + ((screenWidth - width) / 2), (int)corner.Y + ((screenHeight - height) / 2));
    }
}
