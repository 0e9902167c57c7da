namespace Korva.Content;

/// <summary>The boot scene: the language chooser, the diorama, the canvas with the boot screen and the reconnect panel, and the agreement as a panel of its own.</summary>
internal sealed class BootScene : IContentPack
{
    public void AddTo(ResourceStore store)
    {
        store.AddScene(SceneNames.Boot, Build);
        store.AddTemplate(AgreementLayout.TemplatePath, root => AgreementLayout.Build(root));
    }

    private static void Build()
    {
        // First, as the labels below look up their texts when they wake, in the order in which they were made.
        LanguageSeeting.Create(fallback: E_LANGUAGE_UDEFINE.ENGLISGH);
        GameSDKInit.Create();
        BootDiorama.Build();
        var canvas = new SceneObject("Canvas");
        canvas.Add(new UiCanvas());
        BootScreen.Build(canvas, between: parent => ReconnectLayout.Build(parent));
    }
}
