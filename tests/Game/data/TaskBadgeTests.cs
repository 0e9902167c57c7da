namespace Korva.Tests;

/// <summary>The head-up display's task badge follows the changes that can finish a task on show.</summary>
public sealed class TaskBadgeTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    private static bool BadgeLit => MainPanel.Instance!.IsHondDianTaged(MainPanel.Instance.TaskIcon);

    [Theory]
    [InlineData("bench")] // task 1: a second bench on the first line
    [InlineData("level")] // task 0: the first line at level 25
    [InlineData("bags")] // task 2: two money bags
    [InlineData("gate")] // task 44 in a free slot: two gates, the second raised a level
    [InlineData("security")] // task 5 in a free slot: security level 2
    public void TheBadgeLightsAsSoonAsATaskOnShowIsDone(string change)
    {
        run.OpenForPanels(money: 0);
        GameDataMgr data = GameDataMgr.Instance;
        Assert.False(BadgeLit);

        switch (change)
        {
            case "bench":
                EventCenter.Broadcast(EventDefine.PLNumAdd, 0);
                break;
            case "level":
                for (int level = 1; level < 25; level++)
                    EventCenter.Broadcast(EventDefine.PLLineLvUp, 0, level);
                break;
            case "bags":
                EventCenter.Broadcast(EventDefine.vendFetched);
                EventCenter.Broadcast(EventDefine.vendFetched);
                break;
            case "gate":
                data.data.curTasks = [44, GameDataMgr.FreeSlot, GameDataMgr.FreeSlot];
                data.BuildANewGate(sendMsg: false);
                Assert.False(BadgeLit);
                data.UpgradeGateLv(1, 0);
                break;
            case "security":
                data.data.curTasks = [5, GameDataMgr.FreeSlot, GameDataMgr.FreeSlot];
                data.UpgradeJailLv();
                break;
        }

        Assert.True(BadgeLit);
    }
}
