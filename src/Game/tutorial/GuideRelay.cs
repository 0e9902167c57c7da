namespace Korva.Game;

/// <summary>Finds the real buttons that an overlay's stand-in buttons lie over, by name within a panel.</summary>
public static class GuideRelay
{
    public static SceneObject? Named(SceneObject? panel, string name) =>
        panel?.Branch().FirstOrDefault(child => child.Name == name && !child.IsDoomed);

    /// <summary>Lays a stand-in button over a real one, size and all, and keeps it there.</summary>
    public static void Over(SceneObject relay, SceneObject? real)
    {
        GuideAim aim = relay.Get<GuideAim>() ?? relay.Add(new GuideAim { TakesSize = true });
        aim.Widget = real;
        aim.Follow();
    }

    /// <summary>Presses a real button as a click on it would, for a panel whose operation the overlay can't name.</summary>
    public static void Press(SceneObject? real)
    {
        if (real is { IsActive: true })
            Pointers.Send(real, new PointerEvent(PointerAction.Click, UiCanvas.ToPixel(real.Rect.OnCanvas.Centre)));
    }

    /// <summary>The first text on a button, such as its price.</summary>
    public static string TextOn(SceneObject? button) => button?.AllBelow<Label>().FirstOrDefault()?.Text ?? "";
}
