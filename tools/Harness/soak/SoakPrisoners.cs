namespace Korva.Harness;

/// <summary>
/// Finds a prisoner on its way somewhere who stands still, or walks towards one target far longer than any walk across
/// the site needs. Waiting in a queue or working at a bench has no target to walk to, so it never counts.
/// </summary>
public sealed class SoakPrisoners
{
    /// <summary>Seconds of standing still, and of walking towards one target, that no sound walk needs.</summary>
    private const double StandingStill = 30, LongestWalk = 400;

    private const float Budge = 0.5f;

    private readonly Dictionary<Prisoner, (CustomerState Step, Vector3 Target, double Since, Vector3 Mark, double MarkedAt)> seen = [];

    /// <summary>Forgets what was seen, after the clock jumped or the scene was made again.</summary>
    public void Forget() => seen.Clear();

    /// <summary>Null while all is well; otherwise what the stuck prisoner is doing.</summary>
    public string? Check()
    {
        if (Scene.Find("CustomerMgr") is not { } crowd)
        {
            seen.Clear();
            return null;
        }

        double now = Time.Now;
        var present = new HashSet<Prisoner>();
        string? stuck = null;
        foreach (SceneObject child in crowd.Children)
        {
            if (child.Get<Prisoner>() is not { } p || !(p.Object.IsShown || p.currentLine is not null))
                continue;
            if (!seen.TryGetValue(p, out var last) || (last.Step, last.Target) != (p.currentState, p.targetPosition))
                last = (p.currentState, p.targetPosition, now, p.Position, now);
            else if (Vector3.Distance(p.Position, last.Mark) > Budge || !p.Object.IsShown)
                last = last with { Mark = p.Position, MarkedAt = now };

            seen[p] = last;
            present.Add(p);
            if (p.currentState is not CustomerState.NONE && (now - last.MarkedAt > StandingStill || now - last.Since > LongestWalk))
                stuck ??= $"{p.Name} has been {p.currentState} towards {p.targetPosition} for {now - last.Since:F0} s, at {p.Position}";
        }

        // Those gone back to their pool are let go, or the watch would keep every old scene alive.
        foreach (Prisoner gone in seen.Keys.Where(p => !present.Contains(p)).ToList())
            seen.Remove(gone);
        return stuck;
    }
}
