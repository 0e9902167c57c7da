namespace Korva.Tests;

/// <summary>
/// Fails a run in which a prisoner on its way somewhere stands still for a while or takes far longer than any walk
/// across the site, or in which anybody holds two lockers.
/// </summary>
internal sealed class StuckWatch
{
    /// <summary>Seconds of standing still, and of walking towards one target, that no sound walk needs.</summary>
    private const double StandingStill = 20, LongestWalk = 300;

    private const float Budge = 0.5f;

    private readonly Dictionary<Prisoner, (CustomerState Step, Vector3 Target, double Since, Vector3 Mark, double MarkedAt)> seen = [];
    private readonly HashSet<Prisoner> counted = [];

    /// <summary>Prisoners who have left after changing back.</summary>
    public int Served { get; private set; }

    public void Check()
    {
        double now = Time.Now;
        foreach (Prisoner p in Prison.Walking())
        {
            if (!seen.TryGetValue(p, out var last) || (last.Step, last.Target) != (p.currentState, p.targetPosition))
                last = (p.currentState, p.targetPosition, now, p.Position, now);
            else if (Vector3.Distance(p.Position, last.Mark) > Budge || !p.Object.IsShown)
                last = last with { Mark = p.Position, MarkedAt = now };

            seen[p] = last;
            bool walking = p.currentState is not CustomerState.NONE;
            if (walking && (now - last.MarkedAt > StandingStill || now - last.Since > LongestWalk))
                Assert.Fail($"{p.Name} has been {p.currentState} towards {p.targetPosition} for {now - last.Since:F0} s, at {p.Position}");

            if (p.canGoHome && p.currentState == CustomerState.GOHOME && counted.Add(p))
                Served++;
            else if (p.currentState != CustomerState.GOHOME)
                counted.Remove(p);
        }

        var holders = CloakRoomMgr.instance.cloakRoomList.SelectMany(room => room.cell).Where(cell => cell.isHavePlayer).Select(cell => cell.prisoner);
        Assert.True(holders.GroupBy(p => p).All(group => group.Count() == 1), "a prisoner holds two lockers");
    }
}
