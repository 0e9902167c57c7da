/*
 * Once SetNextPosition has set the target, each frame sends the agent there, turns the model along
 * the path and measures what is left, until arrival clears isMove and ends the per-frame work.
 */
namespace Korva.Game;

/// <summary>A salesman who walks once across the grounds to his end point and stays there.</summary>
public sealed class Salesman : Behaviour
{
    public const string WalkFlag = "isWalk";

    private const float Arrived = 0.15f;

    public required NavAgent agent { get; init; }
    public required Animator animator { get; init; }
    public Point? startPoint { get; init; }

    /// <summary>Where the walk ends.</summary>
    public required Point EndPoint { get; init; }

    public Point? targetPoint { get; private set; }
    public Vector3 targetPosition { get; private set; }
    public bool isMove { get; private set; }

    public void SetNextPosition(Point target)
    {
        targetPoint = target;
        targetPosition = target.Position;
        isMove = true;
    }

    public void ArrivePoint() => isMove = false;

    protected override void OnFirstFrame() => SetNextPosition(EndPoint);

    protected override void OnFrame()
    {
        if (!isMove || targetPoint is null)
            return;
        agent.WalkTo(targetPoint.Position);
        ReadOnlySpan<Vector3> corners = agent.Corners;
        Vector3 heading = corners.Length > 0 ? corners[0] : targetPosition;
        // Levelling the heading to his own height keeps him from tilting; one within 0.01 gives no
        // clear direction, so he keeps his turn.
        if (Vector3.Distance(heading with { Y = Position.Y }, Position) > 0.01f)
            Object.LookAt(heading with { Y = Position.Y });
        bool there = Vector3.Distance(targetPoint.Position with { Y = Position.Y }, Position) <= Arrived;
        isMove = !there;
        // Set on the arriving frame too, because the guard above returns on later frames and the
        // walk clip would go on.
        animator.SetFlag(WalkFlag, !there);
    }
}
