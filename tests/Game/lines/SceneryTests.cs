/*
 * Checks how building a line changes the scenery around it and the plots after it. Each test
 * broadcasts PLLineBuild and then reads fences, box frames, hovels and the number of vending
 * machines.
 */
namespace Korva.Tests;

public sealed class SceneryTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    private static SiteObjects Site => Scene.Find(SiteObjects.ObjectName)!.Require<SiteObjects>();

    [Fact]
    public void OpeningARowFencesItsNextPlotAndOpeningThatPlotBoxesItIn()
    {
        run.OpenLines(1);
        // The machines are counted before the broadcast, so the test checks the one that this
        // building adds and not a fixed total.
        int machines = VendingMachineMgr.Instance.vmsList.Count;
        EventCenter.Broadcast(EventDefine.PLLineBuild, 3);

        ProLine5Mgr garage = ProLine5Mgr.Instance!;
        Assert.True(garage.fence!.IsShown);
        Assert.False(garage.boxFrame!.IsShown);
        Assert.True(ProLine4Mgr.Instance!.boxFrame!.IsShown);
        Assert.False(ProLine4Mgr.Instance.tree!.IsShown);
        Assert.True(Site.Lines[5].Hovel!.IsShown);
        Assert.Equal(machines + 1, VendingMachineMgr.Instance.vmsList.Count);

        EventCenter.Broadcast(EventDefine.PLLineBuild, 4);
        Assert.True(garage.boxFrame.IsShown);
        Assert.False(garage.fence.IsShown);
    }

    [Fact]
    public void BelowRenovationFourTheWeaponryOpensNoFourthRow()
    {
        run.OpenLines(1);
        EventCenter.Broadcast(EventDefine.PLLineBuild, 6);
        int machines = VendingMachineMgr.Instance.vmsList.Count;
        EventCenter.Broadcast(EventDefine.PLLineBuild, 7);

        // The line's own frame still goes up, but the hovels of the next row stay hidden and no
        // machine is added.
        Assert.False(Site.Lines[9].Hovel!.IsShown);
        Assert.False(Site.Lines[10].Hovel!.IsShown);
        Assert.Equal(machines, VendingMachineMgr.Instance.vmsList.Count);
        Assert.True(ProLine8Mgr.Instance!.boxFrame!.IsShown);
        Assert.False(ProLine8Mgr.Instance.fence!.IsShown);
    }
}
