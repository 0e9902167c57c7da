/*
 * Plays mouse gestures by reporting them to the run's input and letting the game go on between a
 * press and its release. TapWorld projects its point to a pixel and taps through TapAt, which is a
 * HoldAt lasting one frame's time.
 */
namespace Korva.Harness;

/// <summary>What a player does with the mouse, in pixels from the bottom left.</summary>
public static class PointerActions
{
    public static void TapAt(this GameRun run, Vector2 pixel) => run.HoldAt(pixel, GameRun.FrameSeconds);

    public static void HoldAt(this GameRun run, Vector2 pixel, double seconds)
    {
        run.Runtime.Input.ReportPress(pixel);
        run.Seconds(seconds);
        run.Runtime.Input.ReportRelease(pixel);
        run.Frames();
    }

    /// <summary>
    /// With 8 frames the moves land at 1/8, 2/8 and so on to 8/8, so the pointer has reached the
    /// end before the release.
    /// </summary>
    public static void Drag(this GameRun run, Vector2 from, Vector2 to, int frames = 8)
    {
        run.Runtime.Input.ReportPress(from);
        run.Frames();
        for (int frame = 1; frame <= frames; frame++)
        {
            // Without the cast, integer division would give 0 until the last step.
            run.Runtime.Input.ReportMove(Vector2.Lerp(from, to, (float)frame / frames));
            run.Frames();
        }

        run.Runtime.Input.ReportRelease(to);
        run.Frames();
    }

    public static void TurnWheel(this GameRun run, Vector2 pixel, float notches)
    {
        run.Runtime.Input.ReportMove(pixel);
        run.Runtime.Input.ReportWheel(notches);
        run.Frames();
    }

    /// <summary>Taps where a world point is drawn, which must be in view.</summary>
    public static void TapWorld(this GameRun run, Vector3 point)
    {
        Camera camera = Camera.Main ?? throw new ScenarioException("There is no camera.");
        Vector3 seen = camera.WorldToScreen(point);
        var pixel = new Vector2(seen.X, seen.Y);
        // Clamping changes only a pixel beyond the screen's edges: an X of -5 becomes 0, differs,
        // and throws.
        if (pixel != Vector2.Clamp(pixel, Vector2.Zero, run.Runtime.ScreenSize))
            throw new ScenarioException($"{point} is out of view, at pixel {pixel}.");
        run.TapAt(pixel);
    }
}
