namespace Korva.Content;

/// <summary>The pop-ups that tell about the infirmary and the canteen; a tap anywhere closes them.</summary>
internal static class InfoLayout
{
    public static void Build<T>(SceneObject root, string room, string icon, Func<Button, T> panel) where T : InfoPanel
    {
        Card card = root.AddCard(room + "_title", icon);
        card.Close.Object.Hide();
        SceneObject body = card.Body.AddRowCard("about", Theme.Row);
        body.AddMedal(icon, 150, Theme.Sky);
        body.AddCaption(room + "_text", Theme.Body).Growing();
        card.Body.AddCaption("Common_TapToClose", Theme.Note);
        Button touch = root.AddTapArea();
        root.Add(panel(touch));
    }
}
