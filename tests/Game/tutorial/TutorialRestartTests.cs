namespace Korva.Tests;

/// <summary>A first run that is quit at any step starts the tutorial again, and can still be finished.</summary>
public sealed class TutorialRestartTests : IDisposable
{
    private static readonly string[] Steps =
    [
        "GuidePanel1", "GuideGateUpgrade1", "GuideGateUpgrade2", "GuideCeilUpgrade1", "GuideCeilUpgrade2", "GuidePLineBuild", "GuidePLineUpgrade",
        "GuideVendingMachine1", "GuideVendingMachine2", "GuideSafetyLevel1", "GuideSafetyLevel2", "GuideSafetyLevel3", "GuideSafetyLevel4",
    ];

    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void QuittingAtEachStepInTurnStillLeavesATutorialThatCanBeFinished()
    {
        foreach (string step in Steps)
        {
            var play = new GuidePlay(run);
            play.Start();
            Assert.Equal("GuidePanel1", GuidePlay.Current()?.Tag);
            Assert.False(PLDataMgr.Instance.IsProductLineAlreadyBuild(0));

            play.PlayTo(stopAt: step);
            run.Seconds(3);
            run.Restart();
        }

        var last = new GuidePlay(run);
        last.Start();
        last.PlayTo();
        Assert.True(GuidePlay.IsComplete);
        Assert.Equal(Steps, last.Steps);
    }
}
