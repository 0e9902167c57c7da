namespace Korva.Game;

/// <summary>The manager of line 10, the basketball court: a row of players about its anchor, with a bench at either end.</summary>
public sealed class SpecProLine4Mgr : SpecialLineMgr
{
    private static readonly SpecialTraits Line10 = new(10, 4, "BuildPanel_itemname13", StationLayout.Row) { HasEndPieces = true };

    public static SpecProLine4Mgr? Instance => Singles.Find<SpecProLine4Mgr>();

    public override SpecialTraits Traits => Line10;

    public SceneObject? SPLRoom4 => RoomModel;

    public VipRoom? room { get; private set; }

    protected override void Register() => Singles.Set(this);

    protected override void TakeRoom(SceneObject model) => room = model.Get<VipRoom>();

    protected override void RoomStarts() => room?.ShowAnim(sProLinesList.Count);

    protected override void RoomEnds()
    {
        if (room.Exists())
            room.VipEnd();
    }

    /// <summary>On the event path a player turns to face its station's look point.</summary>
    protected override void OnArrived(Prisoner prisoner, SpecProLine station) => prisoner.Object.LookAt(station.GetLookPoint());
}
