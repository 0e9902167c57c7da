/*
 * Plays the timed boosts against a running game: a test opens a prison, taps widgets by path, lets
 * game time pass, then checks timers, panels and broadcasts. Prison gives the opened run, Heard
 * counts boost events from its creation on, and Timer fetches the timer whose offer and state are
 * examined. Heard has to exist before the step whose events it counts. Waits matter as much as
 * taps, because a granted boost starts at a later timer tick and a new offer takes about a minute
 * to appear.
 */
using System.Globalization;

namespace Korva.Tests;

/// <summary>The three boost buttons of the display, their free trials, their adverts and their pop-ups, by taps.</summary>
public sealed class TimedBoostTests
{
    private const string Banner = "bot/RightBanner/";

    private sealed class Heard
    {
        public readonly Dictionary<EventDefine, int> Counts = [];

        public Heard()
        {
            // The loop variable is new in each round, so every listener raises the count of its
            // own event. An id outside this list would read as zero however often it is broadcast.
            foreach (EventDefine id in (EventDefine[])[EventDefine.GameSpeedUp, EventDefine.GameSpeedNor, EventDefine.GateSpeedUp,
                EventDefine.GateSpeedNor, EventDefine.PrisonCountRaise, EventDefine.PrisonCountNor, EventDefine.AdsWatched])
                EventCenter.AddListener(id, () => Counts[id] = Count(id) + 1);
        }

        public int Count(EventDefine id) => Counts.GetValueOrDefault(id);
    }

    /// <summary>
    /// The kind must have a timer; a null here would surface at the caller's first use of it.
    /// </summary>
    private static TransportPrisonerTime Timer(function_Type kind) => BoostKinds.Timer(kind)!;

    /// <summary>
    /// The caller owns the returned run and disposes it, which the tests do with a using
    /// declaration.
    /// </summary>
    private static GameRun Prison()
    {
        var run = new GameRun();
        run.OpenForPanels(1000, lines: 2);
        return run;
    }

    [Fact]
    public void TrialThenAdvertsOfTheProductionBoost()
    {
        using GameRun run = Prison();
        var heard = new Heard();
        TransportPrisonerTime timer = Timer(function_Type.jiasushengchan);
        run.Seconds(30);
        Assert.False(timer.IsOffered);
        // 30 and 31 seconds make 61, just past the minute after which the first offer is due.
        run.Seconds(31);
        Assert.True(timer.IsOffered);

        run.Tap(Banner + "jiasushengchan");
        run.Frames(2);
        Assert.NotNull(PanelPrison.OpenPanel("AdsAccelerProduceTrail"));
        run.Tap("AdsAccelerProduceTrail/btn_Trail");
        // The trial counts as a watched advert at the tap, although no advert was played; the
        // boost itself starts only during the next 1.1 seconds.
        Assert.Equal(1, heard.Count(EventDefine.AdsWatched));
        Assert.Equal(0, heard.Count(EventDefine.GameSpeedUp));
        run.Seconds(1.1);
        Assert.Equal(1, heard.Count(EventDefine.GameSpeedUp));
        Assert.True(GameDataMgr.Instance.bInJiasuShengchan);
        run.Seconds(1.5);
        // About 2.6 seconds have passed since the tap, and the start lagged behind it, so the
        // two-minute countdown may show 01:59 or 01:58.
        Assert.Matches("^01:5[89]$", run.TextOf("jiasushengchan/face/daojishi/Text"));
        Assert.Equal(60, timer.circulateTime);
        run.Until(() => heard.Count(EventDefine.GameSpeedNor) > 0, 125);
        Assert.False(GameDataMgr.Instance.bInJiasuShengchan);
        run.Seconds(1);
        Assert.False(timer.IsOffered);
        // The trial is now stored as used, and the next tap leads to an advert instead of the
        // trial panel.
        Assert.Equal(1, GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.adsAccelerProduce));

        run.Until(() => timer.IsOffered, 65);
        run.Tap(Banner + "jiasushengchan");
        // An advert closed early grants nothing: the start count stays at one and the button can
        // be tapped again.
        run.CloseAdvert();
        Assert.Equal(1, heard.Count(EventDefine.GameSpeedUp));
        run.Tap(Banner + "jiasushengchan");
        run.WatchAdvert();
        run.Seconds(1.2);
        Assert.Equal(2, heard.Count(EventDefine.GameSpeedUp));
        Assert.Equal(50, timer.circulateTime);
        Assert.Equal(new Vector3(-84.4f, 71, 14.8f), Camera.Main!.Object.Position);
    }

    [Fact]
    public void ClosingAPopupRefusesWithoutAnEndAndTheArrivalPopupGrantsAtOnce()
    {
        using GameRun run = Prison();
        var heard = new Heard();
        run.Seconds(61);
        TransportPrisonerTime gate = Timer(function_Type.jiasutongdao);
        Assert.True(gate.IsOffered);
        run.Tap(Banner + "jiasutongdao/face/info");
        run.Frames(3);
        run.Tap("Jiasutongdao/btn_turnoff");
        // The wait outlasts the half second between timer ticks, so the refusal has been taken up.
        // No end event follows, because no boost had started.
        run.Seconds(0.6);
        Assert.False(gate.IsOffered);
        Assert.Equal(0, heard.Count(EventDefine.GateSpeedNor));

        run.Tap(Banner + "jiasushengchan/face/info");
        run.Frames(3);
        run.Tap("Jiasushengchan/btn_ads");
        run.CloseAdvert();
        // The pop-up survives the closed advert, which lets the player press its button a second
        // time.
        Assert.NotNull(PanelPrison.OpenPanel(JiasushengchanScript.PanelName));
        run.Tap("Jiasushengchan/btn_ads");
        run.WatchAdvert();
        Assert.Equal(0, heard.Count(EventDefine.GameSpeedUp));
        run.Seconds(1.1);
        Assert.Equal(1, heard.Count(EventDefine.GameSpeedUp));
        Assert.Null(PanelPrison.OpenPanel(JiasushengchanScript.PanelName));
        Assert.False(GameDataMgr.Instance.bInNonForceGuideStage);

        // Either condition ends the wait. The pop-up is then opened through UIManager, so the
        // steps below do not depend on which one was met.
        run.Until(() => Timer(function_Type.yunshuqiufan).IsOffered || !MainPanel.Instance!.AlarmIcon.IsShown, 5);
        UIManager.Instance.ShowPanelSync(TransportPrisoner.PanelName);
        run.Frames(3);
        run.Tap("transportPrisoner/btn_ads");
        // The advert runs to its natural end here, so the limit is its length plus a second for
        // the grant.
        run.Until(() => heard.Count(EventDefine.PrisonCountRaise) == 1, StandInAdvert.LengthSeconds + 1);
        Assert.Null(PanelPrison.OpenPanel(TransportPrisoner.PanelName));
        // One advert was watched for the production boost and one here; the one that was closed is
        // not counted.
        Assert.Equal(2, heard.Count(EventDefine.AdsWatched));
        run.Seconds(0.6);
        Assert.Equal(TransportPrisoner_Type.stay_now, Timer(function_Type.yunshuqiufan).turnoffLater);
        Assert.Equal("Double Prisoners is now in effect", Localization.Get("TransportPrisoner_active"));
        Assert.Equal("Effect: double prisoners are sent over next 2 minutes", Localization.Get("TransportPrisoner_effect"));
        Assert.Equal("No ads Temporarily, please try later!", Localization.Get("Ads_noneTip"));
    }

    [Fact]
    public void AGrantDuringABoostRestartsItsCountdownWithoutAnEnd()
    {
        using GameRun run = Prison();
        var heard = new Heard();
        BoostKinds.Grant(function_Type.jiasutongdao);
        run.Seconds(60);
        BoostKinds.Grant(function_Type.jiasutongdao);
        // 160 seconds after the first grant its own two minutes would be over, but the second
        // grant, made at 60, carries the boost on to about 180. Some 20 seconds remain, within the
        // 30 allowed below.
        run.Seconds(100);
        Assert.Equal(0, heard.Count(EventDefine.GateSpeedNor));
        Assert.True(Timer(function_Type.jiasutongdao).IsOffered);
        run.Until(() => heard.Count(EventDefine.GateSpeedNor) > 0, 30);
        // Both grants announce a start, the second one in the middle of the running boost.
        Assert.Equal(2, heard.Count(EventDefine.GateSpeedUp));
    }

    /// <summary>
    /// A running boost's mark opens no offer of it: the boost counts down its two minutes to one end, its button stays
    /// shown and unpressable past the minute when a refused button would come back, and the mark opens its pop-up again
    /// once the boost is over and offered anew.
    /// </summary>
    [Theory]
    [InlineData(function_Type.jiasushengchan, JiasushengchanScript.PanelName)]
    [InlineData(function_Type.jiasutongdao, JiasutongdaoPanel.PanelName)]
    [InlineData(function_Type.yunshuqiufan, TransportPrisoner.PanelName)]
    public void ARunningBoostsMarkLeavesTheBoostAndItsButtonAsTheyWere(function_Type kind, string popup)
    {
        using GameRun run = Prison();
        var heard = new Heard();
        TransportPrisonerTime timer = Timer(kind);
        string button = Banner + BoostKinds.ButtonName(kind);
        BoostKinds.Grant(kind);
        double granted = Time.Now;
        run.Seconds(20);

        run.Tap(button + "/face/info");
        run.Frames(3);
        // The result is kept and asserted only after the loop, so that a pop-up which did open is
        // closed first and the checks show what that refusal does to the running boost.
        bool opened = PanelPrison.OpenPanel(popup) is not null;
        if (opened)
            run.Tap(popup + "/btn_turnoff");
        // The waits add up, so the second check comes about 82 seconds after the grant: beyond the
        // minute of a refused button, yet well inside the boost.
        foreach (double wait in (double[])[1, 61])
        {
            run.Seconds(wait);
            Assert.True(timer.IsOffered);
            // For a running boost, offered means that the button is shown, not that it can be
            // pressed.
            Assert.False(run.Widget(button).Require<Button>().Interactable);
            Assert.Equal(TransportPrisoner_Type.stay_now, timer.turnoffLater);
            // The boost starts at the timer's next tick, within half a second, and reads 01:59 a second later.
            Assert.InRange(SecondsLeft(run, button), 120 - (Time.Now - granted), 121.5 - (Time.Now - granted));
        }

        Assert.False(opened, "a running boost's mark opened an offer of it");
        run.Until(() => heard.Count(BoostKinds.EndEvent(kind)) > 0, 60);
        Assert.InRange(Time.Now - granted, 119, 121);
        // A second start would mean that tapping the mark had granted the boost again.
        Assert.Equal(1, heard.Count(BoostKinds.StartEvent(kind)));
        run.Seconds(1);
        Assert.False(timer.IsOffered);

        run.Until(() => timer.IsOffered, 65);
        run.Tap(button + "/face/info");
        run.Frames(3);
        Assert.NotNull(PanelPrison.OpenPanel(popup));
    }

    /// <summary>
    /// Each queue pop-up offers its boost for an advert; once that boost runs, the pop-up opened again offers it no
    /// more, and the cell pop-up drops its tip with the offer.
    /// </summary>
    [Theory]
    [InlineData(UIManager.GateQueue, "GuidePrisonQueuedGate", function_Type.jiasutongdao, false)]
    [InlineData(UIManager.CellQueue, "GuidePrisonQueuedCeil", function_Type.jiasushengchan, true)]
    public void AQueuePopupOffersItsBoostOnlyWhileTheBoostIsOff(int reason, string popup, function_Type kind, bool hidesTip)
    {
        using GameRun run = Prison();
        // The broadcast gives the alarm icon its reason, and tapping the icon then opens the
        // pop-up that belongs to that queue.
        EventCenter.Broadcast(EventDefine.PrisonerLineUpThanCount, reason);
        run.Frames(2);
        run.Tap("Canvas/Panel/top/AlarmIcon");
        run.Frames(2);
        Assert.True(run.Shows(popup + "/goBtnOk"));
        Assert.True(run.Shows(popup + "/txt_tip"));

        run.Tap(popup + "/goBtnOk");
        run.WatchAdvert();
        run.Seconds(3);
        // The close button stands for the whole pop-up, as it is shown with or without the offer.
        // Its absence means that the pop-up closed after the advert.
        Assert.False(run.Shows(popup + "/btn_close"));
        Assert.Equal(TransportPrisoner_Type.stay_now, Timer(kind).turnoffLater);

        run.Tap("Canvas/Panel/top/AlarmIcon");
        run.Frames(2);
        Assert.True(run.Shows(popup + "/btn_close"));
        Assert.False(run.Shows(popup + "/goBtnOk"));
        // The gate pop-up keeps its tip while its boost runs; the cell pop-up loses it.
        Assert.Equal(!hidesTip, run.Shows(popup + "/txt_tip"));
    }

    /// <summary>The seconds that a boost button's countdown shows.</summary>
    private static double SecondsLeft(GameRun run, string button)
    {
        // The text is minutes and seconds, so 01:58 gives 1 * 60 + 58 = 118.
        string[] parts = run.TextOf(button + "/face/daojishi/Text").Split(':');
        return (int.Parse(parts[0], CultureInfo.InvariantCulture) * 60) + int.Parse(parts[1], CultureInfo.InvariantCulture);
    }
}
