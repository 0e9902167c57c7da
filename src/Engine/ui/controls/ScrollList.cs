namespace Korva.Engine;

/// <summary>
/// Slides a content rectangle behind its parent, the viewport, by drag and wheel; it glides on after a drag and springs
/// back from beyond its ends. The viewport needs a <see cref="Clipper"/>.
/// </summary>
public sealed class ScrollList : Behaviour, IPointerListener
{
    // Rates are per second, distances in canvas units.
    private const float GlideDecay = 3.5f;
    private const float SpringRate = 16;
    private const float RestSpeed = 20;
    private const float GiveBeyondEnds = 0.35f;

    private float speed, wheelLeft, grabbedAt, grabbedDistance;
    private bool dragging;

    public required UiRect Content { get; init; }
    public bool Horizontal { get; init; }
    public bool Glides { get; set; } = true;

    /// <summary>How far a notch of the wheel scrolls.</summary>
    public float WheelStep { get; set; } = 180;

    /// <summary>Stretched over the share of its parent that is in view; hidden while everything is.</summary>
    public UiRect? Thumb { get; init; }

    public UiRect Viewport => Content.Object.Parent!.Rect;

    /// <summary>How far the content can travel.</summary>
    public float Range => MathF.Max(0, Content.Size[Axis] - Viewport.Size[Axis]);

    /// <summary>The normalised position: 0 at the top or left end, 1 at the other. Setting it stops any movement.</summary>
    public float Progress
    {
        get => Range > 0 ? Distance / Range : 0;
        set
        {
            Layout.Settle();
            speed = wheelLeft = 0;
            Distance = value * Range;
        }
    }

    public bool IsMoving => dragging || speed != 0 || wheelLeft != 0;

    public PointerInterest Interest => PointerInterest.Drags | PointerInterest.Wheel;

    private int Axis => Horizontal ? 0 : 1;

    /// <summary>How far the content has travelled from its start.</summary>
    private float Distance
    {
        get => Horizontal
            ? Viewport.Area.Min.X - Content.Area.Min.X - Content.Object.LocalPosition.X
            : Content.Area.Max.Y + Content.Object.LocalPosition.Y - Viewport.Area.Max.Y;
        set => Content.Offset += (value - Distance) * Forwards;
    }

    private Vector2 Forwards => Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    public void OnPointer(PointerEvent pointer)
    {
        float along = Vector2.Dot(Viewport.FromPixel(pointer.Pixel), Forwards);
        switch (pointer.Action)
        {
            case PointerAction.DragStart:
                (dragging, grabbedAt, grabbedDistance, speed, wheelLeft) = (true, along, Distance, 0, 0);
                break;
            case PointerAction.Drag when dragging && float.IsFinite(along):
                DragTo(grabbedDistance + along - grabbedAt);
                break;
            case PointerAction.DragEnd:
                dragging = false;
                speed = Glides ? speed : 0;
                break;
            case PointerAction.Wheel:
                speed = 0;
                wheelLeft = Math.Clamp(Distance + wheelLeft - (pointer.Notches * WheelStep), 0, Range) - Distance;
                break;
        }
    }

    protected override void OnLateFrame()
    {
        Layout.Settle();
        if (!dragging)
            Coast(Time.Delta);
        ShowThumb();
    }

    protected override void OnDisable() => (dragging, speed, wheelLeft) = (false, 0, 0);

    private void DragTo(float wanted)
    {
        float before = Distance;
        Distance = float.Lerp(Math.Clamp(wanted, 0, Range), wanted, GiveBeyondEnds);
        if (Time.Delta > 0)
            speed = float.Lerp(speed, (Distance - before) / Time.Delta, 0.6f);
    }

    private void Coast(float seconds)
    {
        float spring = 1 - MathF.Exp(-SpringRate * seconds);
        float wheeled = MathF.Abs(wheelLeft) < 1 ? wheelLeft : wheelLeft * spring;
        wheelLeft -= wheeled;

        float distance = Distance + wheeled + (speed * seconds);
        float beyond = distance - Math.Clamp(distance, 0, Range);
        speed *= MathF.Exp(-(beyond == 0 ? GlideDecay : 2 * SpringRate) * seconds);
        if (MathF.Abs(speed) < RestSpeed)
            speed = 0;

        distance -= MathF.Abs(beyond) < 1 ? beyond : beyond * spring;
        if (MathF.Abs(distance - Distance) > 0.01f)
            Distance = distance;
    }

    private void ShowThumb()
    {
        Thumb?.Object.Show(Range > 0);
        if (Thumb is null || Range <= 0)
            return;

        float share = Viewport.Size[Axis] / Content.Size[Axis];
        float progress = Math.Clamp(Progress, 0, 1);
        (Vector2 min, Vector2 max) = (Thumb.AnchorMin, Thumb.AnchorMax);
        min[Axis] = (Horizontal ? progress : 1 - progress) * (1 - share);
        max[Axis] = min[Axis] + share;
        (Thumb.AnchorMin, Thumb.AnchorMax) = (min, max);
    }
}
