using Raylib_cs;
using SkiaSharp;

namespace Korva.Desktop;

/// <summary>
/// Draws a whole frame: poses what is in view, draws the cameras with pictures of their own, then the main camera's
/// world and its signs, and lays the 2D layer over it all.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly WorldRenderer world = new(keepsStill: true);
    private readonly OverlayTexture overlay = new();
    private readonly PictureCameras cameras = new();
    private readonly SignRenderer signs;
    private readonly Func<SceneObject, SceneObject?> stageOf;
    private readonly PaintingThread painting;

    // The world is drawn with four samples a pixel here, and the 2D layer after, on the window's single sample,
    // which costs a quarter as much to cover.
    private OffscreenTarget? windowWorld;
    private OverlayTexture? blank;

    // The target that holds a frame drawn and not yet shown, and its size.
    private OffscreenTarget? waiting;
    private Vector2 waitingPixels;
    private bool merged, layerUnsent;

    public FrameRenderer(CanvasPainter painter)
    {
        Painter = painter;
        signs = new SignRenderer(painter);
        stageOf = world.StageOf;
        painting = new PaintingThread(painter);
        painter.CameraPicture = cameras.PictureOf;
    }

    public CanvasPainter Painter { get; }

    /// <summary>Times the passes of each frame drawn into the window when set.</summary>
    public PassClock? Clock
    {
        get => world.Clock;
        set => world.Clock = value;
    }

    /// <summary>The copies of meshes in the last picture of the main camera.</summary>
    public int CopiesDrawn => world.CopiesDrawn;

    /// <summary>
    /// Draws the current runtime's frame, and shows the frame drawn before it. What needs no drawing (posing, finding
    /// what is in view, placing the signs, sending the 2D layer of the frame before) is done first, while the driver's
    /// threads still fill in that frame; then that frame is merged into the window, this frame's shadows are drawn for
    /// the driver to fill in while that frame is shown, and the rest of this frame is drawn while another thread paints
    /// the 2D layer. It is left for the driver's threads to fill in, to be merged into the window and shown by the next
    /// call or by <see cref="Show"/>. True if a frame was shown.
    /// </summary>
    public bool Draw(Runtime runtime)
    {
        Vector2 pixels = GameWindow.Pixels;
        Clock?.Start();
        Camera? main = Camera.Main;
        PoseInView(runtime, main, pixels);
        world.FindStages();
        Clock?.Mark("pose");
        if (main is not null)
            world.Gather(main, pixels, withSpecks: true);

        // The signs' images are painted with the painter's own text and sprites, so they are placed while the painter
        // is idle; the textures they make are not read until the world is drawn.
        if (main is not null)
            signs.Place(main, pixels, world.ViewProjection, stageOf);
        Clock?.Mark("signs_placed");

        // A frame drawn for the window's size before a resize is not shown; this one is shown at once instead. The
        // 2D layer painted with it is still sent, as the next painting changes only what differs from it.
        bool resized = waiting is not null && waitingPixels != pixels;
        if (resized)
        {
            SendLayer();
            waiting = null;
        }

        Merge();

        // The shadows are drawn after the merge, which reads the samples that a kept picture drawn again borrows.
        OffscreenTarget target = WindowWorld(pixels);
        if (main is not null)
        {
            target.Begin();
            world.DrawShadows(main, pixels);
        }

        bool shown = Show();
        Clock?.Mark("swap");

        // The cameras with pictures of their own are drawn before the painting starts, as the painter shows them.
        cameras.Draw();
        Clock?.Mark("cameras");
        Raylib.BeginDrawing();
        target.Begin();
        painting.Start(runtime);
        try
        {
            DrawLit(main);
        }
        catch
        {
            // The painter reads the scene, which whoever catches this may take down.
            painting.Wait();
            throw;
        }

        Clock?.Mark("signs");
        painting.Finish();
        Clock?.Mark("overlay_paint");
        Rlgl.DrawRenderBatchActive();
        Gl.Flush();

        // The painting is sent with its frame's merge, which waits for the driver's threads in any case.
        (waiting, waitingPixels, layerUnsent) = (target, pixels, true);
        return resized ? Show() : shown;
    }

    /// <summary>
    /// Merges the frame that is drawn and not yet shown into the window, lays its 2D layer over it and shows it, once
    /// the driver has filled it in; true if there was one.
    /// </summary>
    public bool Show()
    {
        Merge();
        if (!merged)
            return false;
        Raylib.EndDrawing();
        merged = false;
        return true;
    }

    /// <summary>Merges the frame that is drawn and not yet shown into the window, and lays its 2D layer over it.</summary>
    private void Merge()
    {
        if (waiting is null)
            return;
        SendLayer();
        waiting.EndIntoWindow();
        Clock?.Mark("resolve");

        // Laid with the projection of the size it was drawn at, whatever a resize since has set.
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, waitingPixels.X, waitingPixels.Y, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        LayOverlay(waitingPixels);
        Rlgl.DrawRenderBatchActive();
        Gl.Flush();
        (waiting, merged) = (null, true);
    }

    /// <summary>
    /// Draws a frame with nothing in it into the window and shows it, at the cost of a frame and no more: the world's
    /// picture is cleared and merged into the window as usual, and a blank layer as large as the window laid over it.
    /// </summary>
    public void DrawEmpty()
    {
        Show();
        Vector2 pixels = GameWindow.Pixels;
        OffscreenTarget target = WindowWorld(pixels);
        Raylib.BeginDrawing();
        target.Begin();
        Raylib.ClearBackground(Color.Black);
        target.EndIntoWindow();
        Rlgl.DisableDepthTest();
        Rlgl.Viewport(0, 0, (int)pixels.X, (int)pixels.Y);
        (blank ??= new OverlayTexture()).DrawBlank((int)pixels.X, (int)pixels.Y);
        Raylib.EndDrawing();
    }

    /// <summary>Sends the 2D layer painted with the frame that is waiting, if it is not sent yet.</summary>
    private void SendLayer()
    {
        if (!layerUnsent)
            return;
        overlay.Send(Painter, Clock);
        layerUnsent = false;
    }

    private OffscreenTarget WindowWorld(Vector2 pixels)
    {
        if (windowWorld is null || windowWorld.Width != (int)pixels.X || windowWorld.Height != (int)pixels.Y)
        {
            windowWorld?.Dispose();
            windowWorld = new OffscreenTarget((int)pixels.X, (int)pixels.Y);
        }

        return windowWorld;
    }

    /// <summary>Draws the current runtime's frame into an image of the runtime's screen size, away from the window.</summary>
    public SKBitmap Picture(Runtime runtime)
    {
        Show();
        Vector2 pixels = Vector2.Max(runtime.ScreenSize, Vector2.One);
        Camera? main = Camera.Main;
        PoseInView(runtime, main, pixels);
        world.FindStages();
        cameras.Draw();
        if (main is not null)
            world.Gather(main, pixels, withSpecks: true);
        using var target = new OffscreenTarget((int)pixels.X, (int)pixels.Y);
        target.Begin();
        if (main is not null)
        {
            world.DrawShadows(main, pixels);
            signs.Place(main, pixels, world.ViewProjection, stageOf);
        }

        DrawLit(main);
        overlay.Update(Painter, Clock);
        LayOverlay(pixels);
        return target.End();
    }

    public void Dispose()
    {
        painting.Dispose();
        Painter.CameraPicture = null;
        foreach (IDisposable? owned in (IDisposable?[])[world, signs, overlay, blank, cameras, windowWorld])
            owned?.Dispose();
    }

    /// <summary>
    /// Draws the world whose shadows are drawn, and its signs as placed, into the target that is bound, which must
    /// have the window's projection for 2D drawing; without a camera, clears it.
    /// </summary>
    private void DrawLit(Camera? main)
    {
        // The world clears the target itself, with the sky's colour: clearing it first as well costs as much again.
        if (main is null)
        {
            Raylib.ClearBackground(Color.Black);
            return;
        }

        world.DrawLit();
        signs.Draw();
    }

    /// <summary>Lays the 2D layer, painted and sent, over the target that is bound.</summary>
    private void LayOverlay(Vector2 pixels)
    {
        Rlgl.DisableDepthTest();
        Rlgl.Viewport(0, 0, (int)pixels.X, (int)pixels.Y);
        overlay.Draw();
        Clock?.Mark("overlay_draw");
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
