/*
 * Runs the audio manager inside a game run and inspects the sound sources it leaves in the scene.
 * Music lives in one object named bgMusic, whose source is reused when the track changes, while
 * effects get a source each on soundObj and lose it when they end. The two switches are stored as
 * 1 or 0 in the preferences and read by init, so a test that needs another start value sets it
 * first.
 */
namespace Korva.Tests;

public sealed class AudioMgrTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    private static AudioMgr Audio => AudioMgr.getInstance();

    /// <summary>
    /// Null until music has first been played, because the object is not created before then.
    /// </summary>
    private static SoundSource? Music => Scene.Find("bgMusic")?.Get<SoundSource>();

    private static SoundClip Track(string name) => Runtime.Current.Resources.Require<SoundClip>(AudioMgr.TrackFolder + name);

    [Fact]
    public void AFirstStartStoresBothSwitchesOnAndLoopsTheBootTune()
    {
        List<bool> switches = [];
        // Added before init, which announces the sound switch once as it sets it up.
        EventCenter.AddListener<bool>(EventDefine.SoundSwitch, switches.Add);

        Audio.init();
        run.Frames();

        Assert.Equal((1, 1), (GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.isMusicOn), GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.IsSoundOn)));
        Assert.Equal([true], switches);
        Assert.Equal((Track("bgLoad"), true, 0.43f, true), (Music!.Clip, Music.Loop, Music.Volume, Music.IsPlaying));

        run.Seconds(0.5);
        double before = Music.Elapsed;
        Audio.PlayBgMusic("bgMusic");
        run.Frames();
        Assert.Same(Track("bgMusic"), Music.Clip);
        // The elapsed time falls below the half second already played, so the new track began at
        // its start in the same source.
        Assert.True(Music.Elapsed < before);
    }

    [Fact]
    public void MusicSwitchedOnAfterAStartWithItOffPlaysTheTrackLastAskedFor()
    {
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.isMusicOn, 0);
        Audio.init();
        Audio.PlayBgMusic("bgMusic");
        run.Frames(2);
        // The request made while music is off creates no object, but its track is remembered and
        // plays, in place of the boot tune, once the switch goes on.
        Assert.Null(Music);

        Audio.IsMusicOn = true;
        run.Frames();
        Assert.Equal((Track("bgMusic"), true), (Music!.Clip, Music.IsPlaying));
        Assert.Equal(1, GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.isMusicOn));

        Audio.IsMusicOn = false;
        // No frame is run in between: switching off stops the music at once.
        Assert.False(Music.IsPlaying);
    }

    [Fact]
    public void EffectsPlayOverEachOtherAndAreDroppedOnceFinished()
    {
        Audio.init();
        List<SoundSource> handed = [];
        // The callback hands over the source that plays the effect, which lets the test follow
        // each one separately.
        Audio.PlaySound("btnClicked", callback: handed.Add);
        Audio.PlaySound("btnClicked", callback: handed.Add);
        run.Frames();
        Assert.Equal(2, handed.Count(source => source.IsPlaying));

        // Switching off lets them finish, and makes the next one nothing at all.
        Audio.IsSoundOn = false;
        Audio.PlaySound("linQu", callback: handed.Add);
        run.Frames();
        Assert.Equal(2, handed.Count(source => source.IsPlaying));

        // Long enough for both clicks to end, after which their sources must be gone from the
        // object. The count of 2 below shows that the muted effect never reached its callback.
        run.Seconds(0.5);
        Assert.Empty(Scene.Find("soundObj")!.Behaviours);
        Assert.Equal(2, handed.Count);
        // The fallback of 1 would show if nothing had been stored, so 0 proves the switch was
        // saved.
        Assert.Equal(0, GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.IsSoundOn, 1));
    }

    [Fact]
    public void EverySoundOfTheGameIsPackagedWhereItIsAskedFor()
    {
        string[] effects = ["btnClicked", "adsClicked", "addEquip", "promtRegion", "diamondFetch", "baoQian", "linQu", "buildAreaClick", "loadFinished"];
        foreach (string name in effects)
            Assert.InRange(Runtime.Current.Resources.Require<SoundClip>(AudioMgr.SoundFolder + name).Seconds, 0.05f, 2);
        Assert.All(new[] { Track("bgLoad"), Track("bgMusic") }, tune => Assert.InRange(tune.Seconds, 20, 240));
    }
}
