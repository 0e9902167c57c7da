namespace Korva.Content;

/// <summary>
/// The chunky buttons. One face serves every language and state: its caption, the child "Text", comes from the language
/// table, and the whole button is grey while it is not interactable. In a column a button is as wide as the column.
/// </summary>
internal static class Buttons
{
    /// <summary>A caption with an icon before it, if one is given. For a caption that the rules write, give an empty key.</summary>
    public static Button AddButton(this SceneObject parent, string name, string captionKey, Colour? colour = null, string? icon = null)
    {
        Colour face = colour ?? Theme.Green;
        SceneObject button = parent.AddBox(name, 420, 132).Backed(Theme.Face(face));
        if (icon is not null)
            button.AddIcon(icon, 84).At(Anchor.Left, 24, 6);
        button.AddCaption(captionKey, Theme.On(face, 46)).Filling(new Margins(icon is null ? 20 : 116, 8, 24, 20));
        return button.Add(new Button());
    }

    public static Button AddAdvertButton(this SceneObject parent, string name, string captionKey) =>
        parent.AddButton(name, captionKey, Theme.Amber, Icons.Advert);

    /// <summary>A square button with only an icon: close, arrows, settings.</summary>
    public static Button AddIconButton(this SceneObject parent, string name, string icon, Colour? colour = null, float size = 112)
    {
        SceneObject button = parent.AddBox(name, size, size + 8).Backed(Theme.Face(colour ?? Theme.Blue, size * 0.3f));
        button.AddIcon(icon, size * 0.68f).At(Anchor.Centre, 0, 6);
        return button.Add(new Button());
    }

    /// <summary>The label on a button of this kit.</summary>
    public static Label Caption(this Button button) => button.Object.Child("Text").Require<Label>();
}
