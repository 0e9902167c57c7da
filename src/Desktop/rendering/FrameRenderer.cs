using Raylib_cs;

namespace Korva.Desktop;

/// <summary>
/// Draws a whole frame: poses what is in view, draws the main camera's world into the window, and lays the 2D layer
/// over it.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly WorldRenderer world = new();
    private readonly OverlayTexture overlay = new();
    private readonly SignRenderer signs;

    public FrameRenderer(CanvasPainter painter)
    {
        Painter = painter;
        signs = new SignRenderer(painter);
    }

    public CanvasPainter Painter { get; }

    public int CopiesDrawn => world.CopiesDrawn;

    /// <summary>Draws the current runtime's frame into the window.</summary>
    public void Draw(Runtime runtime)
    {
        Vector2 pixels = GameWindow.Pixels;
        Camera? main = Camera.Main;
        PoseInView(runtime, main, pixels);
        world.FindStages();

        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        if (main is not null)
        {
            world.Draw(main, pixels, withSpecks: true);
            signs.Draw(main, pixels, world.ViewProjection);
        }

        Rlgl.DisableDepthTest();
        Rlgl.Viewport(0, 0, (int)pixels.X, (int)pixels.Y);
        overlay.Update(Painter);
        overlay.Draw();
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        world.Dispose();
        signs.Dispose();
        overlay.Dispose();
    }

    /// <summary>Asks each poser whose reach comes into view to pose, and only those.</summary>
    private static void PoseInView(Runtime runtime, Camera? main, Vector2 pixels)
    {
        Specks.Current.Clear();
        if (main is null)
            return;
        var view = new ViewVolume(main.View * Projection.Of(main, pixels));
        double now = runtime.Clock.Now;
        foreach (Poser poser in Roster<Poser>.Current.Members)
        {
            if (view.Sees(poser.Object.Position, poser.Reach))
                Log.Guard(static posing => posing.Poser.Pose(posing.Now), (Poser: poser, Now: now));
        }
    }
}
