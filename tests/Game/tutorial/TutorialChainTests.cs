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
        play.Start();
        play.PlayTo();

        Assert.Equal(
            ["GuidePanel1", "GuideGateUpgrade1", "GuideGateUpgrade2", "GuideCeilUpgrade1", "GuideCeilUpgrade2", "GuidePLineBuild", "GuidePLineUpgrade",
             "GuideVendingMachine1", "GuideVendingMachine2", "GuideSafetyLevel1", "GuideSafetyLevel2", "GuideSafetyLevel3", "GuideSafetyLevel4"],
            play.Steps);
        Assert.False(GameDataMgr.Instance.bInGuideUIStage);
        Assert.True(PLDataMgr.Instance.IsProductLineAlreadyBuild(0));
    }
}
