namespace Korva.Game;

// When the car path starts, and the watch on the queues that sets the flags.
public sealed partial class CarMgr
{
    /// <summary>The forced tutorial is over and two lines are built.</summary>
    private static bool MayStart() =>
        GuideManage.Instance.FristGuide == "1" && PLDataMgr.Instance.GetPLData().m_productLineDic.Count >= LinesToStart;

    /// <summary>Each flag is set only when it changes, so the alarm is raised and cleared once per crowding.</summary>
    private void WatchQueues()
    {
        bool gatesFree = GateMgr.Instance is not { } gates || !gates.IsCrowding();
        if (gatesFree != gateFlag)
            SetGateFlag(gatesFree);
        UpdateCellFlag();
    }

    private void UpdateCellFlag()
    {
        bool cellsFree = cellQueueShort && !CloakroomCrowded();
        if (cellsFree == cellFlag)
            return;
        cellFlag = cellsFree;
        CheckFlag();
    }

    private static bool CloakroomCrowded() =>
        GuideManage.IsComplete && Singles.Find<CloakRoomMgr>() is { } room && room.prisonersQue.Count >= CloakroomCrowd;
}
