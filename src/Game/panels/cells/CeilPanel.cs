/*
 * Shows the cell level and sells the next one. RefreshPanel reads the level from GameDataMgr,
 * rewrites the bar, labels and capacity, and calls RefreshBtnSj for the price and the button. An
 * upgrade pays, raises the level and runs the same refresh again. Between upgrades, events for
 * money, prisoner count, queue and language redraw the part they affect. The refreshes leave
 * costLv and maxRs behind for the purchase and the count label.
 */
using System.Globalization;

namespace Korva.Game;

/// <summary>The cell level, which sets how many prisoners the prison holds, with the price of the next level.</summary>
public sealed class CeilPanel : Behaviour
{
    public const string PanelName = "CeilPanel";

    /// <summary>The bar starts a little filled, so that level 1 shows as more than nothing.</summary>
    private const int BarHead = 3;

    private const int CellQueue = 2;

    public required Slider slider_lv { get; init; }
    public required Label txt_slotCeiLv { get; init; }
    public required Label txt_costLv { get; init; }
    public required Label txt_renshu { get; init; }
    public required Label txt_ceilLv { get; init; }
    public required Button go_btnsj { get; init; }
    public required SceneObject go_sj_complete { get; init; }
    public Burst? go_lv_sj_circle_light { get; init; }
    public SceneObject? go_fx_ui_SJ_circle_glow { get; init; }

    /// <summary>The crowding tip, with its child text "Text".</summary>
    public required SceneObject Tip { get; init; }

    public double costLv { get; private set; }
    public int maxRs { get; private set; }

    /// <summary>Set by a task's go to take its finger away; run once when the panel goes.</summary>
    public Action? callBack { get; set; }

    public void SetLanguageDefault() => Tip.Child("Text").Require<Label>().Text = Localization.Text("CeilPanel_name6");

    public void RefreshPanel()
    {
        int level = GameDataMgr.Instance.GetLvOfCeil();
        // The stored level counts from 0, so level 0 sets the bar to 3 and is printed as 1.
        slider_lv.Value = level + BarHead;
        txt_ceilLv.Text = Localization.Text("BuildPanel_name10") + (level + 1) + "/" + (GameDataMgr.maxCeilLv + 1);
        txt_slotCeiLv.Text = (level + 1).ToString(CultureInfo.InvariantCulture);
        // The index is held to the table's last entry, so a level past its end shows the last
        // capacity instead of throwing. WriteCount prints maxRs, so this comes first.
        maxRs = JailCellConfig.maxPrisonerNum[Math.Min(level, JailCellConfig.maxPrisonerNum.Length - 1)];
        WriteCount();
        RefreshBtnSj();
        // A queue event sent before this panel existed is not heard here, so the HUD's alarm is
        // read to decide on the tip.
        if (MainPanel.Instance is { AlarmIcon.IsShown: true, lineUpReason: CellQueue })
            ShowTip();
    }

    public void RefreshBtnSj()
    {
        int level = GameDataMgr.Instance.GetLvOfCeil();
        bool top = level > GameDataMgr.maxCeilLv - 1;
        go_btnsj.Object.Show(!top);
        go_sj_complete.Show(top);
        // At the top level there is no next price: leaving here avoids the table lookup, and
        // costLv keeps its last value.
        if (top)
            return;
        costLv = JailCellConfig.upgradeCost[level];
        txt_costLv.Text = PanelFx.MoneyText(costLv);
        PanelFx.GateByMoney(go_btnsj, costLv);
    }

    public void OnLvUpgradeButtonClicked()
    {
        GameDataMgr data = GameDataMgr.Instance;
        // The level is tested as well as the money, since costLv no longer means a next level once
        // the top is reached.
        if (data.GetLvOfCeil() >= GameDataMgr.maxCeilLv || !data.CanAfford(costLv))
            return;
        AudioMgr.getInstance().PlaySound("addEquip");
        PanelFx.PlaySjEffect(go_lv_sj_circle_light);
        // The price must be taken before RefreshPanel runs, because that moves costLv on to the
        // following level.
        data.AddPlayerDollars(-PanelFx.ToMoney(costLv));
        data.JailCeilUpgrade();
        RefreshPanel();
        // The glow is placed from the slider's value, so it has to follow the refresh.
        PlayLvSjCircleEffect();
    }

    public void PlayLvSjCircleEffect()
    {
        if (go_fx_ui_SJ_circle_glow is not { } glow)
            return;
        float width = slider_lv.Object.Rect.Size.X;
        // The filled share less a half, times the width, is the offset from the bar's middle: a
        // quarter full on a bar 400 wide gives (0.25 - 0.5) * 400 = -100, and a full bar gives
        // +200.
        glow.LocalPosition = new Vector3(((slider_lv.Value / slider_lv.Max) - 0.5f) * width, 0, 0);
        glow.Get<Burst>()?.Play();
    }

    public void ShowTip() => Tip.Show();

    public void OnCloseButtonClicked()
    {
        PanelFx.Click();
        GameDataMgr.Instance.SaveGateData();
        Object.Destroy();
    }

    protected override void OnCreate()
    {
        go_btnsj.Clicked += OnLvUpgradeButtonClicked;
        this.Listen<BigInteger>(EventDefine.PlayerDollarsChange, _ => RefreshBtnSj());
        this.Listen<int>(EventDefine.CellPrisonerCountChange, _ => WriteCount());
        this.Listen<int>(EventDefine.PrisonerLineUpThanCount, _ => ShowTip());
        this.Listen(EventDefine.PrisonerLineUpNotThanCount, () => Tip.Hide());
        this.Listen(EventDefine.LanguageSettingChange, () =>
        {
            SetLanguageDefault();
            RefreshPanel();
        });
    }

    protected override void OnFirstFrame()
    {
        SetLanguageDefault();
        // Opening the panel answers a waiting guide hint. The first kind leads on to the next
        // guide step, the second is just removed, and if both exist only the first is handled.
        if (Scene.FindTagged("GuideCeilUpgrade1") is { } waiting)
        {
            waiting.StopTweens();
            waiting.Destroy();
            UIManager.Instance.ShowPanelSync("Guide/GuideCeilUpgrade2", E_UI_Layer.System);
        }
        else if (Scene.FindTagged("GuideCeilCrowed") is { } hint)
        {
            hint.StopTweens();
            hint.Destroy();
        }

        RefreshPanel();
    }

    protected override void OnDestroy()
    {
        // The field is emptied before the call, so a callback that leads back here finds nothing
        // to run twice.
        Action? once = callBack;
        callBack = null;
        once?.Invoke();
    }

    /// <summary>
    /// Without a CustomerManager in the scene the count reads 0.
    /// </summary>
    private void WriteCount() =>
        txt_renshu.Text = (Singles.Find<CustomerManager>()?.prisonersList.Count ?? 0) + "/" + maxRs;
}
