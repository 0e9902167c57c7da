/*
 * Ties the reserving and starting in PlaceMgr to the beds and the infirmary's two events;
 * PrisonerMgr looks for an unreserved bed before broadcasting the first.
 */
namespace Korva.Game;

/// <summary>The infirmary, parent of its beds.</summary>
public sealed class InfirmaryMgr : PlaceMgr<InfirmaryBed>
{
    public static InfirmaryMgr? Instance => Singles.Find<InfirmaryMgr>();

    public IReadOnlyList<InfirmaryBed> beds => places;

    public int GetBedCount() => places.Count;

    protected override EventDefine ReserveEvent => EventDefine.ArrangePrisonToInfirmary;
    protected override EventDefine ArriveEvent => EventDefine.ArriveTheInfirmary;

    protected override void OnCreate() => Singles.Set(this);
}
