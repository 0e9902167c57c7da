namespace Korva.Game;

/// <summary>
/// The security tab of the prison centre: the security level, which sets the arrivals per minute, and the four timed
/// activities that raise them for a while. Both are paid in money.
/// </summary>
public sealed partial class JaCenter : Behaviour
{
    /// <summary>Seconds from the activity tap to its start, and between two readings of the countdown.</summary>
    public const float StartDelay = 0.3f, CountdownStep = 0.5f;

    private const float ActivityGuideSeconds = 3.5f;

    public required Button upgradeButton { get; init; }
    public required SceneObject go_up_complete { get; init; }
    public required Label txt_sudu { get; init; }
    public required Slider slider { get; init; }
    public required Label txt_cost { get; init; }
    public required Label txt_lv { get; init; }

    /// <summary>The four activities' icons; the child "selected" of each marks the chosen one.</summary>
    public required IReadOnlyList<Button> acIcons { get; init; }

    public required Button doActivityButton { get; init; }
    public required SceneObject leftTimeGO { get; init; }
    public required Label txt_acCost { get; init; }
    public required Label txt_leftTime { get; init; }
    public required Label txt_acName { get; init; }
    public required Label txt_acPromt { get; init; }
    public required Label txt_totalTime { get; init; }
    public required Label txt_activityTip { get; init; }

    /// <summary>The badge of the running activity, with its child text "Text".</summary>
    public required SceneObject Image_jihuo { get; init; }

    public Burst? go_jail_sj_circle_light { get; init; }
    public Burst? go_huodong_sj_circle_light { get; init; }
    public SceneObject? go_fx_ui_SJ_circle_glow { get; init; }
    public Burst? go_fx_ui_SJ_circle_prison { get; init; }
    public SceneObject? tr_tip { get; init; }

    public int acId { get; private set; } = -1;
    public int selectacId { get; private set; } = -1;
    public bool clicked { get; private set; }
    public bool isInActivityGuide { get; private set; }
    public float utime { get; private set; }
    public bool frozen { get; private set; }

    /// <summary>Whether the countdown is running; there is never more than one.</summary>
    public bool refreshAcTime { get; private set; }

    /// <summary>Set by a task's go to take its finger away; run once when the upgrade is pressed or the tab goes.</summary>
    public Action? callBack { get; set; }

    public void SetLanguageDefault() => txt_activityTip.Text = Localization.Text("BuildPanel_name6");

    public void RefreshZmdData()
    {
        GameDataMgr data = GameDataMgr.Instance;
        WriteRate();
        txt_cost.Text = PanelFx.MoneyText(data.GetJailUpgradeCost());

        // During the tutorial the first press only seems to raise the level; it costs nothing.
        int shown = GuideManage.Instance.FristGuide != "1" && !clicked ? -1 : data.GetLvOfJail();
        slider.Value = shown + 1;
        txt_lv.Text = Localization.Text("BuildPanel_name10") + (shown + 1) + "/" + (GameDataMgr.maxJailLv + 1);
        bool top = shown >= GameDataMgr.maxJailLv;
        upgradeButton.Object.Show(!top);
        go_up_complete.Show(top);
        CheckUpgradeButtonState();
    }

    public void CheckUpgradeButtonState() => PanelFx.GateByMoney(upgradeButton, GameDataMgr.Instance.GetJailUpgradeCost());

    public void OnUpgradeButtonClicked()
    {
        PanelFx.Click();
        clicked = true;
        PanelFx.PlaySjEffect(go_jail_sj_circle_light);
        if (GuideManage.Instance.FristGuide == "1")
        {
            GameDataMgr data = GameDataMgr.Instance;
            if (data.GetLvOfJail() >= GameDataMgr.maxJailLv || !data.CanAfford(data.GetJailUpgradeCost()))
                return;
            data.AddPlayerDollars(-PanelFx.ToMoney(data.GetJailUpgradeCost()));
            data.UpgradeJailLv();
        }

        RefreshZmdData();
        PlayLvSjCircleEffect();
        RunCallBack();
    }

    public void PlayLvSjCircleEffect()
    {
        if (go_fx_ui_SJ_circle_glow is not { } glow)
            return;
        float width = slider.Object.Rect.Size.X;
        glow.LocalPosition = new Vector3(((slider.Value / slider.Max) - 0.5f) * width, 0, 0);
        glow.Get<Burst>()?.Play();
    }

    public void DoStartActivityGuide()
    {
        isInActivityGuide = true;
        if (tr_tip is null)
            return;
        tr_tip.Show();
        tr_tip.Shake(new Vector3(0, 30, 0), ActivityGuideSeconds, 5);
    }

    public void DoEndActivityGuide()
    {
        if (!isInActivityGuide)
            return;
        isInActivityGuide = false;
        tr_tip?.StopTweens();
        tr_tip?.Hide();
    }

    protected override void OnCreate()
    {
        upgradeButton.Clicked += OnUpgradeButtonClicked;
        doActivityButton.Clicked += OnDoActivityButtonClicked;
        for (int id = 0; id < acIcons.Count; id++)
        {
            int chosen = id;
            acIcons[id].Clicked += () => OnClickIcon(chosen);
        }

        this.Listen<BigInteger>(EventDefine.PlayerDollarsChange, _ =>
        {
            CheckUpgradeButtonState();
            CheckActiveCostButtonState();
        });
        this.Listen(EventDefine.PrisonerComeSpeedChange, WriteRate);
        this.Listen(EventDefine.LanguageSettingChange, Relabel);
    }

    protected override void OnFirstFrame()
    {
        SetLanguageDefault();
        RefreshZmdData();
        RefreshActivityData();
    }

    protected override void OnFrame()
    {
        if (!isInActivityGuide)
            return;
        utime += Time.Delta;
        if (utime >= ActivityGuideSeconds)
            DoEndActivityGuide();
    }

    protected override void OnDestroy() => RunCallBack();

    private void WriteRate() => txt_sudu.Text = GameDataMgr.Instance.GetPrisonerComeInSpeed() + Localization.Text("BuildPanel_name13");

    private void Relabel()
    {
        SetLanguageDefault();
        RefreshZmdData();
        if (selectacId >= 0)
            SelectActivity(selectacId);
        if (Image_jihuo.IsShown && acId >= 0)
            Image_jihuo.Child("Text").Require<Label>().Text = GameDataMgr.Instance.GetJailActivityName(acId) + Localization.Text("BuildPanel_name17");
    }

    private void RunCallBack()
    {
        Action? once = callBack;
        callBack = null;
        once?.Invoke();
    }
}
