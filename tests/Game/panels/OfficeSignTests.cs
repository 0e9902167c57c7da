namespace Korva.Tests;

/// <summary>A tap on the office's door sign opens the prison centre on the tab that the office's flags choose.</summary>
public sealed class OfficeSignTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>Taps a sign standing by the office door, through the camera's own routing.</summary>
    private void TapSign()
    {
        var door = new Vector3(24, 1.5f, -1.5f);
        if (Scene.FindTagged("OfficeSign") is null)
            new SceneObject("sign") { Tag = "OfficeSign" }.Add(new HitBox(door, new Vector3(1.5f, 1.5f, 0.3f)));
        CameraCtrl.Instance!.CameraOffset = new Vector3(door.X - 74.9f, 71, door.Z + 62.8f);
        run.Frames(2);
        run.TapWorld(door);
        run.Frames(3);
    }

    [Theory]
    [InlineData(false, false, JailCenter.BuildTab)]
    [InlineData(true, false, JailCenter.RevenueTab)]
    [InlineData(true, true, JailCenter.BuildTab)]
    public void TheSignOpensTheRevenueOnlyWhileSellingAndNotBuilding(bool selling, bool building, int tab)
    {
        run.OpenForPanels(1000, lines: 1);
        MainPanel hud = MainPanel.Instance!;
        hud.TagHongDian(hud.PLBuildIcon, true);
        if (selling)
            EventCenter.Broadcast(EventDefine.PLTotalDoubleThanPrisoner);
        if (building)
            EventCenter.Broadcast(EventDefine.ProLineWaitCountGT10);
        TapSign();
        Assert.Equal(tab, PanelPrison.OpenPanel("JailCenter")!.Require<JailCenter>().currentTab);

        // Either tab clears the build icon's red dot: the revenue before it opens, the build list as it does.
        Assert.False(hud.PLBuildIcon.Child("hongdian").IsShown);
        run.CheckLog();
    }
}
