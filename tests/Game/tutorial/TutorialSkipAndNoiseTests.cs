/*
 * Checks two ways through the tutorial that leave the straight path. The first stops the scripted
 * play at the second gate step, taps skip, and compares the game with the state that a full play
 * leaves: line built, display back, arrivals and camera working. The second plays the whole chain
 * with random input mixed in, and relies on the play helper to fail if it finds no way on.
 */
namespace Korva.Tests;

/// <summary>The skip of the gate step, and a restless player who taps and drags anywhere on the way.</summary>
public sealed class TutorialSkipAndNoiseTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void AfterTheSkipTheGameIsAsAfterTheLastStep()
    {
        var play = new GuidePlay(run);
        play.Start();
        play.PlayTo(stopAt: "GuideGateUpgrade2");
        run.Seconds(1);
        run.Tap("GuideGateUpgrade2/btn_skip");
        run.Frames(3);

        Assert.True(GuidePlay.IsComplete);
        Assert.Null(GuidePlay.Current());
        Assert.False(run.Shows("GatePanel"));
        Assert.False(GameDataMgr.Instance.bInGuideUIStage);
        Assert.True(PLDataMgr.Instance.IsProductLineAlreadyBuild(0));
        MainPanel hud = MainPanel.Instance!;
        // The tutorial hides parts of the display, so the skip has to bring each of them back; the
        // path names the culprit on failure.
        foreach (SceneObject part in (SceneObject[])[hud.CanvasTop, hud.CanvasBot, hud.CanvasBot.Child("RightBanner"), hud.CanvasBot.Child("BomIcons")])
            Assert.True(part.IsActive, part.Path);
        Assert.Equal("1", GamePlayerPrefs.GetString(ServicePrefsKey.canCrator));

        // The gate books the first prisoner again, new ones come in, and a drag moves the camera.
        run.Until(() => Prison.Walking().Count > 1, 60);
        CameraCtrl camera = CameraCtrl.Instance!;
        Vector3 stood = camera.CameraOffset;
        Vector2 middle = run.Runtime.ScreenSize / 2;
        // A sideways drag of 200 pixels from the middle of the screen.
        run.Drag(middle, middle + new Vector2(200, 0));
        run.Frames(5);
        Assert.NotEqual(stood, camera.CameraOffset);
    }

    /// <summary>
    /// The second argument is a count, so this gives the twelve seeds 11 to 22.
    /// </summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(11, 12)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void RandomTapsAndDragsNeverLeaveTheChainWithoutAWayOn(int seed)
    {
        // A fixed seed makes a failing sequence of taps repeatable.
        var play = new GuidePlay(run, eager: true, noise: new Random(seed));
        play.Start();
        play.PlayTo();
        Assert.True(GuidePlay.IsComplete);
    }
}
