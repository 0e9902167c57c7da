/*
 * Follows one finger at a time from press to release and sends what it does to listeners found by
 * hit test. Press picks the targets, Hold decides between drag and leaving, and Release ends the
 * gesture and clears the targets. The targets stay fixed for the whole gesture, wherever the
 * finger goes. The wheel is separate: it goes to whatever listens under the pointer at that
 * moment.
 */
namespace Korva.Engine;

/// <summary>Turns the first finger and the wheel into pointer events for the 2D layer.</summary>
public sealed class Pointers : FrameSystem
{
    /// <summary>How far a press may wander, in canvas units, before it is a drag.</summary>
    private const float DragDistance = 24;

    /// <summary>
    /// These can differ: a press on a button inside a draggable panel sets the button as pressed
    /// and the panel as draggable.
    /// </summary>
    private SceneObject? pressed, draggable;
    private Vector2 start;
    /// <summary>
    /// Null between gestures. While it is set, touches of other fingers are ignored.
    /// </summary>
    private int? finger;
    private bool dragging, hasLeft;

    /// <summary>Whether the latest press began on the 2D layer, even if what it hit has gone since.</summary>
    public static bool PressBeganOnUi => Runtime.Current.Service<Pointers>().BeganOnUi;

    /// <summary>
    /// Set by each press and not cleared on release, so it still answers after the finger is up.
    /// </summary>
    private bool BeganOnUi { get; set; }

    /// <summary>The nearest object, from this one upwards, that listens to a kind of event.</summary>
    public static SceneObject? ListenerAt(SceneObject? target, PointerInterest kind)
    {
        for (; target is not null; target = target.Parent)
        {
            for (int i = 0; i < target.Behaviours.Count; i++)
            {
                if (Listens(target.Behaviours[i], kind))
                    return target;
            }
        }

        return null;
    }

    /// <summary>Hands an event to the listeners on one object, and to no other.</summary>
    public static void Send(SceneObject? target, PointerEvent pointer)
    {
        // With a null target the comparison is false, so nothing is sent.
        for (int i = 0; i < target?.Behaviours.Count; i++)
        {
            if (Listens(target.Behaviours[i], pointer.Kind))
                Log.Guard(static call => call.Listener.OnPointer(call.pointer), (Listener: (IPointerListener)target.Behaviours[i], pointer));
        }
    }

    protected internal override void OnInput()
    {
        Runtime.Current.Service<CanvasStack>().Settled();
        Input input = Input.Current;
        for (int i = 0; i < input.Touches.Count; i++)
        {
            Touch touch = input.Touches[i];
            if (finger is null && touch.Phase == TouchPhase.Began)
                Press(touch);
            else if (finger == touch.Finger && touch.IsOver)
                Release(touch);
            else if (finger == touch.Finger)
                Hold(touch);
        }

        if (input.Wheel != 0)
        {
            var turn = new PointerEvent(PointerAction.Wheel, input.Pointer, Notches: input.Wheel);
            Send(ListenerAt(HitTest.Top(input.Pointer), PointerInterest.Wheel), turn);
        }
    }

    private static bool Listens(Behaviour behaviour, PointerInterest kind) =>
        behaviour.IsRunning && behaviour is IPointerListener listener && (listener.Interest & kind) != 0;

    private void Press(Touch touch)
    {
        SceneObject? hit = HitTest.Top(touch.Position);
        (finger, start, dragging, hasLeft, BeganOnUi) = (touch.Finger, touch.Position, false, false, hit is not null);
        pressed = ListenerAt(hit, PointerInterest.Presses);
        draggable = ListenerAt(hit, PointerInterest.Drags);
        Send(pressed, PointerAction.Down, touch);
    }

    private void Hold(Touch touch)
    {
        // The threshold is scaled to pixels, as touches are: at 2 pixels per unit a drag starts
        // beyond 48.
        if (!dragging && draggable is not null && Vector2.Distance(start, touch.Position) > DragDistance * UiCanvas.PixelsPerUnit)
        {
            dragging = true;
            // The pressed object loses the press to the drag, unless it is the one being dragged.
            if (pressed != draggable)
                Leave(touch);
            Send(draggable, PointerAction.DragStart, touch);
        }

        if (dragging)
            Send(draggable, PointerAction.Drag, touch);
        else if (!hasLeft && !IsOverPressed(touch))
            Leave(touch);
    }

    private void Release(Touch touch)
    {
        // Worked out before Leave, which sets hasLeft. A press that is no click gets Leave, then
        // Up; a click gets Up, then Click. DragEnd comes last.
        bool clicks = touch.Phase == TouchPhase.Ended && !dragging && !hasLeft && IsOverPressed(touch);
        if (!clicks)
            Leave(touch);
        Send(pressed, PointerAction.Up, touch);
        if (clicks)
            Send(pressed, PointerAction.Click, touch);
        if (dragging)
            Send(draggable, PointerAction.DragEnd, touch);
        (finger, pressed, draggable) = (null, null, null);
    }

    private void Leave(Touch touch)
    {
        // Sent at most once per press. Coming back over the object does not undo it, so such a
        // press cannot click.
        if (!hasLeft)
            Send(pressed, PointerAction.Leave, touch);
        hasLeft = true;
    }

    /// <summary>
    /// Hit tests afresh, so an unrelated object that now covers the pressed one also counts as
    /// leaving it.
    /// </summary>
    private bool IsOverPressed(Touch touch) => pressed is not null && HitTest.Top(touch.Position)?.IsWithin(pressed) == true;

    private void Send(SceneObject? target, PointerAction action, Touch touch) => Send(target, new PointerEvent(action, touch.Position, start));
}
