namespace Korva.Game;

/// <summary>
/// What the arrivals by car record in a prisoner: the target waypoint or place, and the counters by which the
/// dispatcher decides when the prisoner is tired.
/// </summary>
public sealed partial class Prisoner
{
    public Point? targetPoint { get; private set; }
    public bool isMovingPoint { get; private set; }
    public bool isMovingPosition { get; private set; }
    public Vector3 assignPosition { get; private set; }
    public string lookDir { get; private set; } = "";

    /// <summary>The last waypoint reached on the car path.</summary>
    public Point? ArriveSavePoint { get; set; }

    public int OrderCellBedType { get; set; }
    public int workTime { get; set; }
    public int eatTime { get; set; }
    public int cureTime { get; set; }
    public int shoppingTime { get; set; }

    /// <summary>The last activity on the car path, as its manager's name.</summary>
    public string lastActionType { get; set; } = "";

    public bool overWaitFlag { get; set; }

    public void setNextPoint(Point nextPoint)
    {
        WalkThePath();
        if (!agent.Enabled)
            agent.Enabled = true;
        targetPoint = nextPoint;
        (isMovingPoint, isMovingPosition) = (true, false);
        assignPosition = nextPoint.Position;
    }

    public void setNextPosition(Vector3 pos, string lookDir)
    {
        WalkThePath();
        if (!agent.Enabled)
            agent.Enabled = true;
        (isMovingPoint, isMovingPosition) = (false, true);
        this.lookDir = lookDir;
        (targetPosition, assignPosition) = (pos, pos);
    }

    public Vector3 GetAssignPosition() => assignPosition;

    public void StopAllAction() => (isMovingPoint, isMovingPosition) = (false, false);

    /// <summary>A target of the car path takes over from any step of the walk-in flow.</summary>
    private void WalkThePath()
    {
        StopRoaming();
        currentState = CustomerState.NONE;
    }
}
