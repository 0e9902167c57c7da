namespace Korva.Game;

/// <summary>
/// The close-up of a special line: a backdrop, the line's room and six stations, each with a prisoner at work, under a
/// camera of its own that draws into a picture. Nothing in the game opens it; it is there for whoever wants to show it.
/// </summary>
public sealed class SpecProLineDetailsMgr : Behaviour
{
    private const float BackdropX = 219.2f, BackdropZ = 15, RoomX = 234.5f, RoomZ = 24.3f, CourtX = 228.6f, CourtZ = 16.9f;
    private const float StationX = 231.3f, StationZ = 14.3f, Across = 4, Deep = 4.5f;
    private const float CourtFieldOfView = 15, RoomFieldOfView = 8;
    private const string Court = "SpecRoom4", CourtStations = "SpecProLine4";

    /// <summary>Where each of the six stations stands from the first: two rows of three, except on the court, where all share one spot.</summary>
    private static readonly Vector2[] Offsets = [new(0, 0), new(-Across, 0), new(-2 * Across, 0), new(0, Deep), new(-Across, Deep), new(-2 * Across, Deep)];

    public static SpecProLineDetailsMgr? Instance => Singles.Find<SpecProLineDetailsMgr>();

    public SceneObject? workPlane { get; private set; }
    public string workPlanePath { get; private set; } = ProLineDetailsMgr.BackdropPath;
    public string specProLinePath { get; private set; } = "";
    public SceneObject? specProLine { get; private set; }
    public string specRoomProLinePath { get; private set; } = "";
    public SceneObject? specRoom { get; private set; }
    public Prisoner? prisoner { get; private set; }
    public required Camera myCamera { get; init; }

    /// <summary>The prisoner builds that the close-up picks from.</summary>
    public IReadOnlyList<string> prisonerPaths { get; init; } = [];

    protected override void OnCreate()
    {
        Singles.Set(this);
        myCamera.Enabled = false;
    }

    public void CreateDetail(int lineNum, int lineLevel)
    {
        DestoryDetail();
        myCamera.Enabled = true;
        SceneObject backdrop = workPlane = PoolMgr.Instance.Spawn(workPlanePath, null, Object);
        backdrop.Position = new Vector3(BackdropX, backdrop.Position.Y, BackdropZ);

        string folder = GetProLineNo(lineNum), tier = GetProLvByLineLv(lineLevel);
        specRoomProLinePath = SpecialLinePaths.CloseUpRoom(folder, tier);
        if (Runtime.Resources.Find<Template>(specRoomProLinePath) is { } roomTemplate)
        {
            SceneObject room = specRoom = roomTemplate.Instantiate(Object);
            bool court = room.Name.Contains(Court, StringComparison.Ordinal) || specRoomProLinePath.Contains(Court, StringComparison.Ordinal);
            room.Position = court ? new Vector3(CourtX, room.Position.Y, CourtZ) : new Vector3(RoomX, room.Position.Y, RoomZ);
            myCamera.FieldOfView = court ? CourtFieldOfView : RoomFieldOfView;
        }

        specProLinePath = SpecialLinePaths.CloseUpStation(folder, tier);
        for (int i = 0; i < Offsets.Length; i++)
            CreateSpecPorLine(i);
    }

    /// <summary>One close-up station, with a prisoner at work at its work point.</summary>
    public void CreateSpecPorLine(int index)
    {
        if (Runtime.Resources.Find<Template>(specProLinePath) is not { } template)
            return;
        SceneObject model = specProLine = template.Instantiate(Object);
        Vector2 offset = specProLinePath.Contains(CourtStations, StringComparison.Ordinal) ? Vector2.Zero : Offsets[index];
        model.Position = new Vector3(StationX + offset.X, model.Position.Y, StationZ + offset.Y);
        DisShadows(model);
        SpecProLine? station = model.Get<SpecProLine>();
        if (station is not null && prisonerPaths.Count > 0)
            prisoner = MakePrisoner(station, prisonerPaths[index % prisonerPaths.Count]);
        station?.ProLinePlayAction(0);
    }

    public void UpgradeDetail(int lineNum, int lineLevel)
    {
        if (SpecialTiers.IsRebuildLevel(lineLevel))
            CreateDetail(lineNum, lineLevel);
    }

    public void DestoryDetail()
    {
        foreach (SceneObject child in Object.Children.ToList())
        {
            if (child != myCamera.Object)
                child.Destroy();
        }

        (workPlane, specRoom, specProLine, prisoner) = (null, null, null, null);
        myCamera.Enabled = false;
    }

    public static string GetProLineNo(int lineNum) => SpecialLinePaths.FolderOf(lineNum);

    public static string GetProLvByLineLv(int lineLevel) => SpecialTiers.TierText(lineLevel);

    public static void DisShadows(SceneObject model) => ProLineDetailsMgr.DisShadows(model);

    /// <summary>A prisoner that does not walk, at the work point and facing the look point, doing the station's work.</summary>
    private Prisoner? MakePrisoner(SpecProLine station, string path)
    {
        SceneObject figure = Scene.Instantiate(path, Object);
        if (figure.Get<Prisoner>() is not { } p)
            return null;
        p.Enabled = false;
        figure.Get<NavAgent>()?.Enabled = false;
        figure.Position = station.workPoint.Position;
        p.ArriveSavePoint = station.workPoint;
        if (station.lookPoint is { } look)
            figure.LookAt(look.Position with { Y = figure.Position.Y });
        DisShadows(figure);
        p.PlayAction(FuncUtil.GetActionNameByPLName(specProLinePath));
        return p;
    }
}
