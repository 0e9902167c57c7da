/*
 * Covers the rhythm of the arrival waves and how CustomerManager gives out jobs until a prisoner
 * goes home. The wave test records when each prisoner appears and compares the gaps. The job tests
 * stop the waves, give one prisoner a locker by hand and call CheckCustomerPlayNext, then follow
 * its state to the end. They finish by checking that no locker is left taken.
 */
namespace Korva.Tests;

public sealed class JobChooserTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void AWaveBringsPrisonersOneAndAHalfSecondsApartAndABoostStartedInItLengthensIt()
    {
        run.OpenFinished(1);
        var arrivals = new List<double>();
        run.FrameEnded += () =>
        {
            // Compares the number recorded with the number now walking, and stamps each new one
            // with the current time. This works only while nobody leaves, since a departure would
            // hide an arrival.
            for (int seen = arrivals.Count; seen < Prison.Walking().Count; seen++)
                arrivals.Add(run.Runtime.Clock.Now);
        };

        run.Until(() => arrivals.Count == 2, limitSeconds: 70);
        EventCenter.Broadcast(EventDefine.PrisonCountRaise);
        run.Seconds(10);
        // Ten seconds have room for six more arrivals at 1.5 s, which would make 8. Stopping at 6
        // shows the length of the boosted wave.
        Assert.Equal(6, arrivals.Count);
        Assert.All(arrivals.Zip(arrivals.Skip(1)), pair => Assert.Equal(1.5, pair.Second - pair.First, 0.05));

        // The security level's rate of 6 a minute gives a wave every 60 / (6 / 3) seconds.
        EventCenter.Broadcast(EventDefine.PrisonCountNor);
        Assert.Equal(30, CustomerManager.instance.CDTime);
        run.Until(() => arrivals.Count == 7, limitSeconds: 30);
        // Measured from the first arrival of one wave to the first of the next, so the longer wave
        // does not push the next one back.
        Assert.Equal(30, arrivals[6] - arrivals[0], 0.05);
        run.Seconds(5);
        // The normal wave brings 3 prisoners, 7 to 9; a fourth would have come 4.5 s after the
        // first, within these 5 s.
        Assert.Equal(9, arrivals.Count);
    }

    /// <summary>
    /// The number of jobs is at least 2 and at most 4: one line still gives 2, and six lines give
    /// no more than four do.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    [InlineData(6, 4)]
    public void AStayHasMoreJobsWithMoreLinesBuilt(int lines, int jobs)
    {
        run.OpenFinished([.. Enumerable.Repeat(1, lines)]);
        Assert.Equal(jobs, CustomerManager.instance.CheckPlayCount());
    }

    [Fact]
    public void WithOnlyLineZeroAndNoFreeMachineAPrisonerWorksOnceAndTurnsForHome()
    {
        run.OpenFinished(1);
        Prison.StopArrivals();
        // With the machine taken and one line built, the prisoner has nowhere else to go after its
        // first job.
        VendingMachineMgr.Instance.vmsList[0].isOrder = true;
        Prisoner p = Prison.Newcomer(new(0, 0.1f, -40), announce: false);
        CloakRoom room = CloakRoomMgr.instance.cloakRoomList[0];
        // Puts the prisoner in the state of one who has already changed, so that it holds a locker
        // to return to without first walking to the cloakroom.
        room.SaveCustomerCloth(p);
        p.TakeRoom(room);

        CustomerManager.instance.CheckCustomerPlayNext(p);
        Assert.Equal(CustomerState.PLAY, p.currentState);
        // One job is fewer than the 2 allowed, so it turns for home for lack of another place to
        // work and not because its stay is used up.
        run.Until(() => p.playCount == 1, limitSeconds: 60);
        Assert.Equal(CustomerState.PLAYNOTHING, p.currentState);
        Assert.Equal(Prisoner.HomePoint with { Y = 0.1f }, p.targetPosition);
        run.Until(() => p.currentState == CustomerState.CHANGECLOTH && p.canGoHome, limitSeconds: 30);
        run.Until(() => !p.Object.IsShown, limitSeconds: 150);
        Assert.All(room.cell, cell => Assert.False(cell.isHavePlayer));
    }

    [Fact]
    public void ABenchRebuiltJustAfterItsPrisonerArrivedStartsNoCycleOnTheOldBench()
    {
        run.OpenFinished(1);
        Prison.StopArrivals();
        Prisoner p = Prison.Newcomer(new(0, 0.1f, -40), announce: false);
        CloakRoom room = CloakRoomMgr.instance.cloakRoomList[0];
        room.SaveCustomerCloth(p);
        p.TakeRoom(room);
        CustomerManager.instance.CheckCustomerPlayNext(p);
        // Kept in a variable because the prisoner lets go of its bench in the rebuild, and the old
        // bench is inspected afterwards.
        ProLine bench = p.currentLine!;

        run.Until(() => p.currentState == CustomerState.NONE, limitSeconds: 30);
        // The change of level replaces the bench just after the prisoner reached it, before its
        // work cycle has begun.
        Prison.SetLevel(0, 24);
        run.Seconds(1);
        Assert.True(bench.IsDestroyed);
        Assert.False(bench.isShow);
        Assert.True(p.Object.IsShown);

        // The rebuild hands it back to the chooser, which never sends it to the line of its last bench again.
        Assert.Equal(CustomerState.PLAYNOTHING, p.currentState);
        run.Until(() => !p.Object.IsShown, limitSeconds: 150);
        Assert.All(room.cell, cell => Assert.False(cell.isHavePlayer));
    }
}
