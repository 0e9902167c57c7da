namespace Korva.Tests;

/// <summary>The forced tutorial played from an empty data folder by taps on what the hand points at.</summary>
public sealed class TutorialChainTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWholeChainCanBeFinishedByTapsOnWhatTheHandPointsAt(bool eager)
    {
        var play = new GuidePlay(run, eager);

        // Until the last step hands the display back, a panel opened from it would lie beneath the next step's hole.
        var reachable = new HashSet<string>();
        run.FrameEnded += () =>
        {
            if (GuidePlay.Current() is { Tag: not "GuideSafetyLevel4" } step)
                reachable.UnionWith(SoakScene.Buttons(run).Where(button => !button.IsWithin(step)).Select(button => $"{step.Tag}: {button.Path}"));
        };
        play.Start();
        play.PlayTo();

        Assert.Equal(
            ["GuidePanel1", "GuideGateUpgrade1", "GuideGateUpgrade2", "GuideCeilUpgrade1", "GuideCeilUpgrade2", "GuidePLineBuild", "GuidePLineUpgrade",
             "GuideVendingMachine1", "GuideVendingMachine2", "GuideSafetyLevel1", "GuideSafetyLevel2", "GuideSafetyLevel3", "GuideSafetyLevel4"],
            play.Steps);
        Assert.False(GameDataMgr.Instance.bInGuideUIStage);
        Assert.True(PLDataMgr.Instance.IsProductLineAlreadyBuild(0));
        Assert.Empty(reachable);
    }
}
