/*
 * Drives the regular line managers on an opened prison and checks their titles, ambience, fences,
 * build icon, boost effect, queue patience, restore and tap. Managers are reached through their
 * static Instance, so every test opens its run before it reads one. Most changes arrive as
 * broadcasts, and a regular line's number is one less than the number in its manager's name: 7
 * reaches ProLine8Mgr.
 */
namespace Korva.Tests;

public sealed class LineManagerTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    private static string Title(RegularLineMgr line) => line.proLineName!.Get<WorldLabel>()!.Text;

    /// <summary>What the settings panel does when the player picks a language.</summary>
    private static void SwitchLanguage(string code)
    {
        // The language changes before the broadcast, so that a title rewritten by a listener
        // already reads the new strings.
        Localization.SwitchLanguage(code);
        EventCenter.Broadcast(EventDefine.LanguageSettingChange);
    }

    [Fact]
    public void TheTitleCountsTheQueueAndEveryTitleFollowsTheLanguage()
    {
        run.OpenLines(1);
        ProLine1Mgr laundry = ProLine1Mgr.Instance!;
        EventCenter.Broadcast(EventDefine.PLLineBuild, 7);
        EventCenter.Broadcast(EventDefine.PLLineBuild, 9);
        SwitchLanguage("ch");
        string name = Localization.Get("ProLine1Mgr_3Dname1")!;
        Assert.Equal($"{name}(无人排队)", Title(laundry));

        laundry.nun_InLine = 2;
        // The call counts one more in the queue before it writes the title, so 2 becomes 3. The
        // title needs nothing from the prisoner, hence the null.
        laundry.ShowGuKeQiPao(null!);
        Assert.Equal($"{name}(<color=#4affae>3</color>人排队)", Title(laundry));
        laundry.FinishedWork(laundry.proLinesList[0]);
        // Forcing the count to 0 before another finish shows that the title stays on its empty
        // wording and does not count below zero.
        laundry.nun_InLine = 0;
        laundry.FinishedWork(laundry.proLinesList[0]);
        Assert.Equal($"{name}(无人排队)", Title(laundry));

        SwitchLanguage("en");
        foreach (RegularLineMgr line in new RegularLineMgr[] { laundry, ProLine8Mgr.Instance!, ProLine10Mgr.Instance! })
            Assert.Equal($"{Localization.Get(line.Traits.TitleKey)} (no queue)", Title(line));
    }

    [Fact]
    public void SwitchingSoundsOffPausesEveryLinesAmbienceWeaponryToo()
    {
        run.OpenLines(1);
        // The setting is put on explicitly before the weaponry is built, so that its ambience is
        // known to play before the switch is tried.
        AudioMgr.getInstance().IsSoundOn = true;
        EventCenter.Broadcast(EventDefine.PLLineBuild, 7);
        SoundSource weaponry = ProLine8Mgr.Instance!.audioSource!;
        SoundSource laundry = ProLine1Mgr.Instance!.audioSource!;
        Assert.True(weaponry.IsPlaying);

        AudioMgr.getInstance().IsSoundOn = false;
        Assert.False(weaponry.IsPlaying);
        Assert.False(laundry.IsPlaying);
        AudioMgr.getInstance().IsSoundOn = true;
        Assert.True(weaponry.IsPlaying);
        // This manager has no ambience source, so the sound switch has to cope with a null one.
        Assert.Null(ProLine10Mgr.Instance!.audioSource);
    }

    [Fact]
    public void ABuiltWoodworkShopShowsItsBoxFrameWhicheverWayTheRestoreRuns()
    {
        run.OpenLines(1);
        ProLine2Mgr woodwork = ProLine2Mgr.Instance!;
        (woodwork.fence, woodwork.boxFrame) = (new SceneObject("fence"), new SceneObject("boxFrame"));
        woodwork.Init();
        Assert.True(woodwork.fence.IsShown);
        Assert.False(woodwork.boxFrame.IsShown);

        // The restore: Init and a bench for each saved one, and the manager's own Init after it.
        for (int i = 0; i < 2; i++)
        {
            woodwork.Init();
            woodwork.CreateProLine(true);
        }

        // This last Init finds two benches in place and must keep the frame up; going back to the
        // unbuilt look here would fence off a working shop.
        woodwork.Init();
        Assert.True(woodwork.boxFrame.IsShown);
        Assert.False(woodwork.fence.IsShown);
    }

    [Fact]
    public void TheBuildIconStandsWhereTheNextBenchWillAndIgnoresMoney()
    {
        run.OpenLines(1);
        ProLine1Mgr laundry = ProLine1Mgr.Instance!;
        SceneObject icon = laundry.buildIcon!;
        laundry.IsCanAddBuildLine();
        Assert.True(icon.IsShown);
        Assert.Equal((-7.53f, -44.2f), (MathF.Round(icon.Position.X, 2), MathF.Round(icon.Position.Z, 2)));

        // Taking the whole balance away does not touch the icon by itself. It stays up until
        // IsCanAddBuildLine runs again and finds no money.
        GameDataMgr.Instance.AddPlayerDollars(-GameDataMgr.Instance.GetPlayerDollars());
        Assert.True(icon.IsShown);
        laundry.IsCanAddBuildLine();
        Assert.False(icon.IsShown);
    }

    [Fact]
    public void TheBoostShowsOnLinesWithBenchesAndOnAFirstBenchMadeDuringIt()
    {
        run.OpenLines(1);
        EventCenter.Broadcast(EventDefine.GameSpeedUp);
        Assert.True(ProLine1Mgr.Instance!.GameSpeedUpEffect!.IsShown);
        Assert.False(ProLine2Mgr.Instance!.GameSpeedUpEffect!.IsShown);

        // The boost was announced before this line had a bench, so the effect must come on with
        // the building, without a second broadcast.
        EventCenter.Broadcast(EventDefine.PLLineBuild, 1);
        Assert.True(ProLine2Mgr.Instance.GameSpeedUpEffect.IsShown);
        EventCenter.Broadcast(EventDefine.GameSpeedNor);
        Assert.False(ProLine1Mgr.Instance.GameSpeedUpEffect.IsShown);
    }

    /// <summary>
    /// Each row gives a line and the shortest and longest rest, in seconds, between two showings.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 15)]
    [InlineData(6, 10, 30)]
    public void AWaitingQueueLosesPatienceAndRestsBeforeItShowsAgain(int lineNo, float least, float most)
    {
        run.OpenLines(1);
        if (lineNo != 0)
            EventCenter.Broadcast(EventDefine.PLLineBuild, lineNo);
        var line = (RegularLineMgr)GameCtrl.Instance!.baseMgrs[lineNo]!;
        for (int i = 0; i < 6; i++)
            LinePrison.SendTo(line);
        run.Until(() => line.nun_InLine >= 4, 20);

        // The clock starts only once the line has stopped being able to show, so what is measured
        // is the rest alone. The 0.1 on either side of the range allows for time moving in frames.
        run.Until(() => !line.CanShowQiPao, 20);
        double rest = run.Until(() => line.CanShowQiPao, most + 2);
        Assert.InRange(rest, least - 0.1, most + 0.1);
    }

    /// <summary>
    /// The size is the queue as the label counts it, and the places are indexes into the array of
    /// nine prisoners. For size 5 the picks come from places 4 and 3, the back of the queue. Size
    /// 12 exceeds the array and must pick nobody.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 1, new[] { 1 })]
    [InlineData(5, 1, 2, new[] { 4, 3 })]
    [InlineData(9, 1, 3, new[] { 8, 7, 6 })]
    [InlineData(12, 0, 0, new int[0])]
    public void TheAngryArePickedFromTheBackOfTheQueueAsTheLabelCountsIt(int size, int least, int most, int[] places)
    {
        run.OpenLines(1);
        Prisoner[] queue = [.. Enumerable.Range(0, 9).Select(_ => LinePrison.SendTo(ProLine1Mgr.Instance!))];
        var counts = new HashSet<int>();
        for (int draw = 0; draw < 60; draw++)
        {
            List<Prisoner> picked = ProLine1Mgr.Instance!.GetShowQiPaoGuKes(queue, size);
            Assert.InRange(picked.Count, least, most);
            Assert.All(picked, prisoner => Assert.Contains(Array.IndexOf(queue, prisoner), places));
            counts.Add(picked.Count);
        }

        // Sixty draws must have produced every allowed number of picks: for size 9 that is 1, 2
        // and 3, so three different counts.
        Assert.Equal(most - least + 1, counts.Count);
    }

    [Fact]
    public void ARestoredWoodworkShopStandsAsItWasBuiltInsideItsBoxFrame()
    {
        run.OpenLines(1, 4);
        // The positions are copied into an array now, because the restart brings up a new manager
        // with benches of its own.
        Vector3[] built = [.. ProLine2Mgr.Instance!.proLinesList.Select(bench => bench.Position)];
        run.LoseFocus(1);
        run.Restart().Launch(SceneNames.Main);
        run.Frames(3);

        ProLine2Mgr woodwork = ProLine2Mgr.Instance!;
        Assert.Equal(built, woodwork.proLinesList.Select(bench => bench.Position));
        Assert.True(woodwork.boxFrame!.IsShown);
        Assert.False(woodwork.fence!.IsShown);
        Assert.True(woodwork.proLineName!.IsShown);
    }

    [Fact]
    public void ATapOnTheLaundryBeforeItHasABenchOffersTheBuildList()
    {
        run.OpenLines();
        var laundry = new Vector3(-5, 0.1f, -49);
        // The camera is placed relative to the laundry so that the world point is in view when it
        // is tapped.
        CameraCtrl.Instance!.CameraOffset = new Vector3(laundry.X - 74.9f, 71, laundry.Z + 62.8f);
        run.Frames(2);

        run.TapWorld(laundry);
        run.Frames(3);
        Assert.Contains(Scene.FindTagged(UIManager.MidTag)!.Children, panel => panel.Name.StartsWith("JailCenter", StringComparison.Ordinal));
    }
}
