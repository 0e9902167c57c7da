namespace Korva.Game;

/// <summary>A guard who patrols a loop of waypoints with short stops, for atmosphere only.</summary>
public sealed class PrisonGuard1 : WaypointWalker
{
    /// <summary>Guards start spread along their first leg, so that they don't march in step.</summary>
    private const float Spread = 20;

    public float Speed { get; init; } = 1.5f;
    public float distance { get; init; } = 0.2f;
    public float waitTime { get; init; } = 1;

    protected override float WalkSpeed => Speed;
    protected override float Reach => distance;
    protected override float Pause => waitTime;

    protected override void OnCreate() => isMoving = true;

    protected override void OnFirstFrame() => Object.Position += new Vector3(0, 0, Rng.Between(0, Spread));
}
