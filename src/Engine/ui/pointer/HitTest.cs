/*
 * Searches the canvases from last to first, and in each one walks the object tree depth first,
 * later children before earlier ones and children before their parent. Top stops at the first hit,
 * while All runs the same walk to the end and collects hits in that order. An object counts as hit
 * only through IsHit.
 */
namespace Korva.Engine;

/// <summary>Finds the 2D elements under a window pixel, from front to back.</summary>
public static class HitTest
{
    public static SceneObject? Top(Vector2 pixel) => Cast(pixel, all: null);

    public static List<SceneObject> All(Vector2 pixel)
    {
        List<SceneObject> all = [];
        Cast(pixel, all);
        return all;
    }

    /// <summary>Whether the 2D layer keeps the pointer from the world at this pixel.</summary>
    public static bool IsOverUi(Vector2 pixel) => Top(pixel) is not null;

    private static SceneObject? Cast(Vector2 pixel, List<SceneObject>? all)
    {
        List<UiCanvas> canvases = Runtime.Current.Service<CanvasStack>().Settled();
        SceneObject? hit = null;
        for (int i = canvases.Count - 1; i >= 0 && hit is null; i--)
            hit = Cast(canvases[i].Object, pixel, all);
        return hit;
    }

    /// <summary>Gives the first hit; with a list, adds every hit to that instead.</summary>
    private static SceneObject? Cast(SceneObject target, Vector2 pixel, List<SceneObject>? all)
    {
        if (!target.IsActive || target.Get<Fader>() is { IsRunning: true, IgnoresPointer: true })
            return null;
        // Outside a clipper the whole branch is skipped. Without one, a child can be hit even
        // where it sticks out of its parent.
        if (target.Get<Clipper>() is { IsRunning: true } && !target.Rect.ContainsPixel(pixel))
            return null;

        for (int i = target.Children.Count - 1; i >= 0; i--)
        {
            if (Cast(target.Children[i], pixel, all) is { } hit)
                return hit;
        }

        if (!IsHit(target, pixel))
            return null;
        all?.Add(target);
        // With a list the result is null even after a hit, which keeps the callers' loops going.
        return all is null ? target : null;
    }

    private static bool IsHit(SceneObject target, Vector2 pixel)
    {
        bool solid = false;
        for (int i = 0; i < target.Behaviours.Count; i++)
        {
            Behaviour behaviour = target.Behaviours[i];
            if (!behaviour.IsRunning)
                continue;
            // One refusing filter outweighs any solid behaviour, before or after it. Children were
            // tried earlier, so they are unaffected.
            if (behaviour is IHitFilter filter && !filter.Catches(pixel))
                return false;
            solid |= behaviour is Visual { BlocksPointer: true } or IPointerListener { Interest: not PointerInterest.None };
        }

        return solid && target.RectIfAny is { } rect && rect.ContainsPixel(pixel);
    }
}
