/*
 * Builds the task rows on the panel's first frame and keeps them in step with the task slots in
 * GameData. InitScrollContent gives each held slot a row and fills free ones from the unfinished
 * list; after a paid claim, the row calls MoveToNextTask to do the same for the freed slot. The
 * bar switch is kept in the player prefs and applied to the main panel by SwitchState. Destroying
 * the panel saves both data files, whether the close button or a row's go closed it.
 */
namespace Korva.Game;

/// <summary>The task list: a row for every current task, and the switch that shows or hides the task bar.</summary>
public sealed class TaskPanel : Behaviour
{
    public const string PanelName = "TaskPanel";

    /// <summary>Past this many diamonds, closing the list offers the hint about permanent effects.</summary>
    private const int HintDiamonds = 4;

    private const string PermanentHint = "UI/Guide/GuidePermanent1";

    public static TaskPanel? Instance => Singles.Find<TaskPanel>();

    public required Template TaskItemGrid { get; init; }
    public required SceneObject scrollContent { get; init; }
    public required SwitchButton barSwitch { get; init; }

    /// <summary>1 while the task bar is shown, 0 while it is hidden.</summary>
    public int switchOnOff { get; private set; } = 1;

    public void InitScrollContent()
    {
        GameData data = GameDataMgr.Instance.data;
        for (int slot = 0; slot < GameDataMgr.MaxTaskCoop; slot++)
        {
            int id = data.curTasks[slot];
            if (id >= 0)
            {
                data.unfinishedTaskList.Remove(id);
                AddRow(id);
                continue;
            }

            // GetNewTaskID takes the id off the unfinished list as it returns it, so the id must
            // go to ShowTask straight away. That also lets the choice for the next slot see this
            // task as on show.
            int chosen = TaskRules.GetNewTaskID();
            // The loop goes on instead of ending, since a later slot may hold a task that still
            // needs its row.
            if (chosen < 0)
                continue;
            GameDataMgr.Instance.ShowTask(chosen);
            AddRow(chosen);
        }

        // Without a stored value the bar counts as shown. SwitchState comes after the slots are
        // filled because it looks at slot 0.
        switchOnOff = GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.TaskBarSwitch, 1);
        SwitchState();
    }

    public int GetNewTaskID() => TaskRules.GetNewTaskID();

    public bool CheckIDPsaa(int taskType, int lineNo) => TaskRules.CheckIDPsaa(taskType, lineNo);

    /// <summary>The panel's rule after a claim on one of its rows: the next task from the unfinished list, if any is left.</summary>
    public void MoveToNextTask()
    {
        // Tested before a task is chosen, because choosing removes it from the unfinished list,
        // and without a slot it would be lost from there.
        if (!TaskRules.HasFreeSlot)
            return;
        int chosen = TaskRules.GetNewTaskID();
        if (chosen < 0)
            return;
        GameDataMgr.Instance.ShowTask(chosen);
        AddRow(chosen);
    }

    /// <summary>
    /// Only 1 counts as on. The bar also needs a task in slot 0, so it stays hidden while that slot
    /// is free even with the switch on.
    /// </summary>
    public void SwitchState()
    {
        barSwitch.IsOn = switchOnOff == 1;
        if (MainPanel.Instance is { } hud)
            hud.TaskBarGo.Show(switchOnOff == 1 && TaskRules.InSlot(0) is not null);
    }

    public void OnSwitchButtonClicked()
    {
        PanelFx.Click();
        switchOnOff = switchOnOff == 1 ? 0 : 1;
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.TaskBarSwitch, switchOnOff);
        SwitchState();
    }

    public void OnCloseButtonClicked()
    {
        PanelFx.Click();
        Object.Destroy();
        // It takes five diamonds or more, and the hint's template must load, before the guide
        // panel is asked for.
        if (GameDataMgr.Instance.GetPlayerDiamonds() > HintDiamonds && ResMgr.getInstance().Load<Template>(PermanentHint) is not null)
            UIManager.Instance.ShowGuidePermanetPanel();
    }

    protected override void OnCreate()
    {
        Singles.Set(this);
        barSwitch.Clicked += OnSwitchButtonClicked;
        this.Listen(EventDefine.LanguageSettingChange, RefillRows);
    }

    protected override void OnFirstFrame() => InitScrollContent();

    protected override void OnDestroy()
    {
        PLDataMgr.Instance.SavePldataFile();
        GameDataMgr.Instance.SaveGamedataFile();
    }

    private void AddRow(int taskId)
    {
        SceneObject row = TaskItemGrid.Instantiate(scrollContent);
        row.LocalScale = Vector3.One;
        row.Name = "task" + taskId;
        row.Require<TaskItemGrid>().InitTaskItemGrid(taskId, this);
    }

    private void RefillRows()
    {
        // Children without a TaskItemGrid are passed over. Refilling rereads the texts, so the new
        // language shows without rebuilding the list.
        foreach (SceneObject row in scrollContent.Children)
            row.Get<TaskItemGrid>()?.Refill();
    }
}
