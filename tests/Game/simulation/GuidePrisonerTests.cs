/*
 * Follows the tutorial's scripted prisoner, the boredom bubble in the cloakroom queue, and the ten
 * prisoners the tutorial brings in. Two tests launch the main scene with the tutorial still to
 * come and play its part by broadcasting the events it would send. The queue test uses a finished
 * prison instead. Most checks are about timing, so the order of waiting and broadcasting matters.
 */
namespace Korva.Tests;

public sealed class GuidePrisonerTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheGuidePrisonerWaitsAtTheDeskAndAtTheCloakroomAndHoldsOneLockerThroughout()
    {
        var arrived = new List<EventDefine>();
        run.Launch(SceneNames.Main);
        // The listeners go in before the first frames run, so that the list holds the events from
        // the start and in their order.
        EventCenter.AddListener(EventDefine.GuideFirstArriveGate, () => arrived.Add(EventDefine.GuideFirstArriveGate));
        EventCenter.AddListener<Prisoner>(EventDefine.GuideFirstWaitForCell, _ => arrived.Add(EventDefine.GuideFirstWaitForCell));
        run.Frames(2);

        Gate gate = Assert.Single(GateMgr.Instance.gates);
        CloakRoom room = Assert.Single(CloakRoomMgr.instance.cloakRoomList);
        Prisoner guide = Assert.Single(Prison.Walking());
        Assert.True(guide.isFrist);
        Assert.Same(guide.Object, Scene.Find("CustomerMgr")!.Children[1]);

        run.Until(() => gate.isShow, limitSeconds: 20);
        // Thirty idle seconds show that the desk is held until GuideResumeGate comes and not by a
        // timer.
        run.Seconds(30);
        Assert.True(gate.isShow);
        EventCenter.Broadcast(EventDefine.GuideResumeGate);
        // Until returns the seconds it took, so this checks that the gate finishes half a second
        // after the broadcast.
        Assert.Equal(0.5, run.Until(() => !gate.isShow, limitSeconds: 2), 0.05);

        // Sent to change, it stops and waits to be led; the tutorial at once walks it to the queue spot, and later on to change.
        Assert.Equal([EventDefine.GuideFirstArriveGate, EventDefine.GuideFirstWaitForCell], arrived);
        Assert.Equal(CustomerState.WAITCHANGECLOTH, guide.currentState);
        Assert.True(room.Holds(guide, guide.cloackNumber));
        run.Until(() => guide.currentState == CustomerState.NONE, limitSeconds: 30);
        run.Until(() => Scene.FindTagged("GuideCeilUpgrade1") is not null, limitSeconds: 1);
        guide.Go2ChangeCloth(room, isGoHome: false);
        run.Until(() => CustomerManager.instance.prisonersList.Contains(guide), limitSeconds: 30);

        // The guide was sent to change twice, yet one locker is taken, and the room counts as free
        // because its second is open.
        Assert.Equal(1, room.cell.Count(cell => cell.isHavePlayer));
        Assert.True(room.IsFree());
    }

    [Fact]
    public void APrisonerLongInTheCloakroomQueueShowsItsBoredom()
    {
        run.OpenFinished(1);
        Prison.StopArrivals();
        // Lockers marked as taken with no prisoner are never handed back during the test, so the
        // newcomer has to stay in the queue.
        foreach (CloakCell cell in CloakRoomMgr.instance.cloakRoomList[0].cell)
            (cell.isHavePlayer, cell.prisoner) = (true, null);
        Prisoner p = Prison.Newcomer(new(33, 0.1f, -20), announce: false);
        CloakRoomMgr.instance.Customer2ChangeCloth(p);
        Assert.Equal(CustomerState.WAITCHANGECLOTH, p.currentState);

        // The bubble must still be absent when the full waiting time has passed, and has to come
        // within the next 3 s.
        run.Seconds(Prisoner.QueueBoredSeconds);
        Assert.False(p.isPlayBubble);
        run.Until(() => p.isPlayBubble, limitSeconds: 3);
        Assert.True(p.sAnim.Object.IsShown);
        run.Until(() => !p.isPlayBubble, limitSeconds: 6);
        Assert.False(p.sAnim.Object.IsShown);
    }

    [Fact]
    public void TheTutorialsTenComeOneAndAHalfSecondsApartAndThenTheWavesMayStart()
    {
        run.Launch(SceneNames.Main);
        run.Frames(2);
        Prisoner guide = Assert.Single(Prison.Walking());
        Vector3 first = CustomerManager.instance.createPoints[0].Position;
        EventCenter.Broadcast(EventDefine.CanCreator);

        // Ten arrivals have nine gaps, and 9 x 1.5 = 13.5 s, so the tenth is just in. The flag
        // that lets the waves start is still unset, and is set by 15.1 s, one more interval on.
        run.Seconds(13.6);
        List<Prisoner> ten = [.. Prison.Walking().Where(p => p != guide)];
        Assert.Equal(10, ten.Count);
        Assert.All(ten, p => Assert.Equal(first, p.birthPos));
        Assert.NotEqual("1", GamePlayerPrefs.GetString(ServicePrefsKey.canCrator));
        run.Seconds(1.5);
        Assert.Equal("1", GamePlayerPrefs.GetString(ServicePrefsKey.canCrator));
        Assert.Equal("1", GuideManage.Instance.FristPlayerWorker);
    }
}
