namespace Korva.Content;

/// <summary>The upgrade panels of the regular and the special lines, and how the gallery shows them.</summary>
internal sealed class LinePanelTemplates : IContentPack
{
    /// <summary>The levels of the lines that the gallery shows: the laundry late in the game, the woodwork and the bathhouse early.</summary>
    private static readonly int[] GalleryLevels = [420, 30, 160];

    public void AddTo(ResourceStore store)
    {
        store.AddTemplate("UI/" + PLPanelMgr.RegularPanel, LinePanelLayout.BuildRegular);
        store.AddTemplate("UI/" + PLPanelMgr.SpecialPanel, LinePanelLayout.BuildSpecial);
        new GalleryView("UI/" + PLPanelMgr.RegularPanel) { Before = Prepare, Open = () => Open(0, permanent: false) }.AddTo(store);
        new GalleryView("UI/" + PLPanelMgr.RegularPanel, "permanent") { Before = Prepare, Open = () => Open(0, permanent: true) }.AddTo(store);
        new GalleryView("UI/" + PLPanelMgr.SpecialPanel) { Before = Prepare, Open = () => Open(2, permanent: false) }.AddTo(store);
    }

    /// <summary>A prison with its first three lines, at levels of different tiers.</summary>
    private static void Prepare()
    {
        GameDataMgr.Instance.SetPlayerDollars(System.Numerics.BigInteger.Pow(10, 15));
        GameDataMgr.Instance.SetPlayerDiamonds(40);
        for (int line = 0; line < GalleryLevels.Length; line++)
        {
            if (!PLDataMgr.Instance.IsProductLineAlreadyBuild(line))
                PLDataMgr.Instance.BuildAProductLine(line);
            if (PLDataMgr.Instance.GetProductLineItem(line) is { } item)
                (item.LineLv, item.NumOfLine) = (GalleryLevels[line], ProductLineConfig.GetLimitNumOfCurLineLv(line, GalleryLevels[line]));
        }

        PLDataMgr.Instance.refreshProfitForAllLines();
    }

    private static void Open(int line, bool permanent)
    {
        if (UIManager.Instance.ShowProductLineDetailPanel(line)?.Get<LinePanel>() is { } panel && permanent)
            panel.OnYJTabButtonClicked();
    }
}
