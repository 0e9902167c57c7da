namespace Korva.Game;

// What the display's buttons do: each plays its click and hands the work to a panel or a hint.
public sealed partial class MainPanel
{
    private const string ClickSound = "btnClicked";
    private const int BuildTab = 0, SecurityTab = 1, RevenueTab = 2;

    public void OnSettingButtonClicked() => Open("Setup");

    public void OnTaskButtonClicked() => Open("TaskPanel");

    /// <summary>The build list; the task bar calls it too.</summary>
    public void OnGongChangButtonClicked() => OpenCentre(BuildTab);

    public void OnYinxiaoButtonClicked() => OpenCentre(SecurityTab);

    public void OnYinshouButtonClicked() => OpenCentre(RevenueTab);

    public void OnGaiZaoButtonClicked()
    {
        Open("RebuildPanel");
        TagHongDian(RenovateIcon, false);
    }

    public void OnCeilButtonClicked() => Open("CeilPanel");

    public void OnGateButtonClicked() => Open("GatePanel");

    /// <summary>The research panel; its "new" label goes for good.</summary>
    public void OnPRButtonClicked()
    {
        Open("PrisonResearch");
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.yjs_isfirst, 1);
        yjsNewTxt.Hide();
        yjNewTxtTween?.Stop();
        yjNewTxtTween = null;
    }

    public void OnSaleButtonClicked() => Open("SalePanel");

    public void OnAdtButtonClicked() => Open("Adsx2Panel");

    public void OnTransportPrisonerButtonClicked() => Open("transportPrisoner");

    public void OnJiasushengchanButtonClicked() => Open("Jiasushengchan");

    public void OnJiasutongdaoButtonClicked() => Open("Jiasutongdao");

    /// <summary>The hint of the queue that raised the alarm, opened at once.</summary>
    public void OnAlarmIconClicked()
    {
        AudioMgr.getInstance().PlaySound(ClickSound);
        UIManager.Instance.ShowPanelSync(lineUpReason == 1 ? "Guide/GuidePrisonQueuedGate" : "Guide/GuidePrisonQueuedCeil");
    }

    /// <summary>Counts a vending fetch towards the tasks.</summary>
    public void OnVendButtonClicked()
    {
        AudioMgr.getInstance().PlaySound(ClickSound);
        EventCenter.Broadcast(EventDefine.vendFetched);
    }

    private static void Open(string panel)
    {
        AudioMgr.getInstance().PlaySound(ClickSound);
        UIManager.Instance.ShowPanel(panel, E_UI_Layer.Mid);
    }

    private static void OpenCentre(int tab)
    {
        AudioMgr.getInstance().PlaySound(ClickSound);
        UIManager.Instance.ShowPanel<BasePanel>("JailCenter", tab);
    }
}
