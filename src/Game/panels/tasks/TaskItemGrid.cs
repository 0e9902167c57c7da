/*
 * Fills one task row from the game state and handles its two buttons. InitTaskItemGrid binds the
 * row to a task and its panel, and Refill rewrites the row from current progress, so it can be run
 * again, as the panel does on a language change. A claim tap freezes the row; after ClaimDelay,
 * OnLinqu pays through TaskRules, has the panel bring the next task if it paid, and destroys the
 * row. A go tap waits GoDelay, then closes the panel if TaskGo.Go returns true.
 */
using System.Globalization;

namespace Korva.Game;

/// <summary>One current task in the task panel: its title, text, progress, diamonds, and a claim and a go button.</summary>
public sealed class TaskItemGrid : Behaviour
{
    /// <summary>Seconds from a claim tap to the claim, and from a go tap to the goal.</summary>
    public const float ClaimDelay = 0.34f, GoDelay = 0.3f;

    /// <summary>Long goals start their bars a little filled, so that early progress shows.</summary>
    private const int LongGoal = 16;

    public required Picture icon { get; init; }
    public required Slider slider { get; init; }
    public required Label txt_curNum { get; init; }
    public required Label txt_award { get; init; }
    public required Button go_btn_linqu { get; init; }
    public required Button go_btngo { get; init; }
    public required Label txt_title { get; init; }
    public required Label txt_description { get; init; }
    public required string spr_icon_complete { get; init; }
    public required string spr_icon_incomplete { get; init; }

    /// <summary>The row's surface and its look while the task is unfinished.</summary>
    public required Plate img_di { get; init; }

    public required PlateStyle spr_di_se { get; init; }
    public Burst? go_lq_circle_light { get; init; }
    public Burst? go_pline_circle_light { get; init; }

    public JailTask? jailTask { get; private set; }
    public bool bComplete { get; private set; }
    public TaskPanel? panel { get; private set; }
    /// <summary>
    /// True from a claim tap until OnLinqu runs; in between, further claim taps are ignored and
    /// Refill keeps the claim button disabled.
    /// </summary>
    public bool frozen { get; private set; }

    /// <summary>
    /// The id is an index into TaskConfig.tasks, so it must lie within that array.
    /// </summary>
    public void InitTaskItemGrid(int taskId, TaskPanel owner)
    {
        panel = owner;
        jailTask = TaskConfig.tasks[taskId];
        Refill();
    }

    public void Refill()
    {
        if (jailTask is not { } task)
            return;
        GameDataMgr state = GameDataMgr.Instance;
        txt_title.Text = TaskConfig.GetTaskTitle(task.taskType);
        txt_description.Text = TaskConfig.GetTaskDescription(task.taskType, task.targetN, task.lineNo - 1) ?? "";
        txt_award.Text = task.award.ToString(CultureInfo.InvariantCulture);
        int count = state.GetTaskProgress(task);
        bComplete = state.IsTaskClaimable(task);
        // A BuildLine task reads 0/1 or 1/1 whatever its target. Other kinds show count over
        // target, held to the target only where Cap says so: 12 against 10 reads 10/10 for Adverts
        // but 12/10 for Benches.
        txt_curNum.Text = task.taskType == TaskKind.BuildLine ? (bComplete ? "1/1" : "0/1") : Math.Min(count, Cap(task)) + "/" + task.targetN;
        if (bComplete)
            (slider.Max, slider.Value) = (1, 1);
        else
            FillBar(task, count);

        // The frozen test matters when a language change refills the row during the claim delay:
        // without it the button would be enabled again before the claim.
        go_btn_linqu.Interactable = bComplete && !frozen;
        go_btn_linqu.Object.Show(bComplete);
        go_btngo.Object.Show(!bComplete);
        icon.Sprite = bComplete ? spr_icon_complete : spr_icon_incomplete;
        if (!bComplete)
            setTaskUnCompleteUI();
    }

    public void setTaskUnCompleteUI() => img_di.Style = spr_di_se;

    public void OnLingquButtonClicked()
    {
        if (frozen)
            return;
        frozen = true;
        go_btn_linqu.Interactable = false;
        AudioMgr.getInstance().PlaySound("diamondFetch");
        UIEffect.Instance.PlayBombDiamondEffect();
        PanelFx.PlaySjEffect(go_lq_circle_light);
        After(ClaimDelay, OnLinqu);
    }

    /// <summary>The claim. A task that the bar claimed meanwhile is not paid again; its row just goes.</summary>
    public void OnLinqu()
    {
        frozen = false;
        if (jailTask is not { } task)
            return;
        // The state may have changed during the delay, so the result decides what follows. The
        // claim has to come before MoveToNextTask, which adds a row only when a slot is free.
        bool paid = TaskRules.Claim(task);
        if (paid)
            panel?.MoveToNextTask();
        Object.Destroy();
        if (paid)
            EventCenter.Broadcast(EventDefine.OneTaskAwardFetched);
        // The bar is refreshed even when nothing was paid, but only if it exists and is active.
        if (TaskBar.Instance is { Object.IsActive: true } bar)
            bar.RefreshTaskContent();
    }

    public void OnBtnGoClicked()
    {
        PanelFx.Click();
        PanelFx.PlaySjEffect(go_pline_circle_light);
        After(GoDelay, GotoTaskDetailPanel);
    }

    /// <summary>
    /// The panel stays open when Go returns false. Destroying it also saves the game through
    /// TaskPanel.OnDestroy.
    /// </summary>
    public void GotoTaskDetailPanel()
    {
        if (jailTask is { } task && TaskGo.Go(task))
            panel?.Object.Destroy();
    }

    protected override void OnCreate()
    {
        go_btn_linqu.Clicked += OnLingquButtonClicked;
        go_btngo.Clicked += OnBtnGoClicked;
    }

    /// <summary>
    /// With int.MaxValue, the Math.Min in Refill leaves the count as it is.
    /// </summary>
    private static int Cap(JailTask task) => task.taskType is TaskKind.MoneyBags or TaskKind.Adverts ? task.targetN : int.MaxValue;

    /// <summary>How far the bar is filled while the task is unfinished; some kinds leave it as it is until there is progress.</summary>
    private void FillBar(JailTask task, int count)
    {
        GameDataMgr state = GameDataMgr.Instance;
        // Each arm gives the bar's maximum and value. LineLevel adds 2 to both, so 1 of 10 fills 3
        // of 12. MoneyBags and Adverts add 3 from LongGoal up: 1 of 20 fills 4 of 23, while 1 of
        // 10 stays 1 of 10. CellLevel and SecurityLevel read a level from the state instead of the
        // count and need no progress: at cell level 0, a target of 5 gives 1 of 5 and a target of
        // 16 gives 3 of 18.
        int target = task.targetN;
        (float max, float value)? fill = task.taskType switch
        {
            TaskKind.LineLevel when count > 0 => (target + 2, count + 2),
            TaskKind.Benches when count > 0 => (target, count),
            TaskKind.CellLevel => target >= LongGoal ? (target + 2, state.GetLvOfCeil() + 3) : (target, state.GetLvOfCeil() + 1),
            TaskKind.SecurityLevel => (target, state.GetLvOfJail()),
            TaskKind.Gates when count > 0 => (target, count),
            TaskKind.MoneyBags or TaskKind.Adverts when count > 0 => target >= LongGoal ? (target + 3, Math.Min(count, target) + 3) : (target, Math.Min(count, target)),
            TaskKind.Renovation when count > 0 => (target, count),
            _ => null,
        };
        // The pattern does not match null, so a kind without an arm, or a guarded kind whose count
        // is still 0, gets an empty bar of 0 out of 1.
        if (fill is var (max, value))
            (slider.Max, slider.Value) = (max, value);
        else
            (slider.Max, slider.Value) = (1, 0);
    }
}
