namespace Korva.Engine;

/// <summary>
/// An object's rectangle in the 2D layer, in canvas units with y up. It hangs on two anchors, which are shares of the
/// parent's rectangle: together they pin it to a point, apart they stretch it. The object's position is its pivot.
/// </summary>
public sealed class UiRect
{
    private Vector2 anchorMin = Anchor.Centre, anchorMax = Anchor.Centre, pivot = Anchor.Centre;
    private Vector2 offset, beyondAnchors;

    internal UiRect(SceneObject owner)
    {
        Object = owner;
        Layouts = owner.Runtime.Service<LayoutQueue>();
        offset = owner.LocalPosition.AsVector2();
        Refit();
        DisturbSiblings();
    }

    public SceneObject Object { get; }

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point that the rectangle is placed by, and scales and turns about.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>The anchored position: from the anchors to the pivot.</summary>
    public Vector2 Offset { get => offset; set => Change(ref offset, value); }

    /// <summary>The size as it is now. A stretched rectangle that is given a size still grows with its parent.</summary>
    public Vector2 Size { get => Area.Size; set => Change(ref beyondAnchors, value - Span); }

    public float Width { get => Area.Width; set => Change(ref beyondAnchors, beyondAnchors with { X = value - Span.X }); }
    public float Height { get => Area.Height; set => Change(ref beyondAnchors, beyondAnchors with { Y = value - Span.Y }); }

    /// <summary>The rectangle in the object's own space.</summary>
    public Area Area { get; private set; }

    /// <summary>Keeps its own place when its parent has a <see cref="Layout"/>.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Above 0, a row or column sizes it to this share of the room that the others leave.</summary>
    public float Grow { get; set; }

    /// <summary>From the object's own space to canvas units from the middle of the window.</summary>
    public Matrix3x2 ToCanvas
    {
        get
        {
            Matrix4x4 m = Object.WorldMatrix;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    /// <summary>Where the rectangle lies on the canvas, with all layout done.</summary>
    public Area OnCanvas
    {
        get
        {
            Layouts.Settle();
            return Area.Transformed(ToCanvas);
        }
    }

    internal LayoutQueue Layouts { get; }
    internal IArranger? Arranger { get; set; }
    internal bool IsQueued { get; set; }

    private Area ParentArea => Object.Parent?.RectIfAny?.Area ?? default;
    private Vector2 Span => ParentArea.Size * (anchorMax - anchorMin);
    private Vector2 AnchorPoint => ParentArea.At(anchorMin) + (Span * pivot);

    /// <summary>Pins the rectangle to a point of its parent. The pivot is the same point of its own, unless one is given.</summary>
    public UiRect Place(Vector2 anchor, Vector2 offset, Vector2 size, Vector2? pivot = null) =>
        Set(anchor, anchor, pivot ?? anchor, offset, size);

    /// <summary>Covers the parent, less the margins.</summary>
    public UiRect Fill(Margins margins = default) => Stretch(Vector2.Zero, Vector2.One, margins);

    /// <summary>Covers the part of the parent between two anchors, less the margins.</summary>
    public UiRect Stretch(Vector2 min, Vector2 max, Margins margins = default) =>
        Set(min, max, pivot, new Vector2(margins.Left, margins.Bottom) - (margins.Total * pivot), -margins.Total);

    /// <summary>Spans the parent's width at a share of its height (1 is the top), moved up by <paramref name="y"/>.</summary>
    public UiRect Across(float level, float y, float height, float sideMargin = 0) =>
        Set(new Vector2(0, level), new Vector2(1, level), new Vector2(0.5f, level), new Vector2(0, y), new Vector2(-2 * sideMargin, height));

    /// <summary>A window pixel in the object's own space; nowhere (not a number) while it is scaled to nothing.</summary>
    public Vector2 FromPixel(Vector2 pixel) => Vector2.Transform(UiCanvas.FromPixel(pixel), FromCanvas());

    public bool ContainsPixel(Vector2 pixel) => Area.Contains(FromPixel(pixel));

    /// <summary>The bounds of this rectangle in another's own space.</summary>
    public Area SeenFrom(UiRect other) =>
        Matrix3x2.Invert(other.ToCanvas, out Matrix3x2 inverse) ? Area.Transformed(ToCanvas * inverse) : default;

    /// <summary>Works out size and position again, for this rectangle and for those that hang on it.</summary>
    internal void Refit()
    {
        Object.PlaceFromRect(AnchorPoint + offset);
        Vector2 size = Span + beyondAnchors;
        var area = new Area(-size * pivot, size * (Vector2.One - pivot));
        if (area == Area)
            return;

        Area = area;
        Disturb();
        DisturbSiblings();
        for (int i = 0; i < Object.Children.Count; i++)
            Object.Children[i].RectIfAny?.Refit();
    }

    internal void FollowPosition()
    {
        offset = Object.LocalPosition.AsVector2() - AnchorPoint;
        DisturbSiblings();
    }

    internal void Disturb()
    {
        if (Arranger is not null)
            Layouts.Add(this);
    }

    internal void DisturbSiblings()
    {
        if (!IgnoresLayout)
            Object.Parent?.RectIfAny?.Disturb();
    }

    private Matrix3x2 FromCanvas()
    {
        Matrix3x2.Invert(ToCanvas, out Matrix3x2 inverse);
        return inverse;
    }

    private UiRect Set(Vector2 min, Vector2 max, Vector2 newPivot, Vector2 newOffset, Vector2 size)
    {
        (anchorMin, anchorMax, pivot, offset, beyondAnchors) = (min, max, newPivot, newOffset, size);
        Refit();
        return this;
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        Refit();
    }
}
