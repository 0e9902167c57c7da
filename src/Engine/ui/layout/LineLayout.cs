namespace Korva.Engine;

/// <summary>Children one after another along an axis: 0 for a row, 1 for a column.</summary>
public abstract class LineLayout(int axis) : Layout
{
    /// <summary>Makes the children as high as the row, or as wide as the column.</summary>
    public bool Stretches { get; init; }

    protected override void Arrange(List<UiRect> children)
    {
        int across = 1 - axis;
        float shares = 0;
        Vector2 content = default;
        content[axis] = Gap * Math.Max(0, children.Count - 1);
        foreach (UiRect child in children)
        {
            shares += child.Grow;
            content[axis] += child.Grow > 0 ? 0 : child.Size[axis];
            content[across] = MathF.Max(content[across], child.Size[across]);
        }

        FitTo(content);
        float spare = MathF.Max(0, Room[axis] - content[axis]);
        float pen = shares > 0 ? 0 : Aligned(content)[axis];
        foreach (UiRect child in children)
        {
            Vector2 size = child.Size;
            if (child.Grow > 0)
                size[axis] = spare * child.Grow / shares;
            if (Stretches)
                size[across] = Room[across];

            Vector2 corner = Aligned(size);
            corner[axis] = pen;
            Put(child, corner, size);
            pen += size[axis] + Gap;
        }
    }
}
