namespace Korva.Tests;

/// <summary>Claiming tasks from the bar and the panel by taps: every task of the list once, and none twice.</summary>
public sealed class TaskClaimTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    private static GameData Data => GameDataMgr.Instance.data;

    /// <summary>Makes every task that can be on show complete, as a player far into the game would have it.</summary>
    private static void CompleteEverything()
    {
        GameDataMgr state = GameDataMgr.Instance;
        Data.ceilLv = GameDataMgr.maxCeilLv;
        Data.jailItem.jailLv = GameDataMgr.maxJailLv;
        Data.jailItem.jailConstructLv = TaskConfig.tasks.Where(task => task.taskType == TaskKind.Renovation).Max(task => task.targetN);
        while (state.GetNumOfGates() < GateMgr.MaxGates)
            state.BuildANewGate(true);
        for (int line = 0; line < ProductLineConfig.LineCount; line++)
        {
            ProductLineItem item = PLDataMgr.Instance.GetProductLineItem(line)!;
            (item.LineLv, item.NumOfLine) = (PLDataMgr.maxLineLv, ProductLineConfig.GetLimitNumOfLine(line));
        }
    }

    [Fact]
    public void EveryTaskIsClaimedOnceByAnyMixOfBarAndPanel()
    {
        run.OpenForPanels(0, lines: 11);
        CompleteEverything();
        var rng = new Random(7);
        int awards = 0, diamonds = GameDataMgr.Instance.GetPlayerDiamonds();
        for (int claims = 0; claims < 400 && Data.taskLinquList.Count < TaskConfig.tasks.Length; claims++)
        {
            // The counted pools only ever hold what the current tasks can use.
            (Data.vendTimes, Data.adsTimes) = (Data.vendTargetTimes, Data.adsTargetTimes);
            SceneObject bar = MainPanel.Instance!.TaskBarGo;
            if (bar.IsActive && rng.Next(2) == 0)
            {
                awards += TaskRules.InSlot(0)!.award;
                run.Tap(bar.Path + "/strip/go_btn_linqu");
                continue;
            }

            SceneObject panel = run.Open("TaskPanel");
            SceneObject rows = panel.FindChild("panel/Scroll View/Viewport/Content")!;
            SceneObject first = rows.Children[0];
            awards += first.Require<TaskItemGrid>().jailTask!.award;

            // Two quick taps on one row, and sometimes the bar's claim of the same task in the pause, pay it once.
            run.Tap(first.Path + "/side/buttons/go_btn_linqu");
            run.Tap(first.Path + "/side/buttons/go_btn_linqu");
            run.Seconds(0.4);
            run.Tap(panel.Path + "/panel/btn_close");
            run.Frames(2);
        }

        Assert.Equal(Enumerable.Range(0, TaskConfig.tasks.Length), Data.taskLinquList.Order());
        Assert.Equal(diamonds + awards, GameDataMgr.Instance.GetPlayerDiamonds());
        Assert.All(Data.curTasks, id => Assert.Equal(GameDataMgr.FreeSlot, id));
        Assert.False(MainPanel.Instance!.TaskBarGo.IsActive);
        run.CheckLog();
    }

    [Fact]
    public void AClaimOnTheBarDuringARowsPauseIsPaidOnce()
    {
        run.OpenForPanels(0, lines: 11);
        CompleteEverything();
        SceneObject panel = run.Open("TaskPanel");
        int diamonds = GameDataMgr.Instance.GetPlayerDiamonds();
        JailTask shown = TaskRules.InSlot(0)!;
        string row = $"{panel.Path}/panel/Scroll View/Viewport/Content/task{shown.taskId}";
        run.Tap(row + "/side/buttons/go_btn_linqu");
        TaskBar.Instance!.OnLingquButtonClicked();
        run.Seconds(0.5);
        Assert.Equal(diamonds + shown.award, GameDataMgr.Instance.GetPlayerDiamonds());
        Assert.Single(Data.taskLinquList, shown.taskId);
        Assert.Equal(GameDataMgr.MaxTaskCoop, Data.curTasks.Distinct().Count());
        run.CheckLog();
    }
}
