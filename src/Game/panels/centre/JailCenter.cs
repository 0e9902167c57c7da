/*
 * Switches between three tab objects, showing one at a time. The tab buttons' handlers end the
 * tutorial hints of the tabs being left, then call OnShowMe, which picks the tab and has Turn show
 * it. currentTab holds the last request and stops a repeat from redoing the work. Both data
 * managers save their files when the panel is destroyed.
 */
namespace Korva.Game;

/// <summary>The prison centre: one panel with the build list, the security tab and the revenue tab.</summary>
public sealed class JailCenter : BasePanel
{
    public const string PanelName = "JailCenter";
    public const int BuildTab = 0, SecurityTab = 1, RevenueTab = 2;

    public static JailCenter? Instance => Singles.Find<JailCenter>();

    public required SceneObject fa_tab { get; init; }
    public required SceneObject ja_tab { get; init; }
    public required SceneObject da_tab { get; init; }

    /// <summary>The tab buttons, in tab order; the open one is marked.</summary>
    public IReadOnlyList<TabButton> tabButtons { get; init; } = [];

    /// <summary>
    /// Starts at -1, which matches no tab, so the first request for any of the three tabs is
    /// carried out.
    /// </summary>
    public int currentTab { get; private set; } = -1;

    private FaCenter Build => fa_tab.Require<FaCenter>();
    private JaCenter Security => ja_tab.Require<JaCenter>();

    public override void OnShowMe(int tabId)
    {
        if (tabId == currentTab)
            return;

        // The security tutorial waits for the centre and goes on from its security tab.
        if (Scene.FindTagged("GuideSafetyLevel2") is { } waiting)
        {
            waiting.Destroy();
            UIManager.Instance.ShowPanelSync("Guide/GuideSafetyLevel3", E_UI_Layer.System);
            Turn(SecurityTab, SecurityTab);
            return;
        }

        // An id other than 0 or 1 shows the revenue tab, but the raw id is remembered: a request
        // for 5 shows tab 2 and leaves currentTab at 5.
        Turn(tabId is BuildTab or SecurityTab ? tabId : RevenueTab, tabId);
        if (tabId == BuildTab && MainPanel.Instance is { } hud)
            hud.TagHongDian(hud.PLBuildIcon, false);
    }

    public void OnFaTabButtonClicked()
    {
        PanelFx.Click();
        Security.DoEndActivityGuide();
        OnShowMe(BuildTab);
    }

    public void OnJaTabButtonClicked()
    {
        PanelFx.Click();
        // Only the build hint ends here; the security hint belongs to the tab being opened.
        Build.DoEndBuildLine2Guide();
        OnShowMe(SecurityTab);
    }

    public void OnDaTabButtonClicked()
    {
        PanelFx.Click();
        Build.DoEndBuildLine2Guide();
        Security.DoEndActivityGuide();
        OnShowMe(RevenueTab);
    }

    public void OnCloseButtonClicked()
    {
        PanelFx.Click();
        Build.DoEndBuildLine2Guide();
        Security.DoEndActivityGuide();
        Object.Destroy();
    }

    protected override void OnCreate() => Singles.Set(this);

    /// <summary>
    /// Runs however the panel goes, so leaving through a build row saves just as the close button
    /// does.
    /// </summary>
    protected override void OnDestroy()
    {
        PLDataMgr.Instance.SavePldataFile();
        GameDataMgr.Instance.SaveGamedataFile();
    }

    private void Turn(int shown, int remembered)
    {
        fa_tab.Show(shown == BuildTab);
        ja_tab.Show(shown == SecurityTab);
        da_tab.Show(shown == RevenueTab);
        if (shown < tabButtons.Count)
            tabButtons[shown].Select();
        currentTab = remembered;
    }
}
