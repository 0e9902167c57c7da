namespace Korva.Game;

/// <summary>The manager of line 8, the library: six reading places round its table, at fixed spots.</summary>
public sealed class SpecProLine3Mgr : SpecialLineMgr
{
    /// <summary>The highest stored level at which the room plays its first clip rather than its second.</summary>
    private const int FirstClipUpTo = 4;

    private static readonly SpecialTraits Line8 = new(8, 3, "BuildPanel_itemname11", StationLayout.Spots);

    public static SpecProLine3Mgr? Instance => Singles.Find<SpecProLine3Mgr>();

    public override SpecialTraits Traits => Line8;

    public SceneObject? SPLRoom3 => RoomModel;

    public SpecProLineRoom? room { get; private set; }

    public void SetQPSHovel() => hovel?.Show();

    protected override void Register() => Singles.Set(this);

    protected override void TakeRoom(SceneObject model) => room = model.Get<SpecProLineRoom>();

    protected override void RoomStarts()
    {
        if (room is null)
            return;
        room.ShowRoomWorks();
        if (room.roomAnims.Count > 0 && room.roomAnims[0].HasClip)
            room.roomAnims[0].Play(lineLevel <= FirstClipUpTo ? "1" : "2");
    }

    protected override void RoomEnds()
    {
        if (room.Exists())
            room.TheEnd();
    }
}
