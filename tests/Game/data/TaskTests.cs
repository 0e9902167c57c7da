/*
 * Pins the full task table, then drives the saved task state through GameDataMgr: which tasks
 * count as done, what a claim changes and how the slots are refilled. The constructor launches the
 * main scene, so each test begins with a new game showing tasks 0, 1 and 2. Tests often write
 * straight into the saved data to reach a state quickly, then ask the manager about it. Tasks are
 * named by id, which is also their index in the table.
 */
namespace Korva.Tests;

/// <summary>The task list and the bookkeeping of the tasks on show.</summary>
public sealed class TaskTests : IDisposable
{
    /// <summary>Every task in id order, as kind/line/goal/award.</summary>
    private const string List =
        "2/1/25/3 3/1/2/3 7/0/2/5 4/0/4/5 2/1/75/3 5/0/2/5 1/2/1/5 2/1/200/3 3/1/4/3 4/0/5/5 7/0/2/5 2/2/25/3 3/2/2/3 4/0/6/5 2/2/75/3 "
        + "3/2/3/3 5/0/3/5 1/3/1/5 7/0/2/5 2/3/25/3 3/3/2/3 2/1/400/3 4/0/7/5 3/1/6/3 5/0/4/5 8/0/1/50 2/2/200/3 3/2/4/3 7/0/2/5 1/4/1/10 "
        + "2/3/75/3 4/0/8/5 2/4/25/3 3/3/3/3 2/3/200/3 7/0/2/5 3/1/8/3 2/4/75/3 3/4/2/3 2/2/400/3 4/0/9/5 7/0/2/5 2/3/200/3 5/0/5/5 6/0/2/5 "
        + "3/4/3/3 7/0/2/5 3/3/4/3 2/4/200/3 2/3/400/3 2/1/800/3 1/5/1/10 7/0/2/5 2/5/25/3 3/5/2/3 2/4/400/3 2/5/75/3 7/0/2/5 5/0/6/5 2/5/75/3 "
        + "4/0/10/5 2/5/200/3 7/0/2/5 4/0/12/5 3/2/6/3 4/0/14/5 2/4/400/3 2/2/800/3 7/0/2/5 2/3/800/3 2/5/400/3 3/2/7/3 7/0/2/5 3/3/5/3 3/4/4/3 "
        + "7/0/5/10 5/0/7/5 2/4/800/3 8/0/2/50 3/2/8/3 7/0/2/5 3/4/5/3 6/0/3/5 1/6/1/20 2/6/25/3 7/0/5/10 2/6/75/3 2/6/200/3 3/6/2/3 7/0/5/10 "
        + "2/6/400/3 3/3/6/3 7/0/2/5 3/4/6/3 3/5/3/3 7/0/2/5 3/4/7/3 3/5/4/3 7/0/5/10 6/0/4/5 5/0/8/5 4/0/16/5 2/6/800/3 2/1/1250/3 7/0/5/10 "
        + "2/2/1250/3 3/6/3/3 3/6/4/3 7/0/5/10 1/7/1/20 2/7/25/3 2/7/75/3 3/7/2/3 7/0/5/10 2/7/200/3 2/7/400/3 3/7/3/3 7/0/2/5 2/5/800/3 4/0/18/5 "
        + "7/0/5/10 2/3/1250/3 2/4/1250/3 7/0/2/5 2/5/1250/3 5/0/9/5 7/0/5/10 6/0/5/5 2/7/800/3 7/0/2/5 8/0/3/50 7/0/5/10 2/1/1500/3 3/1/9/3 3/4/8/3 "
        + "7/0/2/5 7/0/5/10 3/5/5/3 3/5/6/3 7/0/2/5 3/6/5/3 6/0/6/5 7/0/5/10 3/5/7/3 3/7/4/3 5/0/10/5 7/0/2/5 4/0/20/5 2/2/1500/3 7/0/5/10 "
        + "1/8/1/30 2/8/25/3 7/0/5/10 2/8/75/3 7/0/5/10 2/8/200/3 3/2/9/3 2/8/400/3 7/0/5/10 3/5/8/3 7/0/2/5 3/6/6/3 7/0/5/10 3/8/2/3 7/0/5/10 "
        + "3/7/5/3 7/0/2/5 3/7/6/3 3/7/7/3 2/8/800/3 7/0/5/10 5/0/11/5 3/4/9/3 8/0/4/50 7/0/2/5 3/8/3/3 3/7/8/3 7/0/5/10 3/8/4/3 7/0/2/5 "
        + "1/9/1/40 3/5/9/3 7/0/2/5 2/9/25/3 2/9/75/3 2/3/1500/3 2/9/200/3 3/9/2/3 7/0/2/5 2/4/1500/3 2/9/400/3 2/9/800/3 7/0/2/5 2/6/1250/3 2/5/1500/3 "
        + "7/0/2/5 3/8/5/3 7/0/2/5 2/7/1250/3 3/8/6/3 7/0/5/10 2/1/2000/3 7/0/2/5 3/9/3/3 3/8/7/3 7/0/5/10 7/0/5/10 4/0/22/5 7/0/2/5 3/9/4/3 "
        + "7/0/5/10 2/6/1500/3 1/10/1/40 3/7/9/3 2/10/25/3 7/0/5/10 2/10/75/3 3/8/8/3 7/0/2/5 2/10/200/3 2/10/400/3 7/0/5/10 3/10/2/3 4/0/24/5 7/0/2/5 "
        + "2/10/800/3 7/0/5/10 3/10/3/3 3/10/4/3 7/0/5/10 2/8/1250/3 7/0/2/5 2/2/2000/3 7/0/5/10 2/3/2000/3 4/0/26/5 7/0/5/10 7/0/2/5 3/9/5/3 7/0/5/10 "
        + "3/9/6/3 7/0/5/10 2/4/2000/3 7/0/2/5 2/7/1500/3 3/8/9/3 7/0/5/10 4/0/28/5 2/9/1250/3 7/0/2/5 8/0/5/50 7/0/5/10 4/0/30/5 7/0/2/5 2/5/2000/3 "
        + "7/0/5/10 3/10/5/3 7/0/5/10 4/0/32/5 3/10/6/3 7/0/2/5 1/11/1/50 2/11/25/3 7/0/5/10 2/11/75/3 2/11/200/3 7/0/2/5 3/11/2/3 2/11/400/3 7/0/5/10 "
        + "2/11/800/3 7/0/2/5 3/11/3/3 7/0/5/10 2/10/1250/3 7/0/15/25 3/10/7/3 3/10/8/3 7/0/15/25 3/11/4/3 7/0/15/25 3/10/9/3 7/0/10/15 2/8/1500/3 3/11/5/3 "
        + "7/0/25/25 2/11/1250/3 7/0/10/15 3/11/6/3 7/0/15/25 2/7/2000/3 2/8/2000/3 7/0/15/25 2/9/1500/3 2/10/1500/3 7/0/15/25 2/9/2000/3 2/11/1500/3 7/0/10/15 2/10/2000/3 "
        + "7/0/15/25 2/11/2000/3 ";

    private readonly GameRun run = new();

    public TaskTests() => run.Launch(SceneNames.Main);

    /// <summary>
    /// Looked up on each use, so it follows whatever data the manager holds at that moment.
    /// </summary>
    private static GameData Saved => GameDataMgr.Instance.data;

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheListHoldsEveryTaskInItsPlace()
    {
        // List ends in a space, and without RemoveEmptyEntries the split would add an empty last
        // entry that matches no task.
        Assert.Equal(List.Split(' ', StringSplitOptions.RemoveEmptyEntries), TaskConfig.tasks.Select(task => $"{task.taskType}/{task.lineNo}/{task.targetN}/{task.award}"));
        // Saved games refer to tasks by id, so a row that moved would turn a player's current or
        // claimed task into another one.
        Assert.All(TaskConfig.tasks, (task, id) => Assert.Equal(id, task.taskId));
    }

    [Fact]
    public void BagsCountTowardsTheEarlierTasksOfTheirKindFirst()
    {
        // Both are bag tasks, with goals 2 and 5, and they draw on one shared count in slot order.
        // Task 2 needs 2 bags, and task 75 needs 2 + 5 = 7, so 6 bags finish only the first.
        Saved.curTasks = [2, 75, GameDataMgr.FreeSlot];
        (Saved.vendTargetTimes, Saved.vendTimes) = (7, 6);
        Assert.True(GameDataMgr.Instance.IsTaskClaimable(TaskConfig.tasks[2]));
        Assert.False(GameDataMgr.Instance.IsTaskClaimable(TaskConfig.tasks[75]));
        Saved.vendTimes = 7;
        Assert.True(GameDataMgr.Instance.IsTaskClaimable(TaskConfig.tasks[75]));
        Saved.vendTimes = 0;
        Assert.False(GameDataMgr.Instance.IsTaskClaimable(TaskConfig.tasks[2]));
    }

    [Fact]
    public void TheLatchHoldsUntilAClaimAndAFreeSlotEndsTheWalk()
    {
        // Task 5 asks for security level 2. The stored level starts at 0, so a single upgrade, to
        // 1, is enough.
        Saved.curTasks = [5, GameDataMgr.FreeSlot, 0];
        Assert.False(GameDataMgr.Instance.CheckTaskFetchState());
        GameDataMgr.Instance.UpgradeJailLv();
        Assert.True(GameDataMgr.Instance.CheckTaskFetchState());
        // Taking the level back does not take back the result: once a finished task has been seen,
        // the answer stays true until a claim.
        Saved.jailItem.jailLv = 0;
        Assert.True(GameDataMgr.Instance.CheckTaskFetchState());

        Saved.curTasks = [5, 0, 1];
        // The claim goes through although the level is back at 0. It closes the gap by moving 0
        // and 1 forward, records the id as claimed and pays the award of 5 diamonds; the latch is
        // then released, and neither remaining task is done.
        GameDataMgr.Instance.ClaimTask(TaskConfig.tasks[5]);
        Assert.Equal([0, 1, GameDataMgr.FreeSlot], Saved.curTasks);
        Assert.Equal([5], Saved.taskLinquList);
        Assert.Equal(5, GameDataMgr.Instance.GetPlayerDiamonds());
        Assert.False(GameDataMgr.Instance.CheckTaskFetchState());
    }

    [Fact]
    public void ClaimingAVendingTaskTakesItsGoalFromBothCounters()
    {
        // The target of 2 comes from task 2, the bag task a new game shows.
        Assert.Equal((2, 0), (Saved.vendTargetTimes, Saved.vendTimes));
        for (int bag = 0; bag < 3; bag++)
            EventCenter.Broadcast(EventDefine.vendFetched);
        // Three bags were fetched but only 2 are counted, because the count stops at the target of
        // the tasks on show.
        Assert.Equal(2, Saved.vendTimes);
        GameDataMgr.Instance.ClaimTask(TaskConfig.tasks[2]);
        // The goal of 2 is subtracted from both counters, so bags that belong to another bag task
        // on show would be kept.
        Assert.Equal((0, 0), (Saved.vendTargetTimes, Saved.vendTimes));
        Assert.Equal([0, 1, GameDataMgr.FreeSlot], Saved.curTasks);
        // Task 10 is again a bag task with goal 2. Showing it fills the free slot and raises the
        // target from 0 to 2.
        GameDataMgr.Instance.ShowTask(10);
        Assert.Equal(2, Saved.vendTargetTimes);
        Assert.Equal([0, 1, 10], Saved.curTasks);
    }

    [Fact]
    public void DescriptionsShowTheGoalAsThePlayerCountsIt()
    {
        // The kinds in the table run from 1 to 8, so kind 10 has no description and gives null,
        // not an exception.
        Assert.Null(TaskConfig.GetTaskDescription(10, 1, 0));
        // Goals are already in the player's counting, so 32 must appear as it stands, without the
        // shift by one that stored levels need.
        Assert.Contains("32", TaskConfig.GetTaskDescription(4, 32, -1), StringComparison.Ordinal);
    }
}
