using SkiaSharp;

namespace Korva.Desktop;

/// <summary>
/// A real window drawn by the game's own renderer as fast as it will go, with no frame cap: for measuring how long
/// frames take. Times are the caller's to take; as in the game, each draw shows the frame drawn before it, so the
/// time of one draw is the time from one frame shown to the next.
/// </summary>
public sealed class BenchWindow : IDisposable
{
    /// <summary>Begins the line that the game logs at its first picture, followed by the seconds since its process started.</summary>
    public const string FirstPictureLog = "First picture";

    private readonly GameWindow window;
    private readonly CanvasPainter painter = new();
    private readonly FrameRenderer renderer;

    private BenchWindow(GameWindow window)
    {
        this.window = window;
        renderer = new FrameRenderer(painter);
    }

    /// <summary>The window's picture size in pixels.</summary>
    public static Vector2 Pixels => GameWindow.Pixels;

    /// <summary>Set to time the passes of every frame drawn; costs a wait for the card after each pass.</summary>
    public PassClock? Clock
    {
        get => renderer.Clock;
        set => renderer.Clock = value;
    }

    /// <summary>The copies of meshes in the last frame.</summary>
    public int CopiesDrawn => renderer.CopiesDrawn;

    /// <summary>Opens a visible window of the given size; without a display it says why it can't.</summary>
    public static BenchWindow Open(Vector2 size) =>
        GameWindow.Open(hidden: false, size, out string problem) is { } window
            ? new BenchWindow(window)
            : throw new InvalidOperationException(problem);

    /// <summary>Draws the runtime's current frame into the window.</summary>
    public void Draw(Runtime runtime)
    {
        runtime.MakeCurrent();
        renderer.Draw(runtime);
    }

    /// <summary>Shows the frame last drawn, if it is not shown yet, once the driver has filled it in.</summary>
    public void Show() => renderer.Show();

    /// <summary>The runtime's current frame drawn as in the window, as an image, top row first.</summary>
    public SKBitmap Picture(Runtime runtime)
    {
        runtime.MakeCurrent();
        return renderer.Picture(runtime);
    }

    /// <summary>Draws a frame with nothing in it, with the same edge smoothing and a blank 2D layer.</summary>
    public void DrawEmpty() => renderer.DrawEmpty();

    public void Dispose()
    {
        renderer.Dispose();
        painter.Dispose();
        window.Dispose();
    }
}
