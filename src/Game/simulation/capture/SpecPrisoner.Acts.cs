namespace Korva.Game;

/// <summary>
/// The escaped prisoner's acts that run an action when they have played out, its walk along waypoints of its own and
/// its agent's settings. The capture itself moves the prisoner with move jobs and plain acts.
/// </summary>
public sealed partial class SpecPrisoner
{
    private const float WaypointReach = 0.1f;

    private Routine? actWatch, waypointWalk;

    /// <summary>A move job of the prisoner's own, dropped with it.</summary>
    public Mover? curMover { get; private set; }

    public Point? targetPoint { get; private set; }
    public Point? ArriveSavePoint { get; private set; }
    public bool isMovingPoint { get; private set; }

    /// <summary>The act whose end is awaited, and what then runs once.</summary>
    public string curAniName { get; private set; } = "";

    public Action? playAniEndEvent { get; private set; }
    public bool isInAniPlay { get; private set; } = true;

    public static string GetAniNameById(int id) => id switch
    {
        ActCatched => "Catched",
        ActStruggle => "Struggle",
        _ => "",
    };

    /// <summary>Plays an act; with an action, that action runs once when the act has played to its end.</summary>
    public void SetActAciton(int id, Action? end)
    {
        SetActNoAction(id);
        if (end is null)
            return;
        (curAniName, playAniEndEvent, isInAniPlay) = (GetAniNameById(id), end, true);
        actWatch?.Stop();
        actWatch = StartRoutine(WatchActEnd());
    }

    public void ReMoveMover()
    {
        if (curMover is not null)
            ArriverSys.Instance.DeleMover(curMover);
    }

    public void SetAgentSpeen(float speed) => agent.Speed = speed;

    public void SetAgentAcceleration(float value) => agent.Acceleration = value;

    /// <summary>The fight value is the one given when the prisoner escapes; there is nothing to work out.</summary>
    public void InitFightVar() { }

    /// <summary>Walks to a waypoint on the prisoner's own agent, acting on its kind when it gets there.</summary>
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
        if (targetPoint is { } point && WaypointStep.Reached(agent, Object, point, WaypointReach))
            ArrivePoint();
    }

    /// <summary>At an end point the prisoner is gone; at its announcing point the head-up display shows it, and the guide follows.</summary>
    public void ArrivePoint()
    {
        isMovingPoint = false;
        ArriveSavePoint = targetPoint;
        if (targetPoint?.pointType == POINT_TYPE.END)
        {
            Object.Destroy();
        }
        else if (targetPoint?.pointType == POINT_TYPE.SPECPRISONERPOINT)
        {
            EventCenter.Broadcast(EventDefine.SpecPrisonerUI);
            if (GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.SpecPrisonerGuide) == 0)
                actionSendFlag = true;
        }
    }

    private IEnumerator<Wait> WalkToPoint()
    {
        while (isMovingPoint)
        {
            MovingToTarget();
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> WatchActEnd()
    {
        while (isInAniPlay && playAniEndEvent is { } end)
        {
            if (animator.StateName == curAniName && animator.Progress >= 1)
            {
                (isInAniPlay, playAniEndEvent) = (false, null);
                end();
                yield break;
            }

            yield return Wait.Frame;
        }
    }
}
