namespace Korva.Content;

/// <summary>The panels of the offers, boosts, research and renovation, each at "UI/" and its name.</summary>
internal sealed class BoostPanelTemplates : IContentPack
{
    public void AddTo(ResourceStore store)
    {
        store.AddTemplate("UI/" + WecPanel.PanelName, WelcomeLayout.Build);
        store.AddTemplate("UI/" + NewAdsDoubleUI.PanelName, DoublerLayout.Build);
        store.AddTemplate("UI/" + PrisonResearch.PanelName, ResearchLayout.Build);
    }
}
