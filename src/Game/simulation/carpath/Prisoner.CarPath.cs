namespace Korva.Game;

/// <summary>
/// A prisoner who came by car: it walks to the waypoints and places its dispatcher gives it, reports its arrival by
/// the kind of the waypoint, sends its finish reports after their delays, and goes back to its pool at the exit.
/// </summary>
public sealed partial class Prisoner
{
    /// <summary>The prisoner came by car, and its dispatcher, not the job chooser, hands it on.</summary>
    public bool isCarPrisoner { get; set; }

    /// <summary>A finish report is on its way; the job chooser must not send a second.</summary>
    public bool isReportPending { get; private set; }

    /// <summary>Sends a finish report after a delay, so that the prisoner gets up before it walks on.</summary>
    public void ReportLater(float delay, EventDefine eventDefine)
    {
        isReportPending = true;
        After(delay, () =>
        {
            isReportPending = false;
            if (isCarPrisoner)
                EventCenter.Broadcast(eventDefine, this);
        });
    }

    /// <summary>Forgets the car path when the prisoner goes back to its pool.</summary>
    private void ResetCarPath()
    {
        (isCarPrisoner, isReportPending, isMovingPoint, isMovingPosition) = (false, false, false, false);
        (targetPoint, ArriveSavePoint, OrderCellBedType, overWaitFlag) = (null, null, 0, false);
    }

    /// <summary>A job ended without a report from its place (a machine's use, a bench taken away): report now.</summary>
    public void ReportJobEnded()
    {
        if (isReportPending)
            return;
        EventCenter.Broadcast(lastActionType == PrisonerMgr.VendingAction ? EventDefine.VendingMachineFinishedSendToPM : EventDefine.ProLineFinishedSendToPM, this);
    }

    /// <summary>Walks towards the recorded waypoint or place, and acts once on arriving.</summary>
    private void HandlePointPath()
    {
        if (isMovingPoint && targetPoint is { } point)
        {
            targetPosition = point.Position with { Y = WalkHeight };
            agent.WalkTo(targetPosition);
            if (!IsNearTarget())
                return;
            isMovingPoint = false;
            ArriveSavePoint = point;
            ArriveAt(point);
            return;
        }

        agent.WalkTo(targetPosition with { Y = WalkHeight });
        if (!IsNearTarget())
            return;
        isMovingPosition = false;
        if (LookOffset(lookDir) is var offset && offset != Vector3.Zero)
            Face(Position + offset);
    }

    private void ArriveAt(Point point)
    {
        if (point.ownGameObj is { } owner)
            Face(owner.Position);
        EventDefine? arrived = point.pointType switch
        {
            POINT_TYPE.CELL => EventDefine.ArriveTheCell,
            POINT_TYPE.RESTAURANT => EventDefine.ArriveTheRestaurant,
            POINT_TYPE.INFIRMARY => EventDefine.ArriveTheInfirmary,
            POINT_TYPE.RELEASE => EventDefine.ArriveTheRelease,
            POINT_TYPE.VendingMachine => EventDefine.ArriveTheVendingMachine,
            _ => null,
        };
        if (arrived is { } report)
            EventCenter.Broadcast(report, this);
        else if (point.pointType == POINT_TYPE.END)
            DestorySelf();
    }

    private static Vector3 LookOffset(string dir) => dir switch
    {
        "+z" => Vector3.UnitZ,
        "-z" => -Vector3.UnitZ,
        "+x" => Vector3.UnitX,
        "-x" => -Vector3.UnitX,
        _ => Vector3.Zero,
    };
}
