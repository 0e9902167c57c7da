/*
 * Lays the tutorial over the live gate panel, which FindPanel looks up by tag. Closing broadcasts
 * GuideResumeGate and leaves this object alive but blank, until GuideCeilUpgrade1 destroys it by
 * tag. Skipping ends the whole guide and destroys it at once.
 */
namespace Korva.Game;

/// <summary>Step 3, over the gate panel: upgrade the first gate, then close; or skip the whole tutorial.</summary>
public sealed class GuideGateUpgrade2 : GuidePanelUpgrade
{
    public required SceneObject content { get; init; }
    public required Visual imageMask { get; init; }

    public GatePanel? gatePanel { get; private set; }

    /// <summary>
    /// Read anew on each use; null while the panel has no row, and Upgrade then does nothing.
    /// </summary>
    private GateItemGrid? FirstGate => gatePanel?.scorllContent.Children.FirstOrDefault()?.Get<GateItemGrid>();

    public void OnCloseButtonClosed()
    {
        killAllTweens();
        Sound();
        gatePanel?.OnCloseButtonClicked();
        EventCenter.Broadcast(EventDefine.GuideResumeGate);
        imageMask.Alpha = 0;
        content.Hide();
    }

    public void OnButtonSkipClicked()
    {
        killAllTweens();
        Sound();
        gatePanel?.OnCloseButtonClicked();
        Panels.SkipNewUserGuide();
        Object.Destroy();
    }

    protected override void Upgrade() => FirstGate?.OnUpgradeLvButtonClicked();

    protected override (SceneObject? Panel, SceneObject? UpgradeButton) FindPanel()
    {
        gatePanel = Tagged(GatePanel.PanelName)?.Get<GatePanel>();
        return (gatePanel?.Object, FirstGate?.go_BtnSJ.Object);
    }
}
