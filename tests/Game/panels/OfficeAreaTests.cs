namespace Korva.Tests;

/// <summary>The office's choice of the prison centre's tab, by the flags that the line and prisoner counts set.</summary>
public sealed class OfficeAreaTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(false, false, JailCenter.BuildTab)]
    [InlineData(true, false, JailCenter.RevenueTab)]
    [InlineData(true, true, JailCenter.BuildTab)]
    public void TheOfficeOpensTheRevenueOnlyWhileSellingAndNotBuilding(bool selling, bool building, int tab)
    {
        run.OpenForPanels(1000, lines: 1);
        MainPanel hud = MainPanel.Instance!;
        hud.TagHongDian(hud.PLBuildIcon, true);
        if (selling)
            EventCenter.Broadcast(EventDefine.PLTotalDoubleThanPrisoner);
        if (building)
            EventCenter.Broadcast(EventDefine.ProLineWaitCountGT10);
        OfficeMgr.Instance!.OnClickOfficeArea();
        run.Frames(3);
        Assert.Equal(tab, PanelPrison.OpenPanel("JailCenter")!.Require<JailCenter>().currentTab);

        // Either tab clears the build icon's red dot: the revenue before it opens, the build list as it does.
        Assert.False(hud.PLBuildIcon.Child("hongdian").IsShown);
        run.CheckLog();
    }
}
