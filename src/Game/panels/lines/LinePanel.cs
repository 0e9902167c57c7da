using System.Globalization;

namespace Korva.Game;

/// <summary>
/// What the regular and the special line panels share: the income, bench and speed sections, the buy buttons and
/// their rules, the arrows to the neighbouring built lines and the two tabs. The panel keeps its own copy of the
/// line's levels, read again from the line state before every purchase, so that what it charges for is what the line
/// gets.
/// </summary>
public abstract partial class LinePanel : BasePanel, ILinePanelHost
{
    /// <summary>Real seconds between the effects and costly refreshes of a held button.</summary>
    public const float PressRefreshSeconds = 0.1f;

    public required Label txt_plName { get; init; }
    public required Label txt_sySudu { get; init; }
    public required SceneObject go_ptTab { get; init; }
    public required SceneObject go_yjTab { get; init; }
    public required Picture plIcon { get; init; }
    public required Button go_lv_BtnSJ { get; init; }
    public required SceneObject go_lv_SJCom { get; init; }
    public required Label txt_costlv { get; init; }
    public required Button go_sl_BtnJZ { get; init; }
    public required SceneObject go_sl_JZCom { get; init; }
    public required SceneObject go_sl_gqmubiao { get; init; }
    public required SceneObject tr_twigs_root { get; init; }
    public required Label txt_sl_mubiaoGQ { get; init; }
    public required Label txt_cursl { get; init; }
    public required Label txt_costsl { get; init; }
    public required Button go_st_BtnSJ { get; init; }
    public required SceneObject go_st_SJCom { get; init; }
    public required Label txt_st_time { get; init; }
    public required Label txt_st_cost { get; init; }
    public required Visual img_st_circle_filled { get; init; }
    public required Button go_bot_LeftArrow { get; init; }
    public required Button go_bot_RightArrow { get; init; }
    public required SceneObject go_txt_qw { get; init; }
    public required Label txt_wenan_title { get; init; }
    public required Label txt_wenan_detail { get; init; }
    /// <summary>Where the line's 3D picture is shown, under the tier's drawing; hidden on a special line's panel.</summary>
    public Picture? preview { get; init; }

    public Burst? go_lv_sj_circle_light { get; init; }
    public Burst? go_st_sj_circle_light { get; init; }
    public Burst? go_sl_sj_circle_light { get; init; }
    public Burst? go_fx_ui_SJ_sz_circle_light { get; init; }

    /// <summary>The tab buttons, regular first; the shown one is marked.</summary>
    public IReadOnlyList<TabButton> tabButtons { get; init; } = [];

    public int lineNo { get; protected set; }
    public int lineLv { get; protected set; }
    public int timeLv { get; protected set; }
    public int lineNum { get; protected set; }
    public int lineLimitNum { get; protected set; }
    public double costLv { get; protected set; }
    public double costSl { get; protected set; }
    public double costSt { get; protected set; }
    public bool isInYJGuide { get; set; }
    public double lastTriggerTime { get; protected set; } = double.NegativeInfinity;

    /// <summary>The first <see cref="lineLimitNum"/> bench slots.</summary>
    public IReadOnlyList<SceneObject> tr_twigs { get; private set; } = [];

    public abstract bool HasYJGuide { get; }

    protected PLYongJiuPanel Permanent => go_yjTab.Require<PLYongJiuPanel>();

    protected ButtonExtension LevelHold => go_lv_BtnSJ.Object.Require<ButtonExtension>();

    protected ButtonExtension SpeedHold => go_st_BtnSJ.Object.Require<ButtonExtension>();

    /// <summary>The language key of the note that says which level the next bench needs.</summary>
    protected abstract string BenchNeedKey { get; }

    /// <summary>Fills the panel for a line; with a preview it also shows the line's 3D picture.</summary>
    public virtual void InitPanel(int line, bool withPreview)
    {
        Fill(line);
        RefreshAll();
    }

    /// <summary>Fills the panel again from the line state, and keeps it in the manager's cache.</summary>
    public override void OnShowMe(int tabId)
    {
        PLPanelMgr.getInstance().plPanelDic.TryAdd(tabId, Object);
        Fill(tabId);
        RefreshAll();
    }

    public int GetLineNo() => lineNo;

    /// <summary>Shows the line's 3D picture at its level, when the scene can make one.</summary>
    public void MakePreview()
    {
        if (preview is null || ProLineDetailsMgr.Instance is not { } maker)
            return;
        maker.CreateDetail(lineNo, PLDataMgr.Instance.GetLvOfLine(lineNo));
        preview.Camera = maker.myCamera;
        preview.Object.Show();
    }

    public void RefreshSpeedSection() => RefreshTimePanel();

    /// <summary>What the line earns in a minute now: twice as many cycles while the production boost runs.</summary>
    public void RefreshSySudu() =>
        txt_sySudu.Text = BigData.FormatBigInteger(PanelFx.ToMoney(PLDataMgr.Instance.GetOneLineProfitForAWhile(60, lineNo, true)))
            + Localization.Text("Pline_NewTips1");

    public abstract void RefreshLvPanel();

    public void RefreshNumPanel()
    {
        int need = ProductLineConfig.GetNextTargetLvForAddNumOfLine(lineNo, lineNum);
        costSl = ProductLineConfig.GetCostForAddNumOfLine(lineNo, lineNum + 1);
        txt_cursl.Text = lineNum.ToString(CultureInfo.InvariantCulture);
        txt_costsl.Text = PanelFx.MoneyText(costSl);
        for (int slot = 0; slot < tr_twigs.Count; slot++)
            tr_twigs[slot].Child("Image").Show(slot < lineNum);
        go_sl_gqmubiao.Show(need < PLDataMgr.maxLineLv && lineLv < need);
        txt_sl_mubiaoGQ.Text = Localization.Format(BenchNeedKey, need + 1);
        RefreshNumBtn();
    }

    public virtual void RefreshTimePanel()
    {
        costSt = ProductLineConfig.GetCostForUpgradeTimeLvOfLine(lineNo, timeLv + 1);
        txt_st_time.Text = Seconds(ProductLineConfig.GetBaseTimeAccordingTimeLv(lineNo, timeLv));
        img_st_circle_filled.FillAmount = (float)timeLv / PLDataMgr.maxTimeLv;
        txt_st_cost.Text = PanelFx.MoneyText(costSt);
        RefreshTimeBtn();
    }

    public void RefreshBotPanel()
    {
        // Arrows are only ever shown: a neighbour once built stays built.
        if (lineNo - 1 >= 0 && PLDataMgr.Instance.IsProductLineAlreadyBuild(lineNo - 1))
            go_bot_LeftArrow.Object.Show();
        if (lineNo + 1 <= PLDataMgr.maxLineNo && PLDataMgr.Instance.IsProductLineAlreadyBuild(lineNo + 1))
            go_bot_RightArrow.Object.Show();
        go_txt_qw.Show(go_bot_LeftArrow.Object.IsShown || go_bot_RightArrow.Object.IsShown);
    }

    public void RefreshLvBtn()
    {
        bool top = lineLv >= PLDataMgr.maxLineLv;
        go_lv_BtnSJ.Object.Show(!top);
        go_lv_SJCom.Show(top);
        if (!top)
            PanelFx.GateByMoney(go_lv_BtnSJ, ProductLineConfig.GetCostForUpgradeLineLvOfLine(lineNo, lineLv + 1));
    }

    public void RefreshNumBtn()
    {
        bool full = lineNum >= lineLimitNum;
        go_sl_BtnJZ.Object.Show(!full);
        go_sl_JZCom.Show(full);
        if (full)
            return;
        double price = ProductLineConfig.GetCostForAddNumOfLine(lineNo, lineNum + 1);
        BigInteger money = GameDataMgr.Instance.GetPlayerDollars();
        go_sl_BtnJZ.Interactable = money >= PanelFx.ToMoney(price) && lineNum < ProductLineConfig.GetLimitNumOfCurLineLv(lineNo, lineLv);

        // A tap on the grey button offers the allowance only when money is what is missing.
        go_sl_BtnJZ.Object.Get<InterFaceClick>()?.interactable = money < PanelFx.ToMoney(price);
    }

    public void RefreshTimeBtn()
    {
        bool top = timeLv >= PLDataMgr.maxTimeLv;
        go_st_BtnSJ.Object.Show(!top);
        go_st_SJCom.Show(top);
        if (!top)
            PanelFx.GateByMoney(go_st_BtnSJ, ProductLineConfig.GetCostForUpgradeTimeLvOfLine(lineNo, timeLv + 1));
    }

    public void OnPlayerDollarChange(BigInteger money)
    {
        RefreshLvBtn();
        RefreshNumBtn();
        RefreshTimeBtn();
    }

    public void OnPLTabButtonClicked()
    {
        SelectTab(0);
        Permanent.OnPLTabButtonClicked();
    }

    public void OnYJTabButtonClicked()
    {
        SelectTab(1);
        Permanent.OnYJTabButtonClicked();
    }

    public virtual void OnCloseButtonClicked()
    {
        PanelFx.Click();
        ClosePanel();
    }

    /// <summary>Destroys every line panel and saves.</summary>
    public virtual void ClosePanel()
    {
        PLPanelMgr.getInstance().DestroyAll();
        ProLineDetailsMgr.Instance?.DestoryDetail();
        PLDataMgr.Instance.SavePldataFile();
        GameDataMgr.Instance.SaveGamedataFile();
    }

    private void SelectTab(int tab)
    {
        if (tab < tabButtons.Count)
            tabButtons[tab].Select();
    }

    /// <summary>Reads the line's levels and counts from the line state.</summary>
    protected void Fill(int line)
    {
        lineNo = line;
        Permanent.OnShowMe(line);
        Sync();
        lineLimitNum = ProductLineConfig.GetLimitNumOfLine(line);
        tr_twigs = [.. tr_twigs_root.Children.Take(lineLimitNum)];
        for (int slot = 0; slot < tr_twigs_root.Children.Count; slot++)
            tr_twigs_root.Children[slot].Show(slot < lineLimitNum);
        txt_plName.Text = ProductLineConfig.GetProductLineName(line);
    }

    /// <summary>The copies of the levels as the line state has them now.</summary>
    protected void Sync()
    {
        PLDataMgr lines = PLDataMgr.Instance;
        (lineLv, lineNum, timeLv) = (Math.Max(lines.GetLvOfLine(lineNo), 0), lines.GetNumOfLine(lineNo), lines.GetTimeLvOfLine(lineNo));
    }

    protected virtual void RefreshAll()
    {
        RefreshSySudu();
        RefreshLvPanel();
        RefreshNumPanel();
        RefreshTimePanel();
        RefreshBotPanel();
    }

    /// <summary>A cycle or rest time, cut by the bought time effect, with its unit.</summary>
    protected string Seconds(float time) =>
        (time * PLDataMgr.Instance.GetPLProduceTimeCutRatio(lineNo)).ToString(CultureInfo.InvariantCulture) + Localization.Text("BuildPanel_item2tips1");

    /// <summary>The price of a level as text: below 1000 as a number cut two digits after the point, beyond as money.</summary>
    public static string PriceText(double price)
    {
        if (price >= 1000)
            return PanelFx.MoneyText(price);
        string text = price.ToString(CultureInfo.InvariantCulture);
        int point = text.IndexOf('.', StringComparison.Ordinal);
        return point > 0 && text.Length - point - 1 > 2 ? text[..(point + 3)] : text;
    }

    /// <summary>A price below 1000 in single precision, rounded to a whole number with halves to the even neighbour.</summary>
    public static BigInteger Rounded(double price) =>
        price < 1000 ? PanelFx.ToMoney(MathF.Round((float)price, MidpointRounding.ToEven)) : PanelFx.ToMoney(price);

    protected override void OnCreate()
    {
        this.Listen<BigInteger>(EventDefine.PlayerDollarsChange, OnPlayerDollarChange);
        this.Listen(EventDefine.LanguageSettingChange, Relabel);
        LevelHold.onClick += Btn_Lv_SJ_Invoke;
        LevelHold.onPress += Btn_Lv_SJ_Invoke_Press;
        LevelHold.onPressUp += Btn_Lv_SJ_PressUp;
        SpeedHold.onClick += Btn_St_SJ_Invoke;
        SpeedHold.onPress += Btn_St_SJ_Invoke_Press;
        go_sl_BtnJZ.Clicked += OnSlAddButtonClicked;
        go_bot_LeftArrow.Clicked += OnLeftArrowButtonClicked;
        go_bot_RightArrow.Clicked += OnRightArrowButtonClicked;
        Permanent.host = this;
    }

    /// <summary>Writes the panel's words again in the language just chosen.</summary>
    protected virtual void Relabel()
    {
        txt_plName.Text = ProductLineConfig.GetProductLineName(lineNo);
        RefreshAll();
    }

    protected override void OnDestroy()
    {
        LevelHold.onClick -= Btn_Lv_SJ_Invoke;
        LevelHold.onPress -= Btn_Lv_SJ_Invoke_Press;
        LevelHold.onPressUp -= Btn_Lv_SJ_PressUp;
        SpeedHold.onClick -= Btn_St_SJ_Invoke;
        SpeedHold.onPress -= Btn_St_SJ_Invoke_Press;
        RunCallback();
    }
}
