namespace Korva.Game;

/// <summary>
/// The small 3D picture that a line panel shows: one bench or room of the line at the tier of its level, on a backdrop,
/// seen by a camera of its own that draws into a picture. It builds, rebuilds and removes that picture; the camera
/// runs only while there is one.
/// </summary>
public sealed class ProLineDetailsMgr : Behaviour
{
    public const string BackdropPath = "Prefabs/Building/Pl_area/Detail_bg";

    private const float ShownX = 94.6f, ShownZ = 55.03f, Raise = 1;
    private const float BenchFieldOfView = 16, LabFieldOfView = 30, LabScale = 0.4f;

    private static readonly Vector3 CameraAt = new(86.5f, 11, 68.3f), CameraAngles = new(148.1f, -30.3f, -174.97f);
    private static readonly Vector3 LabAt = new(-34.5f, -12.5f, -7.6f);

    /// <summary>The first stored level of tiers 2 to 10, and the last level, at which a bought level remakes the picture.</summary>
    private static readonly int[] RebuildLevels = [24, 49, 74, 99, 149, 199, 299, 399, 499, 1999];

    private static readonly (int Level, string Suffix)[] Suffixes =
        [(499, "10"), (399, "9"), (299, "8"), (199, "7"), (149, "6"), (99, "5"), (74, "4"), (49, "3"), (24, "2"), (0, "1")];

    private static readonly string[] Prefixes =
    [
        "Prefabs/Building/ProLine1/KV_SPA_lv", "Prefabs/Building/ProLine2/KV_zizhucan_lv", "Prefabs/Building/SpecProLine1/KV_ZT_Lv",
        "Prefabs/Building/ProLine4/KV_paojiao_LV", "Prefabs/Building/ProLine5/KV_SB_01_hejiu_lv", "Prefabs/Building/SpecProLine2/SpecRoom2_Lv",
        "Prefabs/Building/ProLine7/guke_caier_lv", "Prefabs/Building/ProLine8/guke_yupao_xiuxi_lv", "Prefabs/Building/SpecProLine3/SpecRoom3_lv",
        "Prefabs/Building/ProLine10/KV_SNF_Lv", "Prefabs/Building/SpecProLine4/guke_caier_lv",
    ];

    public static ProLineDetailsMgr? Instance => Singles.Find<ProLineDetailsMgr>();

    public SceneObject? workPlane { get; private set; }
    public string workPlanePath { get; private set; } = "";
    public SceneObject? proLine { get; private set; }
    public string proLinePath { get; private set; } = "";

    /// <summary>A figure removed with the preview; nothing sets it.</summary>
    public Prisoner? prisoner { get; set; }

    /// <summary>
    /// Where the laboratory's room, which is drawn where it stands in the prison, must be moved besides its usual place
    /// so that it comes onto the backdrop; zero for a room drawn about its own pivot.
    /// </summary>
    public Vector3 labStage { get; init; }

    /// <summary>The preview camera, which draws into the picture that the panels show.</summary>
    public required Camera myCamera { get; init; }

    protected override void OnCreate()
    {
        Singles.Set(this);
        myCamera.Enabled = false;
    }

    /// <summary>Builds the preview of a line at a stored level, in place of any before.</summary>
    public void CreateDetail(int lineNum, int lineLevel)
    {
        DestoryDetail();
        myCamera.Enabled = true;
        myCamera.Object.LocalPosition = CameraAt;
        myCamera.Object.LocalRotation = Angles.Euler(CameraAngles.X, CameraAngles.Y, CameraAngles.Z);
        workPlanePath = BackdropPath;
        SceneObject backdrop = workPlane = PoolMgr.Instance.Spawn(BackdropPath, null, Object);
        backdrop.Position = new Vector3(ShownX, backdrop.Position.Y, ShownZ);

        if (lineNum >= 0 && lineNum < Prefixes.Length)
            proLinePath = ShownPath(Prefixes[lineNum], lineLevel);
        if (Runtime.Resources.Find<Template>(proLinePath) is not { } template)
            return;

        SceneObject model = proLine = template.Instantiate(Object);
        if (lineNum == 0)
            model.LocalRotation = Quaternion.Identity;
        if (lineNum == 9)
        {
            myCamera.FieldOfView = LabFieldOfView;
            model.LocalScale = new Vector3(LabScale);
            model.LocalPosition = LabAt + labStage;
        }
        else
        {
            model.Get<ProLine>()?.Enabled = false;
            model.Get<SpecProLine>()?.Enabled = false;
            myCamera.FieldOfView = BenchFieldOfView;
            model.Position = new Vector3(ShownX, model.Position.Y + Raise, ShownZ);
        }

        model.Add(new ProLineShowOnUi());
    }

    /// <summary>After a level bought: the preview is remade when the level starts a tier.</summary>
    public void UpgradeDetail(int lineNum, int lineLevel)
    {
        if (Array.IndexOf(RebuildLevels, lineLevel) >= 0)
            CreateDetail(lineNum, lineLevel);
    }

    public void DestoryDetail()
    {
        prisoner?.Object.Destroy();
        proLine?.Destroy();
        workPlane?.Destroy();
        (prisoner, proLine, workPlane) = (null, null, null);
        myCamera.Enabled = false;
    }

    /// <summary>The model suffix of a stored level: "1" to "10", empty below 0.</summary>
    public static string GetProLvByLineLv(int lineLevel) =>
        lineLevel < 0 ? "" : Suffixes.First(band => lineLevel >= band.Level).Suffix;

    /// <summary>The bench number of a regular line as its panel counts them; its result is not used.</summary>
    public static string GetProLineNo(int lineNum) => lineNum switch
    {
        0 => "1",
        1 => "2",
        3 => "3",
        4 => "4",
        6 => "5",
        7 => "6",
        9 => "7",
        _ => "0",
    };

    /// <summary>Turns off the shadows of every mesh of a model.</summary>
    public static void DisShadows(SceneObject model)
    {
        foreach (MeshView mesh in model.AllBelow<MeshView>())
            mesh.CastsShadow = false;
    }

    /// <summary>The path of the level's tier, or where the line has no model of that tier, of its highest tier below.</summary>
    private string ShownPath(string prefix, int lineLevel)
    {
        string suffix = GetProLvByLineLv(lineLevel);
        if (!int.TryParse(suffix, out int tier))
            return prefix + suffix;
        for (; tier >= 1; tier--)
        {
            string path = prefix + tier.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (Runtime.Resources.Find<Template>(path) is not null)
                return path;
        }

        return prefix + suffix;
    }
}
