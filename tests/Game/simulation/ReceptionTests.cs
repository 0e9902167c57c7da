/*
 * Checks the reception gates: where they stand, how newcomers are shared among them, how long a
 * booking takes and when crowding halts the waves. xUnit builds a new instance for each test, so
 * the constructor gives every test its own run with arrivals stopped and at least three gates. The
 * tests then place prisoners by hand through Prison.Newcomer and read the result from GateMgr,
 * whose gates list is in building order.
 */
namespace Korva.Tests;

public sealed class ReceptionTests : IDisposable
{
    private static readonly Vector3 Street = new(30, 0.1f, 0);

    private readonly GameRun run = new();

    public ReceptionTests()
    {
        run.OpenFinished(1);
        Prison.StopArrivals();
        while (GameDataMgr.Instance.GetNumOfGates() < 3)
            GameDataMgr.Instance.BuildANewGate(sendMsg: true);
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void GatesStandInARowAndStopAtSix()
    {
        // The loop ends only when the stored number of gates reaches 7, while the list checked
        // below must still hold six.
        while (GameDataMgr.Instance.GetNumOfGates() < 7)
            GameDataMgr.Instance.BuildANewGate(sendMsg: true);

        List<Gate> gates = GateMgr.Instance.gates;
        Assert.Equal(6, gates.Count);
        for (int n = 0; n < gates.Count; n++)
        {
            // Gates are 2.7 apart towards negative X: gate 0 stands at 5, gate 1 at 2.3 and gate 5
            // at -8.5.
            Assert.Equal(5 - (2.7f * n), gates[n].Position.X, 0.001f);
            Assert.Equal((0, -16), (gates[n].Position.Y, gates[n].Position.Z));
            Assert.Equal(n, gates[n].GateNum);
        }
    }

    [Fact]
    public void NewcomersTakeAFreeDeskAndThenJoinTheShortestQueue()
    {
        List<Gate> gates = GateMgr.Instance.gates;
        Prisoner[] first = [.. Enumerable.Range(0, 3).Select(_ => Prison.Newcomer(Street))];
        Assert.Equal(gates, first.Select(p => p.currentGate));
        Assert.All(gates, gate => Assert.True(gate.isOrder));

        // Queues of 2, 1 and 1: the next joins the second gate's, one place behind its head.
        for (int i = 0; i < 4; i++)
            Prison.Newcomer(Street);
        Assert.Equal([2, 1, 1], gates.Select(gate => gate.waitPrisoners.Count));
        Prisoner late = Prison.Newcomer(Street);
        Assert.Same(late, gates[1].waitPrisoners[^1]);
        // The Y term cancels the wait point's own height, so the target lies at 0.1; the 1 in Z is
        // the single place behind the prisoner already queuing.
        Assert.Equal(gates[1].waitPoint.Position + new Vector3(0, 0.1f - gates[1].waitPoint.Position.Y, 1), late.targetPosition);
    }

    [Fact]
    public void ABookingLastsAsLongAsTheGatesRateSaysPaysTheFeeAndCallsTheNext()
    {
        Gate gate = GateMgr.Instance.gates[0];
        // With the other two desks marked as taken, the newcomer made next can only be booked at
        // gate 0.
        GateMgr.Instance.gates[1].isOrder = GateMgr.Instance.gates[2].isOrder = true;
        Prisoner booked = Prison.Newcomer(gate.workPoint.Position);
        Prisoner[] waiting = [.. Enumerable.Range(0, 3).Select(_ => Prison.Newcomer(gate.waitPoint.Position))];
        run.Until(() => gate.isShow, limitSeconds: 2);
        BigInteger before = GameDataMgr.Instance.GetPlayerDollars();

        float rate = GateConfig.gates[0].prisonerRate[0];
        // The next prisoner may take the desk at once, so a change of savePrisoner ends the
        // booking as surely as isShow going off.
        double took = run.Until(() => !gate.isShow || gate.savePrisoner != booked, limitSeconds: 60);
        // The rate counts prisoners a minute, so 60 divided by it is the length of one booking in
        // seconds.
        Assert.Equal(60 / rate, took, 0.05);
        Assert.Equal(before + 10, GameDataMgr.Instance.GetPlayerDollars());
        Assert.True(gate.money_up.IsShown);
        Assert.NotEqual(CustomerState.HANDLEGATE, booked.currentState);
        run.Seconds(1.05);
        Assert.False(gate.money_up.IsShown);

        // The desk has no savePrisoner while the next one is still walking up, so the waiting
        // prisoner already assigned to this gate is taken instead. Either way it must be the head
        // of the queue.
        Prisoner next = gate.savePrisoner ?? waiting.First(p => p.currentGate == gate);
        Assert.Contains(next, waiting.Take(1));
        run.Until(() => gate.isShow, limitSeconds: 10);
        EventCenter.Broadcast(EventDefine.GateSpeedUp);
        Assert.Equal(0.1, run.Until(() => !gate.isShow, limitSeconds: 1), 0.05);
    }

    [Fact]
    public void NineWaitingAtEveryGatePauseTheWaves()
    {
        GamePlayerPrefs.SetString(ServicePrefsKey.canCrator, "1");
        foreach (Gate gate in GateMgr.Instance.gates)
        {
            gate.isOrder = true;
            // Unannounced newcomers are put straight into the queues, so no desk is assigned and
            // each queue holds exactly CrowdedQueue prisoners.
            for (int i = 0; i < GateMgr.CrowdedQueue; i++)
                gate.waitPrisoners.Add(Prison.Newcomer(Street, announce: false));
        }

        float counted = CustomerManager.instance.tempTime;
        run.Seconds(5);
        Assert.Equal(counted, CustomerManager.instance.tempTime);

        // One queue dropping below the limit is enough for the wave timer to count again, though
        // the other two are still full.
        GateMgr.Instance.gates[2].waitPrisoners.RemoveAt(0);
        run.Seconds(5);
        Assert.Equal(counted + 5, CustomerManager.instance.tempTime, 0.1);
    }
}
