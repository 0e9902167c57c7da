namespace Korva.Content;

/// <summary>The warden's speech box of the traffic hints: the warden's badge and name, and what the warden says.</summary>
internal static class WardenSays
{
    public const float BoxWidth = 960;

    /// <summary>A speech box at the foot of the screen, over the world, that lets taps through to it.</summary>
    public static (SceneObject Box, Label Name, Label Text) AddSpeech(this SceneObject root, string name = "speech")
    {
        SceneObject box = root.AddColumn(name, Theme.Gap, padding: new Margins(32, 28, 32, 28)).Backed(Theme.Card, blocksPointer: false);
        box.Rect.Place(Anchor.Bottom, new Vector2(0, 300), new Vector2(BoxWidth, 0));
        box.Add<PopIn>();
        SceneObject row = box.AddRow("warden", gap: 24);
        row.AddMedal(Icons.Officer, 150, Theme.Sky);
        SceneObject words = row.AddColumn("words", 8).Growing();
        Label who = words.AddText("txt_warden", Theme.Heading);
        Label text = words.AddText("txt_jieshao", Theme.Body);
        return (box, who, text);
    }

    /// <summary>The warden's words on a card: the badge beside the text.</summary>
    public static (Label Name, Label Text) AddWardenRow(this SceneObject body)
    {
        SceneObject row = body.AddRow("warden", gap: 24);
        row.AddMedal(Icons.Officer, 150, Theme.Sky);
        SceneObject words = row.AddColumn("words", 8).Growing();
        return (words.AddText("txt_Warden", Theme.Heading), words.AddText("txt_jishao", Theme.Body));
    }
}
