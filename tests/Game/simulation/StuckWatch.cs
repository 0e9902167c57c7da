namespace Korva.Tests;

/// <summary>Fails a run in which a prisoner on its way somewhere makes no headway for a long while, or holds two lockers.</summary>
internal sealed class StuckWatch
{
    /// <summary>Longer than any walk across the site takes.</summary>
    private const double Patience = 90;

    private readonly Dictionary<Prisoner, (CustomerState Step, Vector3 Target, double Since)> seen = [];
    private readonly HashSet<Prisoner> counted = [];

    /// <summary>Prisoners who have left after changing back.</summary>
    public int Served { get; private set; }

    public void Check()
    {
        double now = Time.Now;
        foreach (Prisoner p in Prison.Walking())
        {
            var state = (p.currentState, p.targetPosition);
            if (!seen.TryGetValue(p, out var last) || (last.Step, last.Target) != state)
                seen[p] = (p.currentState, p.targetPosition, now);
            else if (p.currentState is not CustomerState.NONE && now - last.Since > Patience)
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
