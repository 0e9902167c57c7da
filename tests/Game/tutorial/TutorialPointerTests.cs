namespace Korva.Tests;

/// <summary>Where the tutorial's holes and hands lie: over what they point at, in any window shape.</summary>
public sealed class TutorialPointerTests : IDisposable
{
    private readonly GameRun run = new(configure: options => options with { ScreenSize = new Vector2(1600, 1000) });

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheTaskBarFingerLiesOverTheTaskBarAndFollowsIt()
    {
        run.OpenFinished(1);
        UIManager.Instance.ShowPanelSync("Guide/GuideSafetyLevel4", E_UI_Layer.System);
        run.Seconds(2.5);
        SceneObject bar = MainPanel.Instance!.TaskBarGo;
        SceneObject press = run.Widget("GuideSafetyLevel4/taskBtn");
        Assert.Equal(bar.Rect.OnCanvas.Centre, press.Rect.OnCanvas.Centre, new VectorNear(1));

        MainPanel.Instance.TaskBarGo.Rect.Offset += new Vector2(0, -120);
        run.Frames(2);
        Assert.Equal(bar.Rect.OnCanvas.Centre, press.Rect.OnCanvas.Centre, new VectorNear(1));
    }

    /// <summary>The crowded-room hints' hands once stood at a fixed place on the screen, off their room in other window shapes.</summary>
    [Theory]
    [InlineData("GuideGateCrowed", "GatePanel")]
    [InlineData("GuideCeilCrowed", "CeilPanel")]
    public void ATapWhereACrowdedRoomHintsHandPointsOpensThatRoomsPanel(string hint, string panel)
    {
        run.OpenFinished(1);
        UIManager.Instance.ShowPanelSync("Guide/" + hint, E_UI_Layer.Mid);
        run.Seconds(2.5);
        Vector2 hand = Assert.IsType<Vector2>(GuidePlay.HandPoint(Scene.FindTagged(hint)!));
        run.TapAt(hand);
        run.Frames(3);

        Assert.True(run.Shows(panel));
        Assert.Null(Scene.FindTagged(hint));
    }

    private sealed class VectorNear(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        public int GetHashCode(Vector2 obj) => 0;
    }
}
