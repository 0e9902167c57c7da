namespace Korva.Game;

// When the car path starts, and the watch on the queues that sets the flags.
public sealed partial class CarMgr
{
    /// <summary>
    /// A crowding is over once its queue has stayed short this many seconds, so that a queue hovering at its limit
    /// raises the alarm once, rather than every time somebody is booked or comes in.
    /// </summary>
    public const float CalmSeconds = 5;

    private float gatesCalmFor = CalmSeconds, cloakroomCalmFor = CalmSeconds;

    /// <summary>The cloakroom's own part of the cell flag.</summary>
    private bool cloakroomFree = true;

    /// <summary>The forced tutorial is over and two lines are built.</summary>
    private static bool MayStart() =>
        GuideManage.Instance.FristGuide == "1" && PLDataMgr.Instance.GetPLData().m_productLineDic.Count >= LinesToStart;

    /// <summary>Each flag is set only when it changes, so the alarm is raised and cleared once per crowding.</summary>
    private void WatchQueues()
    {
        bool gatesCrowded = GateMgr.Instance is { } gates && gates.IsCrowding();
        bool gatesFree = Calm(gatesCrowded, gateFlag, ref gatesCalmFor);
        if (gatesFree != gateFlag)
            SetGateFlag(gatesFree);
        cloakroomFree = Calm(CloakroomCrowded(), cloakroomFree, ref cloakroomCalmFor);
        UpdateCellFlag();
    }

    /// <summary>Crowded at once; free again only after a calm spell.</summary>
    private static bool Calm(bool crowded, bool wasFree, ref float calmFor)
    {
        calmFor = crowded ? 0 : calmFor + Time.Delta;
        return !crowded && (wasFree || calmFor >= CalmSeconds);
    }

    private void UpdateCellFlag()
    {
        bool cellsFree = cellQueueShort && cloakroomFree;
        if (cellsFree == cellFlag)
            return;
        cellFlag = cellsFree;
        CheckFlag();
    }

    private static bool CloakroomCrowded() =>
        GuideManage.IsComplete && Singles.Find<CloakRoomMgr>() is { } room && room.prisonersQue.Count >= CloakroomCrowd;
}
