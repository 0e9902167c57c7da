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
        // The last step shows the bottom icons under its sheet, where they must stay out of reach while the task bar is not.
        var reachable = new HashSet<string>();
        int barPressable = 0;
        run.FrameEnded += () =>
        {
            if (GuidePlay.Current() is not { } step)
                return;
            reachable.UnionWith(SoakScene.Buttons(run).Where(button => !button.IsWithin(step)).Select(button => $"{step.Tag}: {button.Path}"));
            if (step is { Tag: "GuideSafetyLevel4" } && step.FindChild("layer_1") is { IsActive: true } && run.Shows("BomIcons/GateIcon")
                && Pointers.ListenerAt(HitTest.Top(MainPanel.Instance!.TaskBarGo.Pixel()), PointerInterest.Presses) == step.FindChild("taskBtn"))
                barPressable++;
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
        Assert.True(barPressable > 0, "the task bar was never pressable while the last step pointed at it");
    }
}
