/*
 * Walks each canvas's object tree depth first, parents before children, and appends an item for
 * each visible visual, so list order is paint order. State and press are passed by value: what an
 * object changes reaches its own visuals and its descendants, not its siblings. An object without
 * a rectangle passes both on untouched.
 */
namespace Korva.Engine;

/// <summary>Flattens the canvases into what a painter must draw, from back to front.</summary>
public static class DrawList
{
    public static void Gather(List<DrawItem> items)
    {
        items.Clear();
        var whole = new DrawState(Matrix3x2.Identity, 1, false, new Area(-UiCanvas.Size / 2, UiCanvas.Size / 2), 0, 0);
        foreach (UiCanvas canvas in Runtime.Current.Service<CanvasStack>().Settled())
            Gather(canvas.Object, whole, Matrix3x2.Identity, items);
    }

    /// <summary>A pressed button is moved by <paramref name="press"/> for the eye only, so it can't slip from under the finger.</summary>
    private static void Gather(SceneObject target, DrawState state, Matrix3x2 press, List<DrawItem> items)
    {
        if (!target.IsActive)
            return;

        if (target.RectIfAny is { } rect)
        {
            for (int i = 0; i < target.Behaviours.Count; i++)
            {
                switch (target.Behaviours[i])
                {
                    case Fader { IsRunning: true } fader:
                        state = state with { Opacity = state.Opacity * fader.Opacity, Greyed = state.Greyed || fader.Greyed };
                        // The left matrix applies first, so the zoom, about a centre found without
                        // any press, comes before what press already holds.
                        if (fader.Zoom != 1)
                            press = Matrix3x2.CreateScale(fader.Zoom, Vector2.Transform(rect.Area.Centre, rect.ToCanvas)) * press;
                        break;
                    case Button { IsRunning: true } button:
                        state = state with { Greyed = state.Greyed || button.LooksOff, Sink = button.IsPressed ? button.Sink : state.Sink };
                        // Shifts add up down the tree: with nested pressed buttons of Sink 6 the
                        // inner one moves by 12, though its state's Sink stays 6.
                        if (button.IsPressed)
                            press *= Matrix3x2.CreateTranslation(0, -button.Sink);
                        break;
                }
            }

            // Opacities multiply down the tree, so at 0 nothing below could show and the whole
            // branch is skipped.
            if (state.Opacity <= 0)
                return;
            state = state with { ToCanvas = rect.ToCanvas * press };
            AddVisuals(rect, state, items);
            // Set after the object's own visuals are added, so it clips descendants only. Clips
            // intersect, but the radius is the innermost clipper's alone.
            if (target.Get<Clipper>() is { IsRunning: true } clipper)
                state = state with { Clip = state.Clip.Within(rect.Area.Transformed(state.ToCanvas)), ClipRadius = clipper.Radius };
        }

        for (int i = 0; i < target.Children.Count; i++)
            Gather(target.Children[i], state, press, items);
    }

    private static void AddVisuals(UiRect rect, in DrawState state, List<DrawItem> items)
    {
        for (int i = 0; i < rect.Object.Behaviours.Count; i++)
        {
            if (rect.Object.Behaviours[i] is Visual { IsRunning: true, Colour.A: > 0, FillAmount: > 0 } visual)
                items.Add(new DrawItem(visual, visual.Version, rect.Area, visual.Greyed ? state with { Greyed = true } : state));
        }
    }
}
