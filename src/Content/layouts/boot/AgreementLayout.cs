namespace Korva.Content;

/// <summary>The user agreement: a card that can't be dismissed, with what the game keeps and sends, and one button.</summary>
internal static class AgreementLayout
{
    public const string TemplatePath = "UI/" + LoadingScene.AgreementName;

    private const float TextHeight = 740;

    /// <summary>Below the middle, so that the title stays in sight above the card.</summary>
    private static readonly Vector2 CardOffset = new(0, -150);

    /// <summary>The paragraphs, in the order in which they are read.</summary>
    private static readonly string[] Paragraphs = ["Agreement_Text1", "Agreement_Text2", "Agreement_Text3", "Agreement_Text4"];

    public static securityprotocoltPanel Build(SceneObject root)
    {
        Card card = root.AddCard("Agreement_Title", Icons.Document, name: "Tips");
        card.Close.Object.Hide();
        card.Body.Rect.Offset = CardOffset;

        ScrollList scroll = card.Body.AddScroll(TextHeight, gap: 26);
        foreach (string key in Paragraphs)
            scroll.Content.Object.AddCaption(key, Theme.Body).Named(key);

        Button button = card.Body.AddButton("Button", securityprotocoltPanel.AcceptKey, Theme.Green, Icons.Tick);
        var panel = root.Add(new securityprotocoltPanel());
        button.Clicked += panel.OnclikGoOnButtong;
        return panel;
    }
}
