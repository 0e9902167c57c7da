namespace Korva.Harness;

/// <summary>Presses widgets as the mouse would, so one that is covered, hidden or off screen fails the scenario.</summary>
public static class WidgetActions
{
    private const int PatienceFrames = 60;
    private const int MostWheelTurns = 40;

    /// <summary>Taps the widget at a path (see <see cref="WidgetSearch"/>); of several, the first that nothing covers.</summary>
    public static void Tap(this GameRun run, string path) => run.Tap(run.Uncovered(path));

    public static void Tap(this GameRun run, SceneObject widget) => run.TapAt(run.Reach(widget));

    public static void Hold(this GameRun run, string path, double seconds) => run.Hold(run.Uncovered(path), seconds);

    public static void Hold(this GameRun run, SceneObject widget, double seconds) => run.HoldAt(run.Reach(widget), seconds);

    /// <summary>The window pixel at the middle of a widget.</summary>
    public static Vector2 Pixel(this SceneObject widget) => UiCanvas.ToPixel(widget.Rect.OnCanvas.Centre);

    /// <summary>Whether a tap on its middle would reach it right now.</summary>
    public static bool CanBeTapped(this SceneObject widget) => Obstacle(widget) is null;

    /// <summary>Waits for a widget to pop in and scrolls its list to it; gives the pixel at which it can be pressed.</summary>
    public static Vector2 Reach(this GameRun run, SceneObject widget)
    {
        for (int frame = 0, turns = 0; ; frame++)
        {
            Area before = widget.Rect.OnCanvas;
            run.Frames();
            while (turns < MostWheelTurns && run.ScrollTowards(widget))
                turns++;

            // One that never stops moving, like a pulsing icon, is pressed once its middle is nearly still.
            string? obstacle = Obstacle(widget);
            bool steady = Vector2.Distance(before.Centre, widget.Rect.OnCanvas.Centre) <= MathF.Min(before.Width, before.Height) / 20;
            if (obstacle is null && (steady || frame >= PatienceFrames))
                return widget.Pixel();
            if (frame >= PatienceFrames)
                throw new ScenarioException($"{widget.Path} can't be pressed: {obstacle}.");
        }
    }

    private static SceneObject Uncovered(this GameRun run, string path)
    {
        SceneObject first = run.Widget(path);
        return run.Widgets(path).Find(CanBeTapped) ?? first;
    }

    private static string? Obstacle(SceneObject widget)
    {
        if (!widget.IsActive)
            return "it is hidden or gone";

        Vector2 pixel = widget.Pixel();
        if (pixel != Vector2.Clamp(pixel, Vector2.Zero, widget.Runtime.ScreenSize))
            return $"it is off screen, at pixel {pixel}";

        SceneObject? top = HitTest.Top(pixel);
        if (top is null)
            return "nothing takes the pointer there";

        // A caption or an icon stands for the button that it is on.
        SceneObject? listener = Pointers.ListenerAt(top, PointerInterest.Presses);
        SceneObject? wanted = Pointers.ListenerAt(widget, PointerInterest.Presses);
        bool reached = wanted == widget ? listener == widget : top.IsWithin(widget) || (widget.IsWithin(top) && listener is not null);
        return reached ? null : $"it is covered by {top.Path}";
    }

    private static bool ScrollTowards(this GameRun run, SceneObject widget)
    {
        if (widget.FirstAbove<ScrollList>() is not { IsRunning: true } list || !widget.IsWithin(list.Content.Object))
            return false;

        Area view = list.Viewport.OnCanvas;
        Vector2 middle = widget.Rect.OnCanvas.Centre, pixel = list.Viewport.Object.Pixel();
        if (view.Contains(middle) || Pointers.ListenerAt(HitTest.Top(pixel), PointerInterest.Wheel) != list.Object)
            return false;

        float ahead = list.Horizontal ? middle.X - view.Centre.X : view.Centre.Y - middle.Y;
        run.TurnWheel(pixel, list.WheelStep > 0 ? -ahead / list.WheelStep : -MathF.Sign(ahead));
        run.Frames(4);
        run.Until(() => !list.IsMoving);
        return true;
    }
}
