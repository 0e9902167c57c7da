namespace Korva.Game;

/// <summary>One line's row in the build list: its name, icon and price, a build button, and once built a way to its panel.</summary>
public sealed class PlItemGrid : Behaviour
{
    /// <summary>Seconds from a build tap to the build, and from a go tap to the line's panel.</summary>
    public const float BuildDelay = 0.34f, GoDelay = 0.3f;

    public required SceneObject img_complete { get; init; }
    public required Button btn_jz { get; init; }
    public required Button btn_go { get; init; }

    /// <summary>The row itself, which goes to the line's panel once the line is built.</summary>
    public required Button btn_row { get; init; }

    public required SceneObject tipConstruct { get; init; }
    public required SceneObject tipBuild { get; init; }
    public required Picture plIcon { get; init; }
    public required Label txt_plname { get; init; }
    public required Label txt_cost { get; init; }
    public Burst? go_lv_sj_circle_light { get; init; }
    public Burst? go_pline_circle_light { get; init; }
    public SceneObject? hand { get; init; }

    /// <summary>The sprites of the lines' icons, by line number.</summary>
    public IReadOnlyList<string> linesIcons { get; init; } = [];

    public int lineNo { get; private set; }
    public double buildCost { get; private set; }
    public E_PL_STATE state { get; private set; }

    /// <summary>A build is pending; further build taps are ignored.</summary>
    public bool frozen { get; private set; }

    private FaCenter? list;

    public void InitPlItemGrid(int line, E_PL_STATE sta, FaCenter? owner = null)
    {
        list = owner;
        lineNo = line;
        PlItemGridStateChange(sta);
        SetLanguageDefault();
        buildCost = ProductLineConfig.lines[line].unlockCoin;
        txt_cost.Text = PanelFx.MoneyText(buildCost);
        if (line < linesIcons.Count)
            plIcon.Sprite = linesIcons[line];
    }

    public void SetLanguageDefault() => txt_plname.Text = ProductLineConfig.GetProductLineName(lineNo);

    public void PlItemGridStateChange(E_PL_STATE sta)
    {
        state = sta;
        InterFaceClick? relay = btn_jz.Object.Get<InterFaceClick>();
        relay?.interactable = false;
        bool built = sta == E_PL_STATE.E_ALREADY_BUILD;
        img_complete.Show(built);
        btn_jz.Object.Show(!built);
        btn_go.Object.Show(built);
        btn_row.Interactable = built;
        btn_jz.Interactable = sta == E_PL_STATE.E_CAN_BE_BUILD;
        tipConstruct.Show(sta == E_PL_STATE.E_NEED_CONSTRUCT);
        tipBuild.Show(sta == E_PL_STATE.E_LAPL_NOT_BUILD);
        relay?.interactable = sta == E_PL_STATE.E_MONEY_SHORT;
    }

    public void OnBuildPLButtonClicked()
    {
        if (frozen)
            return;
        frozen = true;
        PanelFx.Click();
        PanelFx.PlaySjEffect(go_lv_sj_circle_light);
        After(BuildDelay, OnPlBuild);
    }

    /// <summary>Builds the line and only then charges its price, so that a refused build costs nothing.</summary>
    public void OnPlBuild()
    {
        frozen = false;
        if (!PLDataMgr.Instance.BuildAProductLine(lineNo))
        {
            list?.Recheck(lineNo);
            return;
        }

        PlItemGridStateChange(E_PL_STATE.E_ALREADY_BUILD);
        GameDataMgr.Instance.AddPlayerDollars(-PanelFx.ToMoney(buildCost));
        JailCenter.Instance?.fa_tab.Get<FaCenter>()?.DoEndBuildLine2Guide();
        MainPanel.Instance?.CheckPLHongDianTag();
    }

    public void OnPLItemClicked()
    {
        PanelFx.Click();
        GoToLine();
    }

    public void OnBtnGoClicked()
    {
        PanelFx.PlaySjEffect(go_pline_circle_light);
        After(GoDelay, GotoPLDetailPanel);
    }

    public void GotoPLDetailPanel() => GoToLine();

    public void DoStartLine2BuildGuide()
    {
        if (hand is null)
            return;
        hand.Show();
        hand.Punch(new Vector3(20, 20, 0), 0.4f).Repeat(Tween.Forever, backAndForth: true);
    }

    public void DoEndLine2BuildGuide()
    {
        hand?.StopTweens();
        hand?.Hide();
    }

    protected override void OnCreate()
    {
        btn_jz.Clicked += OnBuildPLButtonClicked;
        btn_go.Clicked += OnBtnGoClicked;
        btn_row.Clicked += OnPLItemClicked;
        this.Listen(EventDefine.LanguageSettingChange, SetLanguageDefault);
    }

    private void GoToLine()
    {
        if (!PLDataMgr.Instance.IsProductLineAlreadyBuild(lineNo))
            return;
        UIManager.Instance.ShowProductLineDetailPanel(lineNo);
        JailCenter.Instance?.Object.Destroy();
    }
}
