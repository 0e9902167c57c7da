namespace Korva.Content;

/// <summary>The upgrade panels of the regular and the special lines.</summary>
internal sealed class LinePanelTemplates : IContentPack
{
    public void AddTo(ResourceStore store)
    {
        store.AddTemplate("UI/" + PLPanelMgr.RegularPanel, LinePanelLayout.BuildRegular);
        store.AddTemplate("UI/" + PLPanelMgr.SpecialPanel, LinePanelLayout.BuildSpecial);
    }
}
