using System.Globalization;

namespace Korva.Game;

/// <summary>
/// Brings the walk-in prisoners in waves, keeps the list of those in uniform with its count over the cloakroom, and
/// chooses each prisoner's next job. Times are in seconds of counted play.
/// </summary>
public sealed partial class CustomerManager : Behaviour
{
    public const int NormalWave = 3, BoostedWave = 6;

    /// <summary>Prisoners of one wave come this far apart.</summary>
    public const float WaveSpacing = 1.5f;

    private const float FirstWave = 56;
    private const float GuideSpeed = 9, GuideAcceleration = 25;

    public static CustomerManager instance => Singles.Get<CustomerManager>();

    /// <summary>The prisoners in uniform: counted in after the change of clothes, out when they change back.</summary>
    public List<Prisoner> prisonersList { get; } = [];

    /// <summary>The regular line managers, in scene order.</summary>
    public List<BasePLMgr> allPLList { get; } = [];

    public List<BaseSPLMgr> allSpPLList { get; } = [];

    public float CDTime { get; private set; } = FirstWave;
    public float tempTime { get; private set; }

    /// <summary>Where newcomers appear, with their facing.</summary>
    public required IReadOnlyList<SceneObject> createPoints { get; init; }

    public int createCount { get; private set; } = NormalWave;

    /// <summary>The resource paths of the prisoner models, one per build.</summary>
    public required IReadOnlyList<string> modelPath { get; init; }

    /// <summary>The count of prisoners over the cloakroom.</summary>
    public WorldLabel? cloakNum { get; init; }

    public string str { get; } = "<color={0}>{1}</color><color=#e9db00>/{2}</color>";

    /// <summary>Jobs per stay, recomputed at every choice.</summary>
    public int PlayerCount => playerCount;

    private int playerCount = 2;

    public void AddCustomer(Prisoner p)
    {
        prisonersList.Add(p);
        EventCenter.Broadcast(EventDefine.CellPrisonerCountChange, prisonersList.Count);
        SetTextMesh();
        CheckCustomerPlayNext(p);
    }

    public void RemoveCustomer(Prisoner p)
    {
        prisonersList.Remove(p);
        EventCenter.Broadcast(EventDefine.CellPrisonerCountChange, prisonersList.Count);
        SetTextMesh();
    }

    /// <summary>The count in red when it equals the capacity, in green otherwise, then the capacity in yellow.</summary>
    public void SetTextMesh()
    {
        if (cloakNum is null)
            return;
        int cap = JailCellConfig.maxPrisonerNum[GameDataMgr.Instance.GetLvOfCeil()];
        int count = prisonersList.Count;
        cloakNum.Text = string.Format(CultureInfo.InvariantCulture, str, count == cap ? "#ff0000" : "#3cff00", count, cap);
    }

    public void SetPrisonCountUp() => createCount = BoostedWave;

    public void SetPrisonCountNor() => createCount = NormalWave;

    protected override void OnCreate()
    {
        Singles.Set(this);
        playerCount = 2;
        this.Listen(EventDefine.PrisonCountRaise, SetPrisonCountUp);
        this.Listen(EventDefine.PrisonCountNor, SetPrisonCountNor);
        this.Listen(EventDefine.CanCreator, StareIECrerateFristCustomer);
    }

    protected override void OnFirstFrame()
    {
        SceneObject point = Rng.Pick(createPoints);
        if (GuideManage.Instance.FristGuide == "1")
            return;
        Spawn(point, beforeAnnounce: p =>
        {
            p.SetAgentSpeen(GuideSpeed);
            p.SetAgentAcceleration(GuideAcceleration);
            p.isFrist = true;
        });
    }

    protected override void OnFrame()
    {
        if (!MayCreate())
            return;
        if (tempTime < CDTime)
        {
            tempTime += Time.Delta;
            if (tempTime >= CDTime)
            {
                tempTime = 0;
                CreateCustomer();
            }
        }
    }

    private static bool MayCreate() =>
        (GuideManage.Instance.FristGuide != "" || GuideManage.Instance.FristPlayerWorker == "1")
        && !GateMgr.Instance.IsCrowding()
        && GamePlayerPrefs.GetString(ServicePrefsKey.canCrator) == "1";
}
