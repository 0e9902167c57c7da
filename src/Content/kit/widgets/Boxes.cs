namespace Korva.Content;

/// <summary>Containers. Rows and columns are as high as what is in them, and close up around anything hidden.</summary>
internal static class Boxes
{
    /// <summary>An empty rectangle for things placed by hand; without a size it covers its parent.</summary>
    public static SceneObject AddBox(this SceneObject parent, string name, float width = 0, float height = 0) =>
        width == 0 && height == 0 ? parent.AddChild(name).Filling() : parent.AddChild(name).Sized(width, height);

    /// <summary>Draws a surface behind the object's children.</summary>
    public static SceneObject Backed(this SceneObject target, PlateStyle style, bool blocksPointer = true)
    {
        target.Add(new Plate(style) { BlocksPointer = blocksPointer });
        return target;
    }

    /// <summary>Children side by side. It is as wide as the column that it is in; anywhere else, as wide as they are.</summary>
    public static SceneObject AddRow(
        this SceneObject parent, string name = "row", float gap = Theme.Gap, Vector2? align = null, Margins padding = default)
    {
        ColumnLayout? column = parent.Get<ColumnLayout>();
        SceneObject row = parent.AddChild(name);
        Vector2 side = align ?? new Vector2(column?.Align.X ?? 0.5f, 0.5f);
        row.Add(new RowLayout { Gap = gap, Align = side, Padding = padding, FitsHeight = true, FitsWidth = column is null });
        return row;
    }

    /// <summary>Children under each other, all of its width. In a row it takes the spare room and its texts start at the left.</summary>
    public static SceneObject AddColumn(
        this SceneObject parent, string name = "column", float gap = 8, Vector2? align = null, Margins padding = default)
    {
        bool inRow = parent.Get<RowLayout>() is not null;
        SceneObject column = parent.AddChild(name);
        column.Rect.Grow = inRow ? 1 : 0;
        Vector2 side = align ?? (inRow ? Anchor.Left : Anchor.Centre);
        column.Add(new ColumnLayout { Gap = gap, Align = side, Padding = padding, FitsHeight = true, Stretches = true });
        return column;
    }

    /// <summary>A row on a white card: typically a medal, a column of texts and a button.</summary>
    public static SceneObject AddRowCard(this SceneObject parent, string name, PlateStyle? style = null) =>
        parent.AddChild(name).AsRowCard(style);

    /// <summary>Makes the root of a list row's template a row card.</summary>
    public static SceneObject AsRowCard(this SceneObject root, PlateStyle? style = null)
    {
        root.Rect.Width = Theme.CardWidth - (2 * Cards.Margin);
        root.Add(new RowLayout { Gap = 24, Padding = new Margins(24, 22, 24, 28), FitsHeight = true });
        return root.Backed(style ?? Theme.Row);
    }

    /// <summary>A column in a hollow, or on another surface.</summary>
    public static SceneObject AddSection(this SceneObject parent, string name, PlateStyle? style = null, float gap = 12) =>
        parent.AddColumn(name, gap, Anchor.Centre, padding: 28).Backed(style ?? Theme.Well);

    /// <summary>An upright list that scrolls; its rows go into <c>Content.Object</c>, which is a column.</summary>
    public static ScrollList AddScroll(this SceneObject parent, float height, string name = "Scroll View", float gap = 16)
    {
        SceneObject view = parent.AddBox(name, Theme.CardWidth, height);
        SceneObject viewport = view.AddBox("Viewport");
        viewport.Add(new Clipper { Radius = 28 });
        SceneObject content = viewport.AddColumn("Content", gap, Anchor.TopLeft);
        content.Rect.Across(level: 1, y: 0, height: 0);

        // The thumb runs in the card's margin, so that the rows keep their full width.
        SceneObject track = view.AddChild("Track");
        track.Rect.Stretch(Anchor.BottomRight, Anchor.TopRight, new Margins(12, 16, -24, 16));
        SceneObject thumb = track.AddBox("Thumb").Backed(new PlateStyle(Theme.Tan, Theme.Round));
        return view.Add(new ScrollList { Content = content.Rect, Thumb = thumb.Rect });
    }
}
