/*
 * Drives the game's advert bridge through a headless game run and checks what reaches the callback
 * given to ShowAndrioRewardAD. Calls going out to the activity are read from the host's recorded
 * list; answers come back either from the run's advert helpers or as raw host messages. The bridge
 * is reached through a static instance, so a game must be running before it is read.
 */
namespace Korva.Tests;

/// <summary>The advert bridge with the stand-in activity: requests, answers, and adverts closed early.</summary>
public sealed class AdvertBridgeTests
{
    [Fact]
    public void WatchedAdvertAnswersOnceAndAClosedOneNever()
    {
        using var run = new GameRun();
        run.OpenForPanels(100);
        GameSDKInit bridge = GameSDKInit.intance!;
        // The prison start must have asked for exactly two loads and nothing else, so the next
        // recorded call can be the show.
        Assert.Equal([GameSDKInit.LoadMethod, GameSDKInit.LoadMethod], run.Host.ActivityCalls);

        var answers = new List<(bool Completed, bool Click)>();
        bridge.ShowAndrioRewardAD((done, click) => answers.Add((done, click)), "test", 99);
        Assert.Equal(GameSDKInit.ShowMethod, run.Host.ActivityCalls[^1]);
        run.CloseAdvert();
        // Waits one second past the advert's full length, so an answer that merely came late would
        // still be caught.
        run.Seconds(StandInAdvert.LengthSeconds + 1);
        Assert.Empty(answers);

        bridge.ShowAndrioRewardAD((done, click) => answers.Add((done, click)), "test", 99);
        run.WatchAdvert();
        Assert.Equal([(true, false)], answers);
        Assert.Equal(GameSDKInit.LoadMethod, run.Host.ActivityCalls[^1]);
    }

    [Fact]
    public void OnlyTheLatestRequesterIsRewardedAndAnswersRunItAgain()
    {
        using var run = new GameRun();
        run.OpenForPanels(100);
        GameSDKInit bridge = GameSDKInit.intance!;
        int first = 0, second = 0;
        bridge.ShowAndrioRewardAD((_, _) => first++, "a", 1);
        bridge.ShowAndrioRewardAD((_, _) => second++, "b", 2);
        var clicks = new List<bool>();
        // Of these four answers "10" alone counts as a click; "1", the empty text and "010" give
        // false.
        foreach (string answer in (string[])["10", "1", "", "010"])
        {
            bridge.ShowAndrioRewardAD((_, click) => clicks.Add(click), "c", 3);
            HostMessages.Send(GameSDKInit.ObjectName, GameSDKInit.AnswerMessage, answer);
        }

        Assert.Equal([true, false, false, false], clicks);
        Assert.Equal(0, first);
        Assert.Equal("c", GameSDKInit.ADTypes);
        // No new request is made here, so a fifth entry shows that an answer leaves the last
        // callback registered.
        run.WatchAdvert();
        Assert.Equal(5, clicks.Count);
    }

    [Fact]
    public void BridgeOfTheBootSceneSurvivesTheLoadOfThePrison()
    {
        using var run = new GameRun();
        run.Launch();
        run.Frames(2);
        GameSDKInit boot = GameSDKInit.intance!;
        SceneMgr.getInstance().LoadScene(SceneNames.Main);
        run.Frames(3);
        Assert.Same(boot, GameSDKInit.intance);
        Assert.Single(run.Runtime.Scene.Roots, root => root.Name == GameSDKInit.ObjectName);
    }
}
