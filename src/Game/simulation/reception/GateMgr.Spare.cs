namespace Korva.Game;

/// <summary>The gate manager's members that the booking flow itself doesn't use: a shared queue, counts and a reset.</summary>
public sealed partial class GateMgr
{
    public int GetWaitPrisonerCountByGateNum(int gateNum) => 0;

    public int GetGateCount() => Object.AllBelow<Gate>().Count();

    /// <summary>Newcomers waiting for any gate, and where they wait; the booking flow queues at each gate instead.</summary>
    public Queue<Prisoner> prisonersQue { get; private set; } = new();

    public Vector3 idlePos1 { get; init; }

    public Vector3 idlePos2 { get; init; }

    /// <summary>Forgets the gates and the shared queue.</summary>
    public void Dispose()
    {
        gates.Clear();
        prisonersQue = new();
    }

    /// <summary>Sends a newcomer to wait at the reception for any gate.</summary>
    public void AddToQueue(Prisoner p)
    {
        prisonersQue.Enqueue(p);
        p.Go2WaitGate(idlePos1, idlePos1, idlePos2);
    }

    /// <summary>Calls the first of the shared queue to a gate's desk.</summary>
    public void DispatchPrisonersToGate(Gate gate)
    {
        if (!prisonersQue.TryDequeue(out Prisoner? head))
            return;
        gate.isOrder = true;
        head.Go2HandleGate(gate);
    }

    /// <summary>Stays shut: its guard is raised from the start and never lowered.</summary>
    public void CheckAllGateWaits() { }

    /// <summary>Puts the tutorial's keys back to a first start.</summary>
    public void TestDelete()
    {
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.UserGuide, 0);
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.GateCount, 1);
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.CellBuildCount, 1);
    }
}
