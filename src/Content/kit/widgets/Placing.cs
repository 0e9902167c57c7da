namespace Korva.Content;

/// <summary>Sizes and places a widget; each call returns what it was given, so they chain. Rows and columns need few of them.</summary>
internal static class Placing
{
    public static SceneObject Sized(this SceneObject target, float width, float height)
    {
        if (target.Get<Label>() is { } label)
            (label.FitsWidth, label.FitsHeight, label.Wraps) = (false, false, height >= 2 * label.FontSize);
        UiRect rect = target.Rect;
        if (rect.AnchorMin != rect.AnchorMax)
            rect.Place(Anchor.Centre, default, default);
        (rect.Size, rect.Grow) = (new Vector2(width, height), 0);
        return target;
    }

    /// <summary>Pins it to a point of its parent, outside any row or column, by the same point of its own; y is up.</summary>
    public static SceneObject At(this SceneObject target, Vector2 anchor, float x = 0, float y = 0, Vector2? pivot = null)
    {
        target.Rect.IgnoresLayout = true;
        target.Rect.Place(anchor, new Vector2(x, y), target.Rect.Size, pivot);
        return target;
    }

    /// <summary>Covers its parent, less the margins, outside any row or column.</summary>
    public static SceneObject Filling(this SceneObject target, Margins margins = default)
    {
        if (target.Get<Label>() is { } label)
            (label.FitsWidth, label.FitsHeight) = (false, false);
        target.Rect.IgnoresLayout = true;
        target.Rect.Fill(margins);
        return target;
    }

    /// <summary>Takes a share of the room that the others in its row leave.</summary>
    public static SceneObject Growing(this SceneObject target, float share = 1)
    {
        if (target.Get<Label>() is { } label)
            (label.FitsWidth, label.FitsHeight, label.Wraps, label.Align) = (false, true, true, Anchor.Left);
        target.Rect.Grow = share;
        return target;
    }

    public static SceneObject Tagged(this SceneObject target, string tag)
    {
        target.Tag = tag;
        return target;
    }

    public static T Sized<T>(this T widget, float width, float height) where T : Behaviour => Keep(widget, widget.Object.Sized(width, height));

    public static T At<T>(this T widget, Vector2 anchor, float x = 0, float y = 0, Vector2? pivot = null) where T : Behaviour =>
        Keep(widget, widget.Object.At(anchor, x, y, pivot));

    public static T Filling<T>(this T widget, Margins margins = default) where T : Behaviour => Keep(widget, widget.Object.Filling(margins));

    public static T Growing<T>(this T widget, float share = 1) where T : Behaviour => Keep(widget, widget.Object.Growing(share));

    public static T Tagged<T>(this T widget, string tag) where T : Behaviour => Keep(widget, widget.Object.Tagged(tag));

    public static T Hidden<T>(this T widget) where T : Behaviour => Keep(widget, widget.Object.Hide());

    public static T Named<T>(this T widget, string name) where T : Behaviour
    {
        widget.Object.Name = name;
        return widget;
    }

    public static T Aligned<T>(this T label, Vector2 anchor) where T : Label
    {
        label.Align = anchor;
        return label;
    }

    private static T Keep<T>(T widget, SceneObject _) => widget;
}
