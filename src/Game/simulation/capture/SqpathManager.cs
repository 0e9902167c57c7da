namespace Korva.Game;

/// <summary>
/// The capture manager: the escaped special prisoner, the special officers, the chase, the duel and its reward. It
/// outlives the main scene, and so also carries what a renovation hands over to the rebuilt one.
/// </summary>
public sealed partial class SqpathManager : DDOLSingleton<SqpathManager>
{
    public const string HeroPath = "Prefabs/Role/Hero/SHero_";
    public const string SpecPrisonerPath = "Prefabs/Role/SpecPrisoner/SPris_";
    public const string TipsIcon = "Prefabs/MoveUI/TipsIcon", catchIcon = "Prefabs/MoveUI/CatchIcon", startIcon = "Prefabs/MoveUI/StartIcon";
    public const string upEffect = "Prefabs/MoveUI/UpEffect", figSussPanelPath = "UI/SuccessfulCapture", proPanelPath = "Prefabs/MoveUI/FightProPanel";
    public const string FailPanelName = "FailCapture", PrisonerPanelName = "SpecialPrisoners", ShopPanelName = "SpecialPG";
    public const string NvarKey = "NF", SuperCountKey = "SC", HeroIdKey = "HeroId", OwedRewardKey = "SpecOwedReward";

    /// <summary>The difficulty counter never rises above this.</summary>
    public const int MaxNvar = 6;

    /// <summary>The six escaped prisoners, by table id.</summary>
    public const int SpecPrisonerCount = 6;

    private readonly Dictionary<int, SqRandomPos> _beltline2SqrandPosDic = [];

    public SpecPrisoner? nowSuperPri { get; private set; }
    public int SpecPrisId { get; set; }
    public List<SpecPG> specLst { get; } = [];
    public int SpecCount => specLst.Count;
    public FigherEnd CurFightEnd { get; set; }

    /// <summary>The difficulty counter, saved under "NF".</summary>
    public int nVar { get; private set; }

    public int superCount { get; private set; }

    public int SuperCount
    {
        get => superCount;
        set => superCount = value;
    }

    public bool IsInCatch { get; set; }
    public SpecPG? curCatcher { get; private set; }

    /// <summary>A special prisoner is wanted with the next arrival; raised by the scene, taken by the release.</summary>
    public bool wantSpecPrisoner { get; set; }

    /// <summary>The car path's dispatcher is in the scene and lets the prisoner out with its next car; it sets and clears this.</summary>
    public bool releasedByCar { get; set; }

    /// <summary>Frame time before which no prisoner escapes, in seconds: set when a capture ends.</summary>
    public double nextEscapeAt { get; set; }

    /// <summary>Frame time by which a wanted prisoner is let out, whether or not a car has come for it, in seconds.</summary>
    public double escapeDeadline { get; set; }

    /// <summary>Where a released prisoner may run to, set by the main scene.</summary>
    public IReadOnlyList<Vector3> specPrisonerTargets { get; set; } = [];

    /// <summary>Where bought officers appear when the main scene names no spawn points of its own.</summary>
    public IReadOnlyList<Vector3> yardHeroPoss { get; set; } = [];

    public SpecialPrisonerController spc { get; } = new();

    protected override void OnCreate()
    {
        Init();
        InitNvar();
        InitSuperPrisCount();
        InitPendingReward();
    }

    public void Init()
    {
        AddDic(1, new SqRandomPos(-4, 11, 1.7f, 42));
        AddDic(2, new SqRandomPos(-21, 11, 3, 42));
        AddDic(3, new SqRandomPos(-37, 11, 3, 42));
        AddDic(4, new SqRandomPos(-53, 11, 3, 42));
    }

    private void AddDic(int key, SqRandomPos range) => _beltline2SqrandPosDic[key] = range;

    /// <summary>The roam rectangle for a count of built lines.</summary>
    public SqRandomPos GetPosRange(int lineCount) => _beltline2SqrandPosDic[lineCount switch
    {
        <= 2 => 1,
        <= 4 => 2,
        <= 6 => 3,
        _ => 4,
    }];

    public void SetNowSuperPri(SpecPrisoner? prisoner)
    {
        if (prisoner is null && nowSuperPri is not null && IsCapturing)
            AbortCapture();
        nowSuperPri = prisoner;
    }

    public SpecPrisoner? GetNowSuperPri() => nowSuperPri.Exists() ? nowSuperPri : null;

    public string GetPrisName() => spc.GetDataById(SpecPrisId)?.Name is { } name ? Localization.Get(name) ?? name : "";

    public void InitNvar()
    {
        nVar = GamePlayerPrefs.GetInt(NvarKey);
        if (nVar == 0)
            SetNvar(1);
    }

    public int GetNvar() => nVar;

    public void SetNvar(int n)
    {
        GamePlayerPrefs.SetInt(NvarKey, Math.Min(n, MaxNvar));
        nVar = GamePlayerPrefs.GetInt(NvarKey);
    }

    public void SetNvar() => SetNvar(nVar);

    public void InitSuperPrisCount()
    {
        superCount = GamePlayerPrefs.GetInt(SuperCountKey);
        if (superCount == 0)
            GamePlayerPrefs.SetInt(SuperCountKey, 0);
    }

    public int GetSuperCount() => superCount;

    public void SetSuperCount(int n) => GamePlayerPrefs.SetInt(SuperCountKey, superCount = n);

    public void SetSuperCount() => GamePlayerPrefs.SetInt(SuperCountKey, superCount);

    public void RefreshSuperCount() => SetSuperCount(superCount + 1);
}
