namespace Korva.Game;

// The way from the world and the management panels to a line's own panel.
public sealed partial class UIManager
{
    /// <summary>
    /// Opens the upgrade panel of a built line, or shows it when it is already made (and gives none). A line that is
    /// not built yet has nothing to upgrade: the build list opens instead, so no button there can take money for
    /// nothing.
    /// </summary>
    public SceneObject? ShowProductLineDetailPanel(int lineNo)
    {
        if (!PLDataMgr.Instance.IsProductLineAlreadyBuild(lineNo))
        {
            ShowProductLineMgrPanel();
            return null;
        }

        return PLPanelMgr.getInstance().CreatePLPanel(lineNo);
    }
}
