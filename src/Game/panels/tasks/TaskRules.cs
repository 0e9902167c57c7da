namespace Korva.Game;

/// <summary>
/// The claim and the two next-task rules that the task bar and the task panel share. Each rule keeps its own order but
/// passes over a task that is on show or already claimed, and a task is paid only while it is on show and unclaimed,
/// so neither view can hand a task out twice or pay it twice.
/// </summary>
public static class TaskRules
{
    private static GameData Data => GameDataMgr.Instance.data;

    public static bool IsOnShow(int taskId) => taskId >= 0 && Array.IndexOf(Data.curTasks, taskId) >= 0;

    public static bool IsClaimed(int taskId) => Data.taskLinquList.Contains(taskId);

    public static bool IsTaken(int taskId) => IsOnShow(taskId) || IsClaimed(taskId);

    public static bool HasFreeSlot => Array.IndexOf(Data.curTasks, GameDataMgr.FreeSlot) >= 0;

    /// <summary>Pays the task and frees its slot, if it is on show, unclaimed and complete; says whether it did.</summary>
    public static bool Claim(JailTask task)
    {
        GameDataMgr state = GameDataMgr.Instance;
        if (!IsOnShow(task.taskId) || IsClaimed(task.taskId) || !state.IsTaskClaimable(task))
            return false;
        state.ClaimTask(task);
        return true;
    }

    /// <summary>The bar's rule: the next task of the list from its cursor. False when the cursor has passed the end.</summary>
    public static bool PlaceNextFromCursor()
    {
        GameData data = Data;
        while (data.taskCursor < TaskConfig.tasks.Length && IsTaken(data.taskCursor))
            data.taskCursor++;
        if (data.taskCursor >= TaskConfig.tasks.Length)
            return false;
        if (!HasFreeSlot)
            return true;
        GameDataMgr.Instance.ShowTask(data.taskCursor);
        data.taskCursor++;
        return true;
    }

    /// <summary>
    /// The panel's choice from the unfinished list: a level, bench or money-bag task waits while one of its kind for the
    /// same line is on show, unless every candidate waits. Tasks on show or claimed leave the list. −1 when none is left.
    /// </summary>
    public static int GetNewTaskID()
    {
        List<int> list = Data.unfinishedTaskList;
        list.RemoveAll(IsTaken);
        if (list.Count == 0)
            return -1;
        foreach (int id in list)
        {
            JailTask task = TaskConfig.tasks[id];
            if (task.taskType is not (TaskKind.LineLevel or TaskKind.Benches or TaskKind.MoneyBags) || CheckIDPsaa(task.taskType, task.lineNo))
                return Take(id);
        }

        return Take(list[0]);
    }

    /// <summary>Whether no task on show is of the same line-bound kind for the same line (money bags all count as one line).</summary>
    public static bool CheckIDPsaa(int taskType, int lineNo)
    {
        foreach (int id in Data.curTasks)
        {
            if (id < 0)
                continue;
            JailTask shown = TaskConfig.tasks[id];
            bool sameKind = shown.taskType is TaskKind.LineLevel or TaskKind.Benches || (taskType == TaskKind.MoneyBags && shown.taskType == TaskKind.MoneyBags);
            if (sameKind && shown.lineNo == lineNo)
                return false;
        }

        return true;
    }

    /// <summary>The task of a slot, or none for a free slot or one that holds no task of the list.</summary>
    public static JailTask? InSlot(int slot)
    {
        int id = slot < Data.curTasks.Length ? Data.curTasks[slot] : GameDataMgr.FreeSlot;
        return id >= 0 && id < TaskConfig.tasks.Length ? TaskConfig.tasks[id] : null;
    }

    private static int Take(int id)
    {
        Data.unfinishedTaskList.Remove(id);
        return id;
    }
}
