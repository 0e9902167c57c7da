/*
 * Follows the start of the game from the boot scene to the main scene. Launch opens the boot scene
 * unless another is named, Frames and Seconds move it on, and the tests watch the scene name, the
 * loading bar, the tips and the agreement panel. The YESgoon preference decides the path: without
 * it the start waits for the agreement, and with the value 1 it goes on by itself.
 */
namespace Korva.Tests;

/// <summary>From the boot screen to the main scene, without a network: the empty time server is this machine.</summary>
public sealed class BootTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Read from the runtime at each use, because the scene is replaced during the start.
    /// </summary>
    private string SceneName => run.Runtime.Scene.Name;

    [Fact]
    public void AFirstStartWaitsForTheAgreementWhichStartsTheGameAtOnce()
    {
        run.Launch();
        run.Frames(3);
        Assert.Equal(SceneNames.Boot, SceneName);
        Assert.Equal("Agree and continue", run.TextOf("securityprotocoltPanel/Tips/Button"));
        LoadingScene boot = run.Widget("LoadingScene").Require<LoadingScene>();
        Assert.True(boot.uprocess < 0.9f);

        run.Tap("securityprotocoltPanel/Tips/Button");
        // One frame is enough after the tap: agreeing does not wait for the loading bar.
        run.Frames();
        Assert.Equal(SceneNames.Main, SceneName);
        Assert.Equal("1", GamePlayerPrefs.GetString(ServicePrefsKey.YESgoon));
    }

    [Fact]
    public void ALaterStartGoesOnOnceTheBarHasCreptToItsHold()
    {
        run.Launch();
        run.Frames();
        run.Tap("securityprotocoltPanel/Tips/Button");
        run.Frames();

        // The stored agreement outlives the restart, which is why the panel must not show in the
        // loop below.
        run.Restart().Launch();
        int frames = 0;
        // The limit turns a start that hangs into a failed assertion instead of an endless loop.
        while (SceneName == SceneNames.Boot && frames < 300)
        {
            Assert.False(run.Shows("securityprotocoltPanel"));
            run.Frames();
            frames++;
        }

        Assert.Equal(SceneNames.Main, SceneName);
        // An exact count, so any change to the bar's speed or to the length of a frame shows up
        // here.
        Assert.Equal(129, frames);
        Assert.True(TimeNetSev.Instance.isSuccessCheckTime);
        Assert.Equal("0", GamePlayerPrefs.GetString(ServicePrefsKey.TimeSetOff));
    }

    [Fact]
    public void PrisonersWalkRoundTheYardBehindTheBootScreen()
    {
        GamePlayerPrefs.SetString(ServicePrefsKey.YESgoon, "1");
        run.Launch();
        SceneObject walker = run.Runtime.Scene.Roots.Single(root => root.Name == "Diorama").Child("Walker1");
        Vector3 start = walker.Position;
        run.Seconds(2);
        // This is the straight distance after two seconds, not the path walked; a turn at a corner
        // shortens it, hence the range.
        Assert.InRange(Vector3.Distance(start, walker.Position), 2, 2.8f);
        Assert.Equal(0.1f, walker.Position.Y, 3);
        Assert.NotNull(Camera.Main);
    }

    [Fact]
    public void TipsStartAboveZeroAndComeRoundAgainAfterTheLast()
    {
        GamePlayerPrefs.SetString(ServicePrefsKey.YESgoon, "1");
        run.Launch();
        run.Frames();
        LoadingScene boot = run.Widget("LoadingScene").Require<LoadingScene>();
        Assert.InRange(boot.TipNumber, 1, 7);

        // Starts with the present tip and adds a number only when it changes. The frame before and
        // the 128 here are the 129 that a start takes, so the boot screen is still there to be
        // read.
        List<int> seen = [boot.TipNumber];
        for (int frame = 0; frame < 128 && seen.Count < 3; frame++)
        {
            run.Frames();
            if (boot.TipNumber != seen[^1])
                seen.Add(boot.TipNumber);
        }

        // There are eight tips, numbered 0 to 7, so tip 7 is followed by 0 although a start never
        // begins with 0.
        Assert.Equal([seen[0], (seen[0] + 1) % 8], seen.Take(2));
        Assert.Equal(Localization.Text($"LoadingSecne_Tips{boot.TipNumber}"), boot.tipText.Text);
    }

    [Fact]
    public void TheAgreementOpenedLaterOnlyCloses()
    {
        GamePlayerPrefs.SetString(ServicePrefsKey.YESgoon, "1");
        // Past the tutorial, whose first step would cover the agreement.
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.UserGuideComplete, 1);
        run.Launch(SceneNames.Main);
        UIManager.Instance.ShowPanelSync(LoadingScene.AgreementName, E_UI_Layer.Mid);
        run.Frames();
        Assert.Equal("Close", run.TextOf("securityprotocoltPanel/Tips/Button"));
        run.Tap("securityprotocoltPanel/Tips/Button");
        run.Frames();
        Assert.False(run.Shows("securityprotocoltPanel"));
        Assert.Equal(SceneNames.Main, SceneName);
    }

    [Fact]
    public void ABrokenTableStopsTheStartAndNamesTheCell()
    {
        ResourceStore broken = Catalogue.Load();
        broken.SetText("Data/CellNumerical", "level,capacity,next level\n1,2,50\n2,four,75\n");
        // The resources are chosen when a run is created, so the broken table needs a run of its
        // own.
        using var start = new GameRun(configure: options => options with { Resources = broken });
        GamePlayerPrefs.SetString(ServicePrefsKey.YESgoon, "1");
        start.Launch();
        // 200 frames are more than a sound start needs, so still being on the boot scene means
        // that it was stopped.
        start.Frames(200);
        // The heading counts as row 1, so the word "four" stands in row 3, column 2.
        start.ExpectError("\"Data/CellNumerical\" is broken at row 3, column 2");
        Assert.Equal(SceneNames.Boot, start.Runtime.Scene.Name);
        Assert.Contains("row 3, column 2", start.TextOf("Screen/Failure"), StringComparison.Ordinal);
    }
}
