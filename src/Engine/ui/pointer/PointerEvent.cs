namespace Korva.Engine;

/// <summary>Something the pointer did at a window pixel. <paramref name="Start"/> is the pixel at which it was pressed.</summary>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Pixel, Vector2 Start = default, float Notches = 0)
{
    public PointerInterest Kind => Action switch
    {
        PointerAction.Wheel => PointerInterest.Wheel,
        PointerAction.DragStart or PointerAction.Drag or PointerAction.DragEnd => PointerInterest.Drags,
        _ => PointerInterest.Presses,
    };
}
