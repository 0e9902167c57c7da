namespace Korva.Game;

/// <summary>The manager of line 5, the church: a row of pews about its anchor, with a pew end at either end of the row.</summary>
public sealed class SpecProLine2Mgr : SpecialLineMgr
{
    private static readonly SpecialTraits Line5 = new(5, 2, "BuildPanel_itemname8", StationLayout.Row) { ReadsLevelAfresh = true, HasEndPieces = true };

    public static SpecProLine2Mgr? Instance => Singles.Find<SpecProLine2Mgr>();

    public override SpecialTraits Traits => Line5;

    public SceneObject? SPLRoom2 => RoomModel;

    public SpecProLineRoom? room { get; private set; }

    public void SetKTVHovel() => hovel?.Show();

    protected override void Register() => Singles.Set(this);

    protected override bool StopsAtFirstArrival => true;

    protected override void TakeRoom(SceneObject model) => room = model.Get<SpecProLineRoom>();

    protected override void RoomStarts() => room?.ShowAnim();

    protected override void RoomEnds()
    {
        if (room.Exists())
            room.TheEnd();
    }
}
