namespace Korva.Game;

// The panels and hints that several parts of the game open.
public sealed partial class UIManager
{
    private const string CentrePanel = "JailCenter";
    private const int BuildTab = 0, SecurityTab = 1, RevenueTab = 2;

    public SceneObject ShowGatePanel() => ShowPanelSync("GatePanel");

    public SceneObject ShowJailCeilPanel() => ShowPanelSync("CeilPanel");

    /// <summary>The prison centre on its build list.</summary>
    public void ShowProductLineMgrPanel(Action<BasePanel>? func = null) => ShowPanel(CentrePanel, BuildTab, func);

    /// <summary>The prison centre on its security level and activities.</summary>
    public void ShowJiJianPanel(Action<BasePanel>? func = null) => ShowPanel(CentrePanel, SecurityTab, func);

    /// <summary>The prison centre on its revenue overview.</summary>
    public void ShowYinShouPanel()
    {
        // The centre is where lines are built, so its build dot has done its work once the player is there.
        if (MainPanel.Instance is { } hud)
            hud.TagHongDian(hud.PLBuildIcon, false);
        ShowPanel<BasePanel>(CentrePanel, RevenueTab);
    }

    public void ShowJailCanteenPanel() => ShowPanelSync("canteenPanel");

    public void ShowMedicalRoomPanel() => ShowPanelSync("MedicalRoomPanel");

    public void ShowSpecialPGPanel() => ShowPanelSync("SpecialPG");

    public void ShowSpecalPrisonerPanel() => ShowPanelSync("SpecialPrisoners");

    public void ShowPrisonIdlePanel() => ShowPanelSync("Guide/GuidePrisonIdle");

    public void ShowJailAllowancePanel() => ShowPanelSync("Guide/GuideJailAllowance");

    /// <summary>The hint about permanent effects, once in the life of a save.</summary>
    public void ShowGuidePermanetPanel()
    {
        if (GamePlayerPrefs.HasKey(GameGamePlayerPrefsKey.HasShowGuidePermanent))
            return;
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.HasShowGuidePermanent, 1);
        ShowPanelSync("Guide/GuidePermanent1");
    }

    /// <summary>Lays the pointing finger over a place on the canvas; it goes away by itself.</summary>
    public SceneObject? LoadZhuShouUI(Vector3 pos)
    {
        if (ResMgr.getInstance().Load<SceneObject>("Prefabs/Building/TaskShouzhi") is not { } finger)
        {
            Log.Error("zs is null");
            return null;
        }

        finger.SetParent(Scene.Find("Canvas"));
        finger.Position = pos;
        finger.LocalScale = Vector3.One;
        return finger;
    }
}
