namespace Korva.Game;

/// <summary>Walks its object straight from waypoint to waypoint of a chain, stopping a while at each. Speeds in units a second.</summary>
public abstract class WaypointWalker : Behaviour
{
    private Routine? stop;

    /// <summary>The waypoint walked to.</summary>
    public Point? targetPoint { get; set; }

    public bool isMoving { get; set; }

    protected abstract float WalkSpeed { get; }

    /// <summary>Arrival radius.</summary>
    protected abstract float Reach { get; }

    /// <summary>Seconds of each stop.</summary>
    protected abstract float Pause { get; }

    protected override void OnFrame()
    {
        if (!isMoving || targetPoint is null)
            return;
        Vector3 target = targetPoint.Position;
        Object.LookAt(target with { Y = Position.Y });
        Object.Position += Object.Forward * (WalkSpeed * Time.Delta);
        if (Vector3.Distance(target, Position) <= Reach)
        {
            isMoving = false;
            stop = StartRoutine(WaitThenGoOn());
        }
    }

    /// <summary>A chain that simply ends leaves the walker standing at its last waypoint.</summary>
    private IEnumerator<Wait> WaitThenGoOn()
    {
        yield return Wait.Seconds(Pause);
        targetPoint = targetPoint?.nextPoint;
        isMoving = targetPoint is not null;
        stop = null;
    }

    protected override void OnDisable() => stop = null;
}
