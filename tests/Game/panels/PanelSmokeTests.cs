/*
 * Opens each management panel in a prison with two lines, lets it run ten frames, closes it by a
 * tap and checks that it is destroyed and the log passes. It looks at no content.
 */
namespace Korva.Tests;

public sealed class PanelSmokeTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("JailCenter", 0)]
    [InlineData("JailCenter", 1)]
    [InlineData("JailCenter", 2)]
    [InlineData("GatePanel", -1)]
    [InlineData("CeilPanel", -1)]
    [InlineData("TaskPanel", -1)]
    [InlineData("Setup", -1)]
    [InlineData("MedicalRoomPanel", -1)]
    [InlineData("canteenPanel", -1)]
    public void EveryPanelOpensAndCloses(string name, int tab)
    {
        run.OpenForPanels(1000, lines: 2);
        SceneObject panel = run.Open(name, tab);
        run.Frames(10);
        Assert.False(panel.IsDoomed);

        // A missing or inactive close button both fail this pattern, and the panel is then closed
        // by a tap on its "touch" object.
        if (panel.FindChild("panel/btn_close") is { IsActive: true })
            run.Tap(panel.Path + "/panel/btn_close");
        else
            run.Tap(panel.Path + "/touch");
        run.Frames(2);
        Assert.True(panel.IsDestroyed);
        run.CheckLog();
    }
}
