namespace Korva.Content;

/// <summary>
/// Texts and pictures. In a column a text wraps and is as high as it needs; in a row it is as wide as it needs;
/// anywhere else it covers its parent and shrinks to fit.
/// </summary>
internal static class Labels
{
    /// <summary>A text that the rules write.</summary>
    public static Label AddText(this SceneObject parent, string name, TextStyle? style = null, string text = "") =>
        Attach(parent, name, new Label { Text = text }, style);

    /// <summary>A fixed text from the language table, which follows a change of language.</summary>
    public static LocalizationText AddCaption(this SceneObject parent, string key, TextStyle? style = null) =>
        Attach(parent, "Text", new LocalizationText { KeyString = key, IsOpenLocalize = key.Length > 0 }, style);

    public static Picture AddIcon(this SceneObject parent, string? sprite, float size, string name = "icon") =>
        parent.AddBox(name, size, size).Add(new Picture(sprite));

    /// <summary>A picture on a tinted tile: the head of a row card.</summary>
    public static Picture AddMedal(this SceneObject parent, string? sprite, float size = 150, Colour? tint = null, string name = "medal")
    {
        Colour colour = tint ?? Theme.Sky;
        var tile = new PlateStyle(colour.Lighter(0.45f), size * 0.22f) { FaceBottom = colour };
        return parent.AddBox(name, size, size).Backed(tile).AddIcon(sprite, size * 0.8f);
    }

    /// <summary>An icon, what it stands for and, at the right, the value that is returned.</summary>
    public static Label AddStat(this SceneObject parent, string name, string icon, string captionKey, TextStyle? style = null)
    {
        SceneObject row = parent.AddRow(name, gap: 14);
        row.AddIcon(icon, 58);
        row.AddCaption(captionKey, Theme.Body with { Size = 34 }).Growing();
        return row.AddText("value", style ?? Theme.Value);
    }

    /// <summary>An icon and, beside it, the value that is returned.</summary>
    public static Label AddAmount(this SceneObject parent, string name, string icon, TextStyle? style = null)
    {
        style ??= Theme.Value;
        SceneObject row = parent.AddRow(name, gap: style.Size * 0.25f);
        row.AddIcon(icon, style.Size * 1.35f);
        return row.AddText("value", style);
    }

    /// <summary>A coloured pill with a caption, such as the mark that stands in for a button at the highest level.</summary>
    public static SceneObject AddBadge(this SceneObject parent, string name, string captionKey, Colour colour, string? icon = null)
    {
        SceneObject badge = parent.AddRow(name, gap: 8, Anchor.Centre, new Margins(24, 8, 24, 10));
        badge.Backed(new PlateStyle(colour, Theme.Round), blocksPointer: false);
        if (icon is not null)
            badge.AddIcon(icon, 48);
        badge.AddCaption(captionKey, Theme.On(colour, 34));
        return badge;
    }

    /// <summary>The hidden red dot on a button's corner, which the rules find by its name.</summary>
    public static SceneObject AddRedDot(this SceneObject button)
    {
        var style = new PlateStyle(0xFF7A66, Theme.Round) { FaceBottom = 0xE92D2D, Border = Colour.White, BorderWidth = 6 };
        SceneObject dot = button.AddBox("hongdian", 50, 50).At(Anchor.TopRight, 10, 10).Backed(style, blocksPointer: false);
        dot.Add(new PopIn { From = 0.2f });
        return dot.Hide();
    }

    private static T Attach<T>(SceneObject parent, string name, T label, TextStyle? style) where T : Label
    {
        SceneObject holder = parent.AddChild(name);
        (style ?? Theme.Body).ApplyTo(label);
        holder.Rect.Height = label.FontSize * 1.3f;
        if (parent.Get<ColumnLayout>() is { } column)
            (label.FitsHeight, label.Align) = (true, new Vector2(column.Align.X, 0.5f));
        else if (parent.Get<RowLayout>() is not null)
            (label.FitsWidth, label.Wraps) = (true, false);
        else
            holder.Rect.Fill();
        return holder.Add(label);
    }
}
