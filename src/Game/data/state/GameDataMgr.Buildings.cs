namespace Korva.Game;

// The cells and the gates.
public sealed partial class GameDataMgr
{
    public const int maxCeilLv = 31;
    public const int maxGateLv = 49;

    private const float FeePerLine = 10;
    private const float SpedUpBookingSeconds = 0.2f;

    public int GetLvOfCeil() => data.ceilLv;

    /// <summary>Raises the cell level, and announces one new wardrobe for every two new places.</summary>
    public void JailCeilUpgrade()
    {
        int[] capacities = JailCellConfig.maxPrisonerNum;
        int level = ++data.ceilLv;
        if (level > maxCeilLv)
            return;

        EventCenter.Broadcast(EventDefine.JailCeilUpgrade, (capacities[level] - capacities[level - 1]) / 2);
        Singles.Find<CustomerManager>()?.SetTextMesh();
        RefreshTaskBadge();
    }

    public int GetNumOfGates() => data.gateDic.Count;

    public int GetLvOfGate(int gateNo) => FindGate(gateNo)?.gateLv ?? 0;

    public void BuildANewGate(bool sendMsg)
    {
        int id = GetNumOfGates();
        data.gateDic.Add(SaveKey.Of(id), new GateItem { gateId = id });
        if (sendMsg)
            EventCenter.Broadcast(EventDefine.GateBuild, id);
    }

    /// <summary>Raises a gate by one level; the level that the caller passes is not needed.</summary>
    public void UpgradeGateLv(int gateNo, int gateLv)
    {
        if (FindGate(gateNo) is not { } gate)
            return;

        gate.gateLv++;
        EventCenter.Broadcast(EventDefine.GateLvUp, gate.gateId, gate.gateLv);
        RefreshTaskBadge();
    }

    /// <summary>
    /// Adds one wardrobe to the cloakroom of the running scene, if it has one. It asks the cloakroom directly: the
    /// cell-upgrade event would also tell everyone else that the cells had grown.
    /// </summary>
    public void BuildANewCloakRoom(bool sendMsg) => Singles.Find<CloakRoomMgr>()?.CreateCloakRoom();

    /// <summary>Wardrobes have no levels.</summary>
    public void UpgradeCloakRoomLv(int cloakRoomNo) { }

    /// <summary>The fee for booking one prisoner.</summary>
    public float GetImprisonmentProfit() => FeePerLine * Math.Max(PLDataMgr.Instance.BuiltLineCount, 1) * GetRewardAddtionRatioForConstruct();

    /// <summary>The seconds that a gate takes to book one prisoner; 0 for a gate that has not been built.</summary>
    public float GetGateTimeOfOnePrison(int gateNo)
    {
        if (FindGate(gateNo) is not { } gate)
            return 0;
        return bInJiasuTongdao ? SpedUpBookingSeconds : 60 / GateConfig.gates[gateNo].prisonerRate[gate.gateLv];
    }

    private GateItem? FindGate(int gateNo) => data.gateDic.GetValueOrDefault(SaveKey.Of(gateNo));
}
