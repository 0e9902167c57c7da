namespace Korva.Game;

/// <summary>The strip on the head-up display with the task of the first slot, its diamonds, and one button to claim or go.</summary>
public sealed class TaskBar : Behaviour
{
    /// <summary>Cut from a task's text on the bar, where room is short.</summary>
    private const string LineWord = "Production Line";

    public static TaskBar? Instance => Singles.Find<TaskBar>();

    public required Label txt_des { get; init; }
    public required Label txt_diamond { get; init; }
    public required Button go_btn_linqu { get; init; }
    public required Button btn_goto { get; init; }
    public Burst? go_lq_circle_light { get; init; }

    /// <summary>The claim button's face, greyed while the task is unfinished.</summary>
    public Visual? claimFace { get; init; }

    public JailTask? jailTask { get; private set; }
    public bool bComplete { get; private set; }

    /// <summary>Shows the task of slot 0; with that slot free the bar has nothing to show and hides.</summary>
    public void RefreshTaskContent()
    {
        bComplete = false;
        jailTask = TaskRules.InSlot(0);
        if (jailTask is not { } task)
        {
            Object.Hide();
            return;
        }

        string text = TaskConfig.GetTaskDescription(task.taskType, task.targetN, task.lineNo - 1) ?? "";
        int cut = text.IndexOf(LineWord, StringComparison.Ordinal);
        txt_des.Text = cut > 0 ? text.Remove(cut, LineWord.Length) : text;
        txt_diamond.Text = task.award.ToString(System.Globalization.CultureInfo.InvariantCulture);
        bComplete = GameDataMgr.Instance.IsTaskClaimable(task);
        go_btn_linqu.Interactable = bComplete || task.taskType is TaskKind.LineLevel or TaskKind.Benches or TaskKind.MoneyBags;
        claimFace?.Greyed = !bComplete;
        btn_goto.Object.Show(!bComplete);
    }

    /// <summary>Claims the shown task when it is complete, and otherwise goes to its goal.</summary>
    public void OnLingquButtonClicked()
    {
        if (jailTask is not { } task)
            return;
        if (!TaskRules.Claim(task))
        {
            RefreshTaskContent();
            if (!bComplete && jailTask == task)
            {
                PanelFx.Click();
                TaskGo.Go(task);
            }

            return;
        }

        AudioMgr.getInstance().PlaySound("diamondFetch");
        UIEffect.Instance.PlayBombDiamondEffect();
        PanelFx.PlaySjEffect(go_lq_circle_light);
        MoveToNextTask();
        EventCenter.Broadcast(EventDefine.OneTaskAwardFetched);
    }

    /// <summary>The bar's rule: the next task of the list after its cursor; past the end of the list the bar hides.</summary>
    public void MoveToNextTask()
    {
        if (!TaskRules.PlaceNextFromCursor())
        {
            Object.Hide();
            return;
        }

        RefreshTaskContent();
    }

    protected override void OnCreate()
    {
        Singles.Set(this);
        go_btn_linqu.Clicked += OnLingquButtonClicked;
        btn_goto.Clicked += OnLingquButtonClicked;
        this.Listen(EventDefine.LanguageSettingChange, RefreshTaskContent);
        this.Listen<BigInteger>(EventDefine.PlayerDollarsChange, _ => RefreshIfShown());
        this.Listen(EventDefine.OneTaskAwardFetched, RefreshIfShown);
    }

    protected override void OnFirstFrame() => RefreshTaskContent();

    /// <summary>Shown again by the head-up display, it may have missed a change; it looks once the showing is over.</summary>
    protected override void OnEnable() => After(0, RefreshIfShown);

    private void RefreshIfShown()
    {
        if (Object.IsActive)
            RefreshTaskContent();
    }
}
