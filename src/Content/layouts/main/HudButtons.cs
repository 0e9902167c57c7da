namespace Korva.Content;

/// <summary>The display's round buttons: a chunky face with a drawn icon and an outlined caption under it.</summary>
internal static class HudButtons
{
    private const float Face = 128, Width = 150, CaptionHeight = 44;

    /// <summary>A button whose face, the child "face", carries the red dot when the rules ask for one.</summary>
    public static SceneObject Round(SceneObject parent, string name, string icon, string captionKey, Colour colour, bool advert = false)
    {
        SceneObject holder = parent.AddBox(name, Width, Face + CaptionHeight);
        SceneObject face = holder.AddBox("face", Face, Face + 8).At(Anchor.Top, 0, 0, Anchor.Top).Backed(Theme.Face(colour, Face / 2));
        face.AddIcon(icon, Face * 0.64f).At(Anchor.Centre, 0, 8);
        if (advert)
            face.AddIcon(Icons.Advert, 50, "advert").At(Anchor.BottomRight, 6, -4);
        holder.AddCaption(captionKey, Theme.Outlined with { Size = 32 }).Sized(Width, CaptionHeight).At(Anchor.Bottom, 0, 0, Anchor.Bottom);
        holder.Add(new Button { Sink = 6 });
        return holder;
    }

    /// <summary>The pulsing "new" mark on a button's corner.</summary>
    public static SceneObject NewLabel(SceneObject button, Vector2 corner)
    {
        SceneObject badge = button.AddBadge("new", "MainPanel_new", Theme.Red).At(corner, 0, 4, Anchor.Centre);
        return badge.Hide();
    }
}
