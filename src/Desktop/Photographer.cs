using SkiaSharp;

namespace Korva.Desktop;

/// <summary>Takes pictures of runtimes with the game's own renderer, in a hidden window: for the gallery and for tests.</summary>
public sealed class Photographer : IDisposable
{
    private readonly GameWindow window;
    private readonly bool ownsWindow;
    private readonly CanvasPainter painter = new();
    private readonly FrameRenderer renderer;

    private Photographer(GameWindow window, bool ownsWindow = true)
    {
        (this.window, this.ownsWindow) = (window, ownsWindow);
        renderer = new FrameRenderer(painter);
    }

    /// <summary>Opens the hidden window; without a display it says why it can't.</summary>
    public static Photographer Open() =>
        GameWindow.Open(hidden: true, size: new Vector2(64), out string problem) is { } window
            ? new Photographer(window)
            : throw new InvalidOperationException(problem);

    /// <summary>The current frame of the current runtime, as large as its screen size, top row first.</summary>
    public SKBitmap Take(Runtime runtime)
    {
        runtime.MakeCurrent();
        return renderer.Picture(runtime);
    }

    /// <summary>
    /// Another photographer on the same window, whose renderer has kept nothing from earlier pictures; the window stays
    /// open when it is done. Opening the window library's window again in one process is what tests should avoid: the
    /// software graphics driver does not always survive it.
    /// </summary>
    public Photographer Afresh() => new(window, ownsWindow: false);

    public void Dispose()
    {
        renderer.Dispose();
        painter.Dispose();
        if (ownsWindow)
            window.Dispose();
    }
}
