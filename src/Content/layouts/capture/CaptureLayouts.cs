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
    }
}
