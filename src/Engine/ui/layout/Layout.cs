namespace Korva.Engine;

/// <summary>Places the shown children of its object. It works only after a child has come, gone, or changed its size.</summary>
public abstract class Layout : Behaviour, IArranger
{
    private readonly List<UiRect> items = [];

    public Margins Padding { get; init; }

    /// <summary>Between neighbours.</summary>
    public float Gap { get; init; }

    /// <summary>Where the children sit when there is room to spare: one of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; init; } = Anchor.Centre;

    /// <summary>Makes its own rectangle just as wide as the children need.</summary>
    public bool FitsWidth { get; init; }

    /// <summary>Makes its own rectangle just as high as the children need.</summary>
    public bool FitsHeight { get; init; }

    /// <summary>The room inside the padding.</summary>
    protected Vector2 Room => Object.Rect.Size - Padding.Total;

    /// <summary>Does all layout that is waiting now, instead of at the end of the frame.</summary>
    public static void Settle() => Runtime.Current.Service<LayoutQueue>().Settle();

    void IArranger.Arrange()
    {
        items.Clear();
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { IsShown: true, RectIfAny: { IgnoresLayout: false } item })
                items.Add(item);
        }

        Arrange(items);
    }

    protected abstract void Arrange(List<UiRect> children);

    protected override void OnEnable()
    {
        Object.Rect.Arranger = this;
        Object.Rect.Disturb();
    }

    protected override void OnDisable() => Object.Rect.Arranger = null;

    protected void FitTo(Vector2 content)
    {
        if (FitsWidth)
            Object.Rect.Width = content.X + Padding.Total.X;
        if (FitsHeight)
            Object.Rect.Height = content.Y + Padding.Total.Y;
    }

    /// <summary>How far right of and below the room's top left corner something of this size starts.</summary>
    protected Vector2 Aligned(Vector2 size) => (Room - size) * new Vector2(Align.X, 1 - Align.Y);

    /// <summary>Puts a child's top left corner so far right of and below the room's.</summary>
    protected void Put(UiRect child, Vector2 corner, Vector2 size)
    {
        var offset = new Vector2(Padding.Left + corner.X, -Padding.Top - corner.Y - size.Y) + (size * child.Pivot);

        // Rounding alone must not count as a change, or nested layouts would never come to rest.
        bool resized = Vector2.DistanceSquared(size, child.Size) > 1e-4f || child.AnchorMin != child.AnchorMax;
        if (resized || child.AnchorMin != Anchor.TopLeft)
            child.Place(Anchor.TopLeft, offset, size, child.Pivot);
        else
            child.Offset = offset;
    }
}
