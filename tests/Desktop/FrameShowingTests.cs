using Korva.Desktop;
using Raylib_cs;

namespace Korva.Tests.Desktop;

/// <summary>A frame is drawn by one call to the renderer and shown by the next: what happens between must not change how it is shown.</summary>
[Collection("In-process window")]
[Trait("Kind", "InProcessWindow")]
public sealed class FrameShowingTests(InProcessDisplay display)
{
    [Fact]
    public void AFrameDrawnBeforeTheWindowIsResizedIsLaidInItsOwnPixels()
    {
        using var run = new GameRun(configure: options => options with { ScreenSize = new(64, 64) });
        run.Frames();
        using Photographer photographer = display.NewPhotographer();
        using var painter = new CanvasPainter();
        using var renderer = new FrameRenderer(painter);
        run.Runtime.MakeCurrent();
        Vector2 drawn = GameWindow.Pixels;
        try
        {
            renderer.Draw(run.Runtime);
            Matrix4x4 own = Rlgl.GetMatrixProjection();

            // The window library answers a resize, read with the window's events between two frames, by setting up
            // its projection for the new size.
            Resize(drawn + new Vector2(32, 64));
            renderer.Show();

            // Its 2D layer is laid over it with the projection that it was drawn with, not the resized window's.
            Assert.Equal(own, Rlgl.GetMatrixProjection());

            // A frame drawn for the old size and not shown before the resize is dropped, and the next one is shown at
            // once, at the new size, with nothing left waiting.
            renderer.Draw(run.Runtime);
            Resize(drawn);
            Assert.True(renderer.Draw(run.Runtime));
            Assert.False(renderer.Show());
        }
        finally
        {
            Resize(drawn);
        }
    }

    private static void Resize(Vector2 pixels)
    {
        Raylib.SetWindowSize((int)pixels.X, (int)pixels.Y);
        for (int look = 0; look < 300 && GameWindow.Pixels != pixels; look++)
        {
            Thread.Sleep(10);
            Raylib.PollInputEvents();
        }

        Assert.Equal(pixels, GameWindow.Pixels);
    }
}
