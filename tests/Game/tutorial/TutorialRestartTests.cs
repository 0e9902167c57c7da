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

    /// <summary>
    /// Once the first crowd has come, a quit used to leave arrivals running in the next attempt, and one of those
    /// prisoners could reach a line before the tutorial's own did, taking the moment that the first-line step waits for.
    /// </summary>
    [Fact]
    public void AfterTheFirstCrowdARestartedTutorialHasNoArrivalsOfItsOwnUntilItsFirstLineWorks()
    {
        var first = new GuidePlay(run);
        first.Start();
        first.PlayTo(stopAt: "GuideVendingMachine1");
        run.Until(() => GuideManage.Instance.FristPlayerWorker == "1", 60, "the first crowd has come");
        run.Restart();

        var again = new GuidePlay(run);
        again.Start();
        again.PlayTo(stopAt: "GuideCeilUpgrade1");

        // A player who looks away from the cloakroom step for a few minutes.
        run.Seconds(180);
        Assert.Single(Prison.Walking());
        again.PlayTo();
        Assert.True(GuidePlay.IsComplete);
    }
}
