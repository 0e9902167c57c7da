namespace Korva.Game;

/// <summary>
/// Keeps a mark of an overlay (a hole, a hand, a stand-in button) over what it points at: a widget, found by tag or
/// given, or a thing in the world, where the play camera draws it. So it is right in any window shape and follows
/// the camera as it flies.
/// </summary>
public sealed class GuideAim : Behaviour
{
    /// <summary>The widget to lie over; its size is taken too when <see cref="TakesSize"/>.</summary>
    public SceneObject? Widget { get; set; }

    /// <summary>The tag of the widget or world object to lie over, looked up while none is given.</summary>
    public string? SubjectTag { get; set; }

    /// <summary>The name of the world object to lie over, looked up while none is given.</summary>
    public string? SubjectName { get; set; }

    /// <summary>A name under the tagged object, for the world object's tap box.</summary>
    public string? SubjectChild { get; set; }

    /// <summary>Finds the subject, where neither a tag nor a name will do.</summary>
    public Func<SceneObject?>? Finder { get; set; }

    /// <summary>A fixed world point, where no object is asked for.</summary>
    public Vector3? WorldPoint { get; set; }

    public bool TakesSize { get; set; }

    /// <summary>Metres above the foot of a world object that has no tap box of its own, to aim at its middle.</summary>
    public float Lift { get; set; }

    /// <summary>Whether the mark stands where its subject is drawn this frame.</summary>
    public bool IsOnSubject { get; private set; }

    public void Follow()
    {
        Vector2? canvas = SubjectOnCanvas(out Vector2 size);
        IsOnSubject = canvas is not null;
        if (canvas is not { } point || Object.Parent?.RectIfAny is not { } parent)
            return;
        if (!Matrix3x2.Invert(parent.ToCanvas, out Matrix3x2 fromCanvas))
            return;

        UiRect rect = Object.Rect;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.Offset = Vector2.Transform(point, fromCanvas) - parent.Area.Centre;
        if (TakesSize && size != default)
            rect.Size = size;
    }

    protected override void OnLateFrame() => Follow();

    private Vector2? SubjectOnCanvas(out Vector2 size)
    {
        size = default;
        if (Widget is not { IsDestroyed: false } && SubjectTag is not null)
            Widget = Scene.FindTagged(SubjectTag);
        if (Widget is not { IsDestroyed: false } && Finder is not null)
            Widget = Finder();
        if (Widget is not { IsDestroyed: false } && SubjectName is not null)
            Widget = Scene.Find(SubjectName);
        SceneObject? subject = Widget is { IsDestroyed: false } found && SubjectChild is not null ? found.FindChild(SubjectChild) ?? found : Widget;
        if (subject is { IsDestroyed: false, RectIfAny: { } rect })
        {
            Area area = rect.OnCanvas;
            size = area.Size;
            return area.Centre;
        }

        Vector3? world = subject?.Get<HitBox>() is { } box ? box.WorldBox.Centre : subject is not null ? subject.Position + new Vector3(0, Lift, 0) : WorldPoint;
        if (world is not { } at || Camera.Main is not { } camera)
            return null;
        Vector3 seen = camera.WorldToScreen(at);
        return UiCanvas.FromPixel(new Vector2(seen.X, seen.Y));
    }
}
