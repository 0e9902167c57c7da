namespace Korva.Game;

/// <summary>One step of a character's walk to a waypoint on its own agent: the destination is set again and it turns along its path.</summary>
public static class WaypointStep
{
    /// <summary>Walks on and tells whether the character is within <paramref name="reach"/> world units of the waypoint.</summary>
    public static bool Reached(NavAgent agent, SceneObject walker, Point target, float reach)
    {
        agent.WalkTo(target.Position);
        ReadOnlySpan<Vector3> corners = agent.Corners;
        Vector3 heading = (corners.Length > 0 ? corners[0] : target.Position) with { Y = walker.Position.Y };
        if (Vector3.Distance(heading, walker.Position) > 1e-3f)
            walker.LookAt(heading);
        return Vector3.Distance(target.Position, walker.Position) <= reach;
    }
}
