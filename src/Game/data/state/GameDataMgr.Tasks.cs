namespace Korva.Game;

// The tasks on show, their progress, and the bookkeeping of a claim.
public sealed partial class GameDataMgr
{
    /// <summary>How many tasks are on show at once.</summary>
    public const int MaxTaskCoop = 3;

    public const int FreeSlot = -1;

    /// <summary>Set once a task is found claimable, and cleared only by a claim.</summary>
    public bool bFetchState { get; private set; }

    public void InitTaskData()
    {
        Array.Fill(data.curTasks, FreeSlot);
        for (int id = 0; id < MaxTaskCoop; id++)
            ShowTask(id);
        data.taskCursor = MaxTaskCoop;
        if (data.unfinishedTaskList.Count == 0)
            data.unfinishedTaskList.AddRange(Enumerable.Range(0, TaskConfig.tasks.Length));
    }

    /// <summary>Whether any task on show can be claimed.</summary>
    public bool CheckTaskFetchState()
    {
        for (int slot = 0; slot < MaxTaskCoop && !bFetchState && data.curTasks[slot] >= 0; slot++)
            bFetchState = IsTaskClaimable(TaskConfig.tasks[data.curTasks[slot]]);
        return bFetchState;
    }

    /// <summary>A task of a kind that the game doesn't know is never claimable.</summary>
    public bool IsTaskClaimable(JailTask task) => task.taskType is >= TaskKind.BuildLine and <= TaskKind.Adverts && GetTaskProgress(task) >= task.targetN;

    /// <summary>How far the player has come, in the units of the task's goal. It may lie past the goal.</summary>
    public int GetTaskProgress(JailTask task) => task.taskType switch
    {
        TaskKind.BuildLine => PLDataMgr.Instance.IsProductLineAlreadyBuild(task.lineNo - 1) ? 1 : 0,
        TaskKind.LineLevel => PLDataMgr.Instance.GetLvOfLine(task.lineNo - 1) + 1,
        TaskKind.Benches => PLDataMgr.Instance.GetNumOfLine(task.lineNo - 1),
        TaskKind.CellLevel => GetLvOfCeil() + 1,
        TaskKind.SecurityLevel => GetLvOfJail() + 1,
        TaskKind.Gates => GetNumOfGates(),
        TaskKind.MoneyBags => CountLeftFor(task, data.vendTimes),
        TaskKind.Renovation => GetJailConstructLv(),
        TaskKind.Adverts => CountLeftFor(task, data.adsTimes),
        _ => 0,
    };

    /// <summary>Pays a task's diamonds and frees its slot. The caller then hands out the next task and announces the claim.</summary>
    public void ClaimTask(JailTask task)
    {
        AddPlayerDiamonds(task.award);
        AddToCounters(task, target: -task.targetN, counted: -task.targetN);
        data.taskLinquList.Add(task.taskId);
        data.curTasks = [.. data.curTasks.Where(id => id != task.taskId).Concat(Enumerable.Repeat(FreeSlot, MaxTaskCoop)).Take(MaxTaskCoop)];
        bFetchState = false;
    }

    /// <summary>Puts a task into the first free slot, of which there must be one.</summary>
    public void ShowTask(int taskId)
    {
        JailTask task = TaskConfig.tasks[taskId];
        data.curTasks[Array.IndexOf(data.curTasks, FreeSlot)] = taskId;
        AddToCounters(task, target: task.targetN, counted: 0);
    }

    /// <summary>Whether the whole list has been claimed.</summary>
    public bool IsTaskDone() => data.taskCursor >= TaskConfig.tasks.Length - 1 && data.taskLinquList.Count >= TaskConfig.tasks.Length;

    /// <summary>The ids of all unclaimed tasks, in the list's order.</summary>
    public int[] DealTaskData() => [.. Enumerable.Range(0, TaskConfig.tasks.Length).Except(data.taskLinquList)];

    private void OnAdsWatched()
    {
        if (data.adsTimes < data.adsTargetTimes)
            data.adsTimes++;
        RefreshTaskBadge();
    }

    private void OnVendFetched()
    {
        if (data.vendTimes < data.vendTargetTimes)
            data.vendTimes++;
        RefreshTaskBadge();
    }

    /// <summary>
    /// Lets the head-up display light its task badge after a change that can finish a task. The display asks
    /// <see cref="CheckTaskFetchState"/> itself; before it is part of the scene there is nobody to tell.
    /// </summary>
    internal static void RefreshTaskBadge() => Singles.Find<MainPanel>()?.CheckTaskIconState();

    private void AddToCounters(JailTask task, int target, int counted)
    {
        if (task.taskType == TaskKind.MoneyBags)
            (data.vendTargetTimes, data.vendTimes) = (data.vendTargetTimes + target, data.vendTimes + counted);
        else if (task.taskType == TaskKind.Adverts)
            (data.adsTargetTimes, data.adsTimes) = (data.adsTargetTimes + target, data.adsTimes + counted);
    }

    /// <summary>Tasks of one kind share a counter, and the earlier ones use it up first.</summary>
    private int CountLeftFor(JailTask task, int counted)
    {
        foreach (int id in data.curTasks)
        {
            if (id >= task.taskId)
                break;
            if (id >= 0 && TaskConfig.tasks[id].taskType == task.taskType)
                counted -= TaskConfig.tasks[id].targetN;
        }

        return Math.Max(counted, 0);
    }
}
