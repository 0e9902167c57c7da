namespace Korva.Game;

/// <summary>
/// The common manager of a special line: its stations work in batches. After a cool-down the line fills, one prisoner
/// to each station; when all have arrived every station starts with the same work time; the first to finish has the
/// batch paid once and starts the next cool-down. It builds the stations, the room and the end pieces of the tier of
/// the line's level, and remakes them when the level enters a new tier. What differs between lines is in
/// <see cref="Traits"/> and in the room's hooks.
/// </summary>
public abstract partial class SpecialLineMgr : BaseSPLMgr
{
    public const int MaxStations = 6;

    public abstract SpecialTraits Traits { get; }

    /// <summary>The cool-down gauge: a slider at "bg/Slider" and its text at "bg/Slider/CountDown".</summary>
    public SceneObject? countDown { get; set; }

    /// <summary>Arrivals counted on the event path.</summary>
    public int readyNum { get; set; }

    /// <summary>The cover shown over the room during the cool-down.</summary>
    public SceneObject? zhezhao { get; set; }

    /// <summary>Where the next station can be bought.</summary>
    public SceneObject? buildIcon { get; set; }

    /// <summary>The line's ambience, and where its one-shot sounds play.</summary>
    public SoundSource? audioSource { get; set; }

    public SceneObject? GameSpeedUpEffect { get; set; }

    /// <summary>The floating name; shown with the first station.</summary>
    public SceneObject? proLineName { get; set; }

    /// <summary>What stands on the plot before the line is built.</summary>
    public SceneObject? hovel { get; set; }

    /// <summary>The anchor of a row of stations (lines 5 and 10).</summary>
    public SceneObject? one { get; set; }

    /// <summary>The room model of the current tier.</summary>
    protected SceneObject? RoomModel { get; set; }

    /// <summary>The two end pieces of the row (lines 5 and 10).</summary>
    public SceneObject?[] fushou { get; } = new SceneObject?[2];

    /// <summary>Makes this the scene's manager of its class.</summary>
    protected abstract void Register();

    /// <summary>The room's look when a batch starts.</summary>
    protected virtual void RoomStarts() { }

    /// <summary>The room's look when a batch ends.</summary>
    protected virtual void RoomEnds() { }

    /// <summary>Takes the room's own behaviour from a newly made room.</summary>
    protected virtual void TakeRoom(SceneObject room) { }

    public override void Init()
    {
        lineNum = Traits.Line;
        lineLevel = PLDataMgr.Instance.GetLvOfLine(lineNum);
        maxLineNum = MaxStations;
        if (!Traits.CoolsFirst)
            isCooling = false;
    }

    public override int GetWorkCount() => sProLinesList.Count;

    public override bool CheckFreeLine() => sProLinesList.Exists(station => !station.isOrder);

    /// <summary>The first free station in build order is the prisoner's; nothing when none is free.</summary>
    public override void AddProLine(Prisoner prisoner)
    {
        if (sProLinesList.Find(station => !station.isOrder) is not { } free)
            return;
        (free.savePrisoner, free.isOrder) = (prisoner, true);
        NoteProgress();
        prisoner.Go2WaitHaveSFun(free);
    }

    /// <summary>A tap on the line's area opens its panel; the camera has played the tap's sound.</summary>
    public override void OnClickProLineArea() => UIManager.Instance.ShowProductLineDetailPanel(lineNum);

    public override void PlayMusic(SoundClip? clip) => audioSource?.PlayOnce(clip);

    public void OnSoundSwith(bool flag) => FuncUtil.SetSoundSwitch(audioSource, flag);

    public void GameSpeedUp()
    {
        if (sProLinesList.Count > 0)
            GameSpeedUpEffect?.Show();
    }

    public void GameSpeedNor()
    {
        if (sProLinesList.Count > 0)
            GameSpeedUpEffect?.Hide();
    }

    public void ChangeLanguage()
    {
        if (proLineName?.Get<WorldLabel>() is { } label)
            label.Text = Localization.Get(Traits.TitleKey) ?? "";
    }

    protected override void OnCreate()
    {
        Register();
        (isCooling, isWorking, maxLineNum) = (true, false, MaxStations);
        this.Listen<Prisoner>(Traits.ArrangeEvent, ArrangeSWork);
        this.Listen<Prisoner>(Traits.ArriveEvent, ArriveTheSWork);
        this.Listen(Traits.FinishEvent, SetIsCooling);
        this.Listen<int>(EventDefine.PLLineBuild, OnPLlineBuild);
        this.Listen<int>(EventDefine.PLNumAdd, OnPLlineBuild);
        this.Listen<int, int>(EventDefine.PLLineLvUp, OnProductLineLvUpgrade);
        this.Listen<bool>(EventDefine.SoundSwitch, OnSoundSwith);
        this.Listen(EventDefine.GameSpeedUp, GameSpeedUp);
        this.Listen(EventDefine.GameSpeedNor, GameSpeedNor);
        this.Listen(EventDefine.LanguageSettingChange, ChangeLanguage);

        // The icon shows whenever another station can be bought, so it follows the money too.
        this.Listen<System.Numerics.BigInteger>(EventDefine.PlayerDollarsChange, _ => IsCanAddBuildLine());
    }

    protected override void OnFirstFrame() => Init();

    protected override void OnFrame()
    {
        FuncCooling();
        CheckPatience();
    }
}
