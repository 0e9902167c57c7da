/*
 * Checks the short-lived messages and bursts that UIEffect shows over the main scene, and the
 * renovation tip that UIManager shows when that scene loads. Each test starts from a launched main
 * scene with audio set up. The timed tests step the run to just before and just after a moment
 * when something should change, so the steps add up and their order matters.
 */
namespace Korva.Tests;

public sealed class TipTests : IDisposable
{
    private readonly GameRun run = new();

    public TipTests()
    {
        // Comes before the launch so that audio is ready by the time the scene starts; the burst
        // test counts playing sounds.
        AudioMgr.getInstance().init();
        run.Launch(SceneNames.Main);
        run.Frames();
    }

    public void Dispose() => run.Dispose();

    private static UIEffect Effects => UIEffect.Instance;

    [Fact]
    public void ATipRisesForASecondRestsForOneAndALaterOneTakesItsPlace()
    {
        Effects.ShowTip("first", true, 0, 450);
        Assert.Equal(new Vector3(0, 450, 0), Effects.Tip.LocalPosition);
        Assert.True(Effects.Tip.Child(UIEffect.SparkleName).IsActive);
        run.Seconds(0.5);

        // Arrives while the first tip is halfway up. The position and sparkle must reset, and the
        // rest of the first tip's animation must not move or hide the second.
        Effects.ShowTip("second", false, 0, 0);
        Assert.Equal((Vector3.Zero, false), (Effects.Tip.LocalPosition, Effects.Tip.Child(UIEffect.SparkleName).IsActive));
        run.Seconds(1);
        // The tip climbs 100 in its first second. It is still up at 1.9 s and gone at 2.1 s, back
        // at its starting point for the next use.
        Assert.Equal(100, Effects.Tip.LocalPosition.Y, 3);
        Assert.Equal("second", Effects.txt_tip.Text);
        run.Seconds(0.9);
        Assert.True(Effects.Tip.IsActive);
        run.Seconds(0.2);
        Assert.Equal((false, Vector3.Zero), (Effects.Tip.IsActive, Effects.Tip.LocalPosition));
    }

    [Fact]
    public void TheGreenTipShowsFourSecondsBesideATipAndGoesHome()
    {
        // Read before the tip moves, since the rise and the return are both measured from it.
        Vector3 home = Effects.GreenTip.LocalPosition;
        Effects.ShowTip("tip");
        Effects.ShowGreenTip("green");
        // At 1.1 s the 200 rise is done and both tips are visible. The later steps reach 3.9 s,
        // still shown, and 4.1 s, hidden and home.
        run.Seconds(1.1);
        Assert.True(Effects.Tip.IsActive && Effects.GreenTip.IsActive);
        Assert.Equal(home.Y + 200, Effects.GreenTip.LocalPosition.Y, 3);
        Assert.Equal("green", Effects.GreenTip.Child("Text").Require<Label>().Text);

        run.Seconds(2.8);
        Assert.True(Effects.GreenTip.IsActive);
        run.Seconds(0.2);
        Assert.Equal((false, home), (Effects.GreenTip.IsActive, Effects.GreenTip.LocalPosition));
    }

    [Fact]
    public void EachBurstRestartsAndPlaysItsSound()
    {
        // Sounds that already play are set aside, so the count below covers only the three bursts.
        List<SoundSource> before = [.. SoundsPlaying()];
        Effects.PlayBombDiamondEffect();
        run.Frames(3);
        Effects.PlayBombDiamondEffect();
        Effects.PlayBombDollarsEffect();
        run.Frames();

        Assert.Equal(3, SoundsPlaying().Except(before).Count());
        Assert.True(Effects.go_bomb_diamond_glow.IsPlaying && Effects.go_bomb_dollar_glow.IsPlaying);
        // About four frames, or 0.13 s, have passed since the first burst, so an age of at most
        // 0.1 proves that the second one restarted the effect.
        Assert.InRange(Effects.go_bomb_diamond_glow.Age, 0, 0.1f);
    }

    [Fact]
    public void TheRenovationTipShowsOnceAfterARenovation()
    {
        Assert.False(UIManager.Instance.ReConstructTip!.IsActive);

        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.Reconstruct, 1);
        SceneMgr.getInstance().LoadScene(SceneNames.Main);
        run.Frames(2);
        // Fetched again because the reload replaced the manager of the earlier scene.
        UIManager panels = UIManager.Instance;
        Assert.True(panels.ReConstructTip!.IsActive);
        // Showing the tip clears the flag, so a later load does not show it again.
        Assert.Equal(0, GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.Reconstruct));
        Assert.Equal("x" + JailConfig.reConstructConfig[0].rewardAdditionRatio, panels.txt_rtip2!.Text);
        Assert.StartsWith("<color=#fffffd>" + Localization.Get("NewAddTipS_name1") + " </color>", panels.txt_rtip1!.Text);

        run.Seconds(2.1);
        // Just past two seconds, the tip and its first text are switched off while the third text
        // is on.
        Assert.Equal((false, false, true), (panels.ReConstructTip.IsShown, panels.txt_rtip1.Object.IsShown, panels.txt_rtip3!.Object.IsShown));
    }

    private static IEnumerable<SoundSource> SoundsPlaying() =>
        Scene.Find("soundObj")?.Behaviours.OfType<SoundSource>().Where(source => source.IsPlaying) ?? [];
}
