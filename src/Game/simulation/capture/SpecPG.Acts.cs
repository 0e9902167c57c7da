namespace Korva.Game;

/// <summary>
/// An officer's acts with an action for their end, its stop after a seizure run, and its walk along waypoints of its
/// own. The capture moves officers with move jobs and plain acts, so none of this is part of a chase.
/// </summary>
public sealed partial class SpecPG
{
    public const string WalkFlag = "isWalk";

    private const float WaypointReach = 0.1f;

    private Routine? waypointWalk;

    public Point? targetPoint { get; private set; }
    public Point? ArriveSavePoint { get; private set; }
    public bool isMovingPoint { get; private set; }

    /// <summary>The act whose end is awaited, and what then runs once, when something looks with <see cref="DoPlayEndEvent"/>.</summary>
    public string curAniName { get; private set; } = "";

    public Action? playAniEndEvent { get; private set; }
    public bool isInAniPlay { get; private set; } = true;

    /// <summary>Plays an act; with an action, also notes it for the watch of the act's end.</summary>
    public void SetActAciton(int id, Action? end)
    {
        SetActNoAction(id);
        if (end is not null)
            (curAniName, playAniEndEvent, isInAniPlay) = (GetAniNameById(id), end, true);
    }

    /// <summary>Runs the noted action once if the act has played to its end.</summary>
    public void DoPlayEndEvent()
    {
        if (!isInAniPlay || playAniEndEvent is not { } end || animator.StateName != curAniName || animator.Progress < 1)
            return;
        (isInAniPlay, playAniEndEvent) = (false, null);
        end();
    }

    /// <summary>Back to walking pace and standing idle, without the seizure run.</summary>
    public void StopRun2Catch()
    {
        SetAgentSpeen(PatrolSpeed);
        ReMoveMover();
        SetIdle();
    }

    /// <summary>Walks to a waypoint on the officer's own agent; at an end point the officer is gone.</summary>
    public void setNextPoint(Point point)
    {
        if (!agent.Enabled)
            agent.Enabled = true;
        (targetPoint, isMovingPoint) = (point, true);
        waypointWalk?.Stop();
        waypointWalk = StartRoutine(WalkToPoint());
    }

    public void MovingToTarget()
    {
        if (targetPoint is not { } point)
            return;
        bool reached = WaypointStep.Reached(agent, Object, point, WaypointReach);
        animator.SetFlag(WalkFlag, !reached);
        if (reached)
            ArrivePoint();
    }

    public void ArrivePoint()
    {
        isMovingPoint = false;
        ArriveSavePoint = targetPoint;
        if (targetPoint?.pointType == POINT_TYPE.END)
            Object.Destroy();
    }

    private IEnumerator<Wait> WalkToPoint()
    {
        while (isMovingPoint)
        {
            MovingToTarget();
            yield return Wait.Frame;
        }
    }
}
