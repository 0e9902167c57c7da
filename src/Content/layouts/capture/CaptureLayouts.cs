namespace Korva.Content;

/// <summary>The capture's panels: the officer shop, the fugitive's card, both results, and the duel bars.</summary>
internal sealed class CaptureLayouts : IContentPack
{
    public void AddTo(ResourceStore store)
    {
        store.AddTemplate("UI/" + SqpathManager.ShopPanelName, ShopLayout.Build);
        store.AddTemplate("UI/" + SqpathManager.PrisonerPanelName, FugitiveCardLayout.Build);
        store.AddTemplate(SqpathManager.figSussPanelPath, ResultLayouts.Success);
        store.AddTemplate("UI/" + SqpathManager.FailPanelName, ResultLayouts.Fail);
        store.AddTemplate(SqpathManager.proPanelPath, DuelBarsLayout.Build);

        // The card as the player opens it, with a fugitive's file on it; the game never shows it without one.
        new GalleryView("UI/" + SqpathManager.PrisonerPanelName, "on the run") { Before = () => SqpathManager.Instance.SpecPrisId = 1 }.AddTo(store);
    }
}
