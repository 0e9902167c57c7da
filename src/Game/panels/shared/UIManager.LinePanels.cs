namespace Korva.Game;

// The way from the management panels to a line's own panel.
public sealed partial class UIManager
{
    /// <summary>
    /// Opens the panel of a built line: the special line panel for a special line, else the regular one, turned to the
    /// line. Nothing opens for a line that isn't built, nor while the game has no panel of that kind.
    /// </summary>
    public SceneObject? ShowProductLineDetailPanel(int lineNo)
    {
        if (!PLDataMgr.Instance.IsProductLineAlreadyBuild(lineNo))
            return null;
        string name = ProductLineConfig.IsSpecialLine(lineNo) ? "PLinePanelSE" : "PLinePanel";
        if (ResMgr.getInstance().Load<Template>("UI/" + name) is null)
            return null;
        SceneObject panel = ShowPanelSync(name);
        panel.Get<BasePanel>()?.OnShowMe(lineNo);
        return panel;
    }
}
