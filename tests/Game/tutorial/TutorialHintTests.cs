/*
 * Opens each one-time hint in a finished prison and follows it to the panel it advertises. A test
 * first deletes the preference that marks the hint as shown, then brings money or diamonds to the
 * threshold, which makes the hint appear as the current guide step. It taps where the hand points,
 * and finally checks that the target is open and the guide flags are released. Changing the
 * balance is what sets off the money checks, so the mark must be deleted before the balance is
 * set.
 */
namespace Korva.Tests;

/// <summary>The one-time hints after the tutorial: each opens once at its threshold, leads to its panel, and leaves play as it was.</summary>
public sealed class TutorialHintTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>One warden speaks in every hint: these once gave him a name of their own.</summary>
    [Theory]
    [InlineData("GuideGateCrowed")]
    [InlineData("GuideCeilCrowed")]
    [InlineData("GuidePrisonQueuedGate")]
    [InlineData("GuidePrisonQueuedCeil")]
    [InlineData("GuidePrisonIdle")]
    [InlineData("GuideReleasePrison")]
    public void TheWardenOfAHintIsTheWardenOfTheTutorial(string hint)
    {
        run.OpenFinished(1);
        SceneObject overlay = UIManager.Instance.ShowPanelSync("Guide/" + hint, E_UI_Layer.Mid);
        run.Frames(2);
        // Single fails on a missing label and on a second one alike; case is ignored because the
        // name has to match across all the overlays.
        Label title = overlay.AllBelow<Label>().Single(label => label.Object.Name.Equals("txt_warden", StringComparison.OrdinalIgnoreCase));
        Assert.Equal(Localization.Text("GuidePanel1_tips1"), title.Text);
    }

    [Fact]
    public void TheActivityHintOpensOnceAtItsThresholdAndLeadsToTheSecurityTab()
    {
        run.OpenFinished(1);
        GamePlayerPrefs.DeleteKey(GameGamePlayerPrefsKey.HasShowGuideActivity);
        GameDataMgr data = GameDataMgr.Instance;
        // One and a half times the first activity's cost: at a cost of 1000 the hint stays shut at
        // 1499 and opens at 1500.
        BigInteger threshold = PanelFx.ToMoney(1.5 * data.GetJailActivityCost(0));
        data.SetPlayerDollars(threshold - 1);
        run.Seconds(9);
        // Adding nothing runs the money check again with the balance still one short.
        data.AddPlayerDollars(0);
        Assert.Null(GuidePlay.Current());

        data.AddPlayerDollars(1);
        SceneObject hint = Assert.IsType<SceneObject>(GuidePlay.Current());
        Assert.Equal("GuideJailActivity1", hint.Tag);
        run.Frames(10);
        run.TapAt(GuidePlay.HandPoint(hint)!.Value);
        run.Frames(5);

        Assert.Null(GuidePlay.Current());
        Assert.Equal(JailCenter.SecurityTab, JailCenter.Instance!.currentTab);
        // The tab has to know that it was opened by the hint, and not by the player's own tap.
        Assert.True(Scene.FindTagged("JaTab")!.Require<JaCenter>().isInActivityGuide);
        run.Tap("JailCenter/btn_close");
        run.Frames(3);

        // Play is as before: no flag held, the world answers a tap, and the hint does not come back.
        Assert.False(data.bInGuideUIStage || data.bInNonForceGuideStage);
        // The balance is now about twice the threshold, so only the mark of having been shown
        // keeps the hint shut.
        data.AddPlayerDollars(threshold);
        Assert.Null(GuidePlay.Current());
        run.TapWorld(Scene.Find("ReceptionArea")!.Require<HitBox>().WorldBox.Centre);
        run.Until(() => run.Shows("GatePanel"), 2);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void ThePermanentHintWantsMoreThanFourDiamondsAndRunsToTheLinePanelsTab(int diamonds, bool shown)
    {
        run.OpenFinished(1);
        GamePlayerPrefs.DeleteKey(GameGamePlayerPrefsKey.HasShowGuidePermanent);
        GameDataMgr.Instance.SetPlayerDiamonds(diamonds);
        UIManager.Instance.ShowPanelSync("TaskPanel");
        run.Frames(3);
        // Closing the task panel is the moment at which this hint is considered; having the
        // diamonds does not open it by itself here.
        run.Tap("TaskPanel/btn_close");
        run.Frames(2);
        // Covers both cases: with 4 diamonds there is no current step, so the tag is null and the
        // comparison gives false.
        Assert.Equal(shown, GuidePlay.Current()?.Tag == "GuidePermanent1");
        if (!shown)
            return;

        run.Seconds(1.5);
        run.TapAt(GuidePlay.HandPoint(GuidePlay.Current()!)!.Value);
        // The second step comes after a short delay, so it is awaited by its tag before its hand
        // is looked up.
        run.Until(() => GuidePlay.Current()?.Tag == "GuidePermanent2", 3);
        run.Frames(10);
        run.TapAt(GuidePlay.HandPoint(GuidePlay.Current()!)!.Value);
        run.Frames(3);
        Assert.Null(GuidePlay.Current());
        Assert.True(run.Shows("go_yjTab"));

        // The tab's own hint closes the line panels after a few seconds, and the camera is held and free again.
        run.Seconds(4);
        Assert.False(run.Shows("PLinePanel"));
        Assert.False(GameDataMgr.Instance.bInNonForceGuideStage);
    }

    [Fact]
    public void TheRenovationHintTalksThenLeadsToAFreeRenovationAndStopsTheMoneyChecks()
    {
        run.OpenFinished(1);
        GamePlayerPrefs.DeleteKey(GameGamePlayerPrefsKey.HasShowGuideRenovate);
        GameDataMgr data = GameDataMgr.Instance;
        // Kept as a plain number, because the renovation replaces the manager it was read from.
        int level = data.GetJailConstructLv();
        // Exactly the cost is enough; the hint needs no margin here, unlike the activity and
        // second-line hints.
        data.SetPlayerDollars(new BigInteger(JailConfig.reConstructConfig[1].reConstructCost));
        Assert.Equal("GuideRenovate1", GuidePlay.Current()?.Tag);

        // Two presses of the words, then the hand on the renovation icon.
        run.Until(() => GuidePlay.HandPoint(GuidePlay.Current()!) is not null && run.Shows("GuideRenovate1/tr_img_icon"), 40);
        run.Frames(10);
        run.TapAt(GuidePlay.HandPoint(GuidePlay.Current()!)!.Value);
        run.Until(() => GuidePlay.Current()?.Tag == "GuideRenovate2", 3);
        run.Until(() => run.Shows("GuideRenovate2/hi_btn_jz"), 12);
        run.Frames(10);
        run.TapAt(GuidePlay.HandPoint(GuidePlay.Current()!)!.Value);
        // The manager is looked up afresh in every check and may be missing during the reload; the
        // one held in data belongs to the old scene.
        run.Until(() => run.Runtime.Scene.Name == SceneNames.Main && Singles.Find<GameDataMgr>() is { } reloaded && reloaded.GetJailConstructLv() > level, 20);
        // The renovation reloads the prison, whose new scene holds no tutorial flag.
        run.Until(() => Singles.Find<GameDataMgr>() is { bInGuideUIStage: false } && GuidePlay.Current() is null, 20);
    }

    [Fact]
    public void TheSecondLineHintMovesOnByItselfAndHandsOverToTheBuildList()
    {
        run.OpenFinished(1);
        GamePlayerPrefs.DeleteKey(GameGamePlayerPrefsKey.HasShowGuidePLine2Build);
        // A tenth above the price of the second line, which has index 1: a price of 1000 needs
        // 1100.
        GameDataMgr.Instance.SetPlayerDollars(PanelFx.ToMoney(1.1 * ProductLineConfig.lines[1].unlockCoin));
        Assert.Equal("GuidePLine2Build1", GuidePlay.Current()?.Tag);

        // The step changes with no tap between 5.2 and 5.5 seconds after it opened; the two checks
        // bracket that moment.
        run.Seconds(5.2);
        Assert.Equal("GuidePLine2Build1", GuidePlay.Current()?.Tag);
        run.Seconds(0.3);
        Assert.Equal("GuidePLine2Build2", GuidePlay.Current()?.Tag);
        run.Frames(10);
        run.TapAt(GuidePlay.HandPoint(GuidePlay.Current()!)!.Value);
        run.Frames(5);

        Assert.Null(GuidePlay.Current());
        // The hint ends here but its guidance goes on in the build list, which carries its own
        // flag while the general one is already released.
        Assert.True(JailCenter.Instance!.fa_tab.Require<FaCenter>().isInBuildLine2Guide);
        Assert.False(GameDataMgr.Instance.bInNonForceGuideStage);
    }
}
