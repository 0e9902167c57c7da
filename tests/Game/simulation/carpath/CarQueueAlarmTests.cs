/*
 * Crowds the gate or the cloakroom on purpose and follows the alarm from its icon, through the
 * hint and the pop-up, to its clearing. The constructor opens two finished lines, which lets cars
 * start, and stops walk-ins, so that the tests make their own crowds. CarMgr keeps gateFlag and
 * cellFlag, each true while its place is calm, and isStart for the car timer. A crowded gate
 * clears isStart, whereas a crowded cloakroom raises the same icon but leaves the cars coming.
 */
namespace Korva.Tests;

public sealed class CarQueueAlarmTests : IDisposable
{
    private static readonly Vector3 Forecourt = new(0, 0.1f, 0);

    private readonly GameRun run = new();

    public CarQueueAlarmTests()
    {
        run.OpenFinished(1, 1);
        Prison.StopArrivals();
        run.Frames(2);
    }

    public void Dispose() => run.Dispose();

    private static MainPanel Hud => MainPanel.Instance!;

    [Fact]
    public void ACrowdedGateRaisesTheAlarmShowsTheHintOnceThenTheTipOffersItsBoostAndClears()
    {
        Assert.True(CarMgr.Instance!.isStart);
        // The gate's crowd must both lower its flag and stop the car timer.
        Crowd();
        Assert.False(CarMgr.Instance.gateFlag);
        Assert.False(CarMgr.Instance.isStart);
        Assert.True(Hud.AlarmIcon.IsShown);
        SceneObject hint = Assert.IsType<SceneObject>(Scene.FindTagged("GuideGateCrowed"));
        // The saved mark is what keeps the hint from returning with the second crowd below.
        Assert.Equal(1, GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.HasShowGateCrowedGuide));
        // The camera flies to its view, so its offset is read only after it has had time to
        // arrive.
        run.Seconds(1.5);
        Assert.Equal(GuideGateCrowed.GateView, CameraCtrl.Instance!.CameraOffset);
        hint.Destroy();

        run.Until(() => !Hud.AlarmIcon.IsShown, limitSeconds: 200);
        Assert.True(CarMgr.Instance.isStart);

        run.Seconds(6);
        // The same crowd again: with the hint already marked as shown, the green tip has to appear
        // in its place.
        Crowd();
        Assert.Null(Scene.FindTagged("GuideGateCrowed"));
        Assert.True(UIEffect.Instance.GreenTip.IsShown, $"lineUp {UIManager.Instance.lineUp} panel {GameDataMgr.Instance.IsUIPanelExist()} guide {GameDataMgr.Instance.bInNonForceGuideStage} now {TimeNetSev.Instance.GetTimeFrom1971()} last {UIManager.Instance.lastshowGreenTipTime} reason {Hud.lineUpReason} mid {string.Join(",", Scene.FindTagged(UIManager.MidTag)!.Children.Select(c => c.Name))} sys {string.Join(",", Scene.FindTagged(UIManager.SystemTag)!.Children.Select(c => c.Name))}");

        // The alarm's pop-up looks at the queue from the usual height, and a watched advert starts the gate boost.
        run.Tap("Canvas/Panel/top/AlarmIcon");
        run.Frames(2);
        GuidePrisonQueuedGate popup = Scene.Current.Roots.SelectMany(r => r.AllBelow<GuidePrisonQueuedGate>()).Single();
        run.Seconds(1.5);
        Vector3 camera = CameraCtrl.Instance.CameraOffset;
        Assert.Equal(HintFlight.Height, camera.Y);
        // The camera stands back from what it looks at, so AheadX and AheadZ turn its offset into
        // the point in view, which must lie in the queue's area.
        Assert.InRange(camera.X + HintFlight.AheadX, -10, 6);
        Assert.InRange(camera.Z - HintFlight.AheadZ, -17, 0);
        bool boosted = false;
        EventCenter.AddListener(EventDefine.GateSpeedUp, () => boosted = true);
        // An advert that wasn't watched must leave the boost off; the second call is the one that
        // starts it.
        popup.OnAdsWatchedCallback(false, false);
        Assert.False(boosted);
        popup.OnAdsWatchedCallback(true, true);
        Assert.True(boosted);
        Assert.Equal(TransportPrisoner_Type.stay, Scene.Find("Canvas")!.FindChild("Panel/bot/RightBanner/jiasutongdao")!.Require<TransportPrisonerTime>().turnoffLater);
        // The pop-up closes by itself after the reward, without a tap on its close button.
        run.Seconds(2.5);
        Assert.False(popup.Object.Exists());
        // The cars come again once the gates are calm; the booked crowd then fills the small cloakroom, whose alarm
        // holds until it too has stayed short a while.
        run.Until(() => CarMgr.Instance.isStart, limitSeconds: 400);
        run.Until(() => !Hud.AlarmIcon.IsShown, limitSeconds: 400);
        Assert.True(CarMgr.Instance.cellFlag && CarMgr.Instance.gateFlag);
    }

    [Fact]
    public void ACrowdedCloakroomRaisesTheCellAlarmAndItsHintThenClears()
    {
        CloakRoomMgr room = CloakRoomMgr.instance;
        // The array keeps the same prisoners at hand, to be queued again and destroyed further
        // down.
        Prisoner[] waiting = [.. Enumerable.Range(0, CarMgr.CloakroomCrowd).Select(_ => Prison.Newcomer(new Vector3(33, 0.1f, -20), announce: false))];
        foreach (Prisoner p in waiting)
            room.AddCustomer2Queue(p);
        run.Frames(2);
        Assert.False(CarMgr.Instance!.cellFlag);
        Assert.Equal(UIManager.CellQueue, Hud.lineUpReason);
        Assert.NotNull(Scene.FindTagged("GuideCeilCrowed"));
        Assert.Equal(1, GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.HasShowCeilCrowedGuide));
        Scene.FindTagged("GuideCeilCrowed")!.Destroy();
        run.Frames(1);
        run.Tap("Canvas/Panel/top/AlarmIcon");
        run.Frames(2);
        GuidePrisonQueuedCeil popup = Scene.Current.Roots.SelectMany(r => r.AllBelow<GuidePrisonQueuedCeil>()).Single();
        run.Seconds(1.5);
        Vector3 camera = CameraCtrl.Instance!.CameraOffset;
        Assert.Equal(HintFlight.Over(room.idlePos1), camera);
        popup.OnCloseButtonClicked();

        // A queue that has only just emptied may fill again at once: the alarm holds until it has stayed short a while.
        room.prisonersQue.Clear();
        // Half the calm time is too short to end the alarm.
        run.Seconds(CarMgr.CalmSeconds / 2);
        Assert.False(CarMgr.Instance.cellFlag);
        Assert.True(Hud.AlarmIcon.IsShown);
        foreach (Prisoner p in waiting)
            room.prisonersQue.Enqueue(p);
        // The refill has to be seen for a few frames, so that the calm time starts again from
        // zero.
        run.Frames(2);
        room.prisonersQue.Clear();
        // The wait is counted from the second emptying: one second short of CalmSeconds the alarm
        // still holds, and 1.5 seconds more carries it half a second past. Were the first half
        // counted too, it could already have ended here.
        run.Seconds(CarMgr.CalmSeconds - 1);
        Assert.False(CarMgr.Instance.cellFlag);
        run.Seconds(1.5);
        Assert.True(CarMgr.Instance.cellFlag);
        Assert.False(Hud.AlarmIcon.IsShown);
        foreach (Prisoner p in waiting)
            p.DestorySelf();
    }

    [Fact]
    public void CarsComeWhileTheCloakroomIsCrowdedAsTheirPrisonersTakeNoLocker()
    {
        CloakRoomMgr room = CloakRoomMgr.instance;
        foreach (Prisoner p in Enumerable.Range(0, CarMgr.CloakroomCrowd).Select(_ => Prison.Newcomer(new Vector3(33, 0.1f, -20), announce: false)))
            room.AddCustomer2Queue(p);
        run.Frames(2);
        CarMgr cars = CarMgr.Instance!;
        Assert.False(cars.cellFlag);
        Assert.True(Hud.AlarmIcon.IsShown);
        // The alarm is up and cellFlag is down, yet the timer runs on, unlike with a crowded gate.
        Assert.True(cars.isStart);

        // The timer sends a car within its six periods, though the cloakroom stays crowded all the while.
        int parked = 0;
        EventCenter.AddListener<int, Car>(EventDefine.CarArrivePark, (_, _) => parked++);
        double limit = (CarMgr.PeriodsPerCar * cars.CDTime) + 30;
        // Stepping by one second lets the crowd be checked all along, so the car can't be put down
        // to a cloakroom that emptied for a moment. The loop ends at the first arrival, hence the
        // count of exactly one.
        for (double waited = 0; parked == 0 && waited < limit; waited++)
        {
            run.Seconds(1);
            Assert.True(room.prisonersQue.Count >= CarMgr.CloakroomCrowd);
            Assert.False(cars.cellFlag);
        }

        Assert.Equal(1, parked);
        Assert.True(Hud.AlarmIcon.IsShown);
    }

    /// <summary>Fills the only gate's queue past what counts as crowded.</summary>
    private void Crowd()
    {
        // The loop includes its upper bound, so it makes CrowdedQueue + 1 newcomers, one more than
        // the limit.
        for (int i = 0; i <= GateMgr.CrowdedQueue; i++)
            Prison.Newcomer(Forecourt);
        // The managers need frames to queue the newcomers and react before a caller reads the
        // flags.
        run.Frames(2);
    }
}
