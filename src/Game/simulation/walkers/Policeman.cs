namespace Korva.Game;

/// <summary>A policeman who walks a chain of waypoints with long stops, once something sets him going.</summary>
public sealed class Policeman : WaypointWalker
{
    public float speed { get; init; } = 4;
    public float distance { get; init; } = 0.1f;
    public float tempTime { get; init; } = 20;

    protected override float WalkSpeed => speed;
    protected override float Reach => distance;
    protected override float Pause => tempTime;

    public void setNextPoint(Point nextPoint)
    {
        targetPoint = nextPoint;
        isMoving = true;
    }
}
