/*
 * Shows one gate in either of two states and sells what that state offers: a level for a built
 * gate, otherwise the gate itself. InitGateItemGrid gives the row its gate number;
 * RefreshGateState then reads GameDataMgr, picks the state and calls RefreshSjBtn or RefreshJzBtn
 * for the price and button. Upgrades take effect at once, while a build waits for BuildDelay with
 * frozen set. Changes of money, queue length and language arrive as events and refresh the parts
 * they touch.
 */
using System.Globalization;

namespace Korva.Game;

/// <summary>
/// One gate's row: a built gate with its level, booking speed, queue and an upgrade button that repeats while held,
/// or the next gate with its price and a build button.
/// </summary>
public sealed class GateItemGrid : Behaviour
{
    /// <summary>Seconds from a build tap to the gate.</summary>
    public const float BuildDelay = 0.34f;

    public required SceneObject go_GateLv { get; init; }
    public required Label txt_GateLv { get; init; }
    public required SceneObject go_shengji { get; init; }
    public required Button go_BtnSJ { get; init; }
    public required SceneObject go_sj_complete { get; init; }
    public required Label txt_qf_sudu { get; init; }
    public required Label txt_sj_cost { get; init; }
    public required SceneObject go_jianzao { get; init; }

    /// <summary>What the row says of the next gate, beside its build button.</summary>
    public SceneObject? go_jianzao_texts { get; init; }
    public required Button go_jz_Btn { get; init; }
    public required Label txt_jz_cost { get; init; }
    public required SceneObject go_slot_paidui { get; init; }
    public required Label txt_paiduirenshu { get; init; }
    public required SceneObject go_slot_jz { get; init; }
    public Burst? go_lv_sj_circle_light { get; init; }
    public Burst? go_jz_sj_circle_light { get; init; }
    public Burst? go_fx_ui_SJ_sz_circle_light { get; init; }

    /// <summary>The row's surface, lit for a built gate.</summary>
    public required Plate img_di { get; init; }

    public required PlateStyle spr_di_nor { get; init; }
    public required PlateStyle spr_di_se { get; init; }

    public int gateNo { get; private set; }
    /// <summary>
    /// Counted from 0 and shown one higher: a stored level of 4 reads as 5.
    /// </summary>
    public int gateLv { get; private set; }
    /// <summary>
    /// Price of what the row now offers; at the top level it keeps its last value, as RefreshSjBtn
    /// returns before setting it.
    /// </summary>
    public double cost { get; private set; }
    public bool bBuild { get; private set; }
    /// <summary>
    /// True from a build tap until BuildANewGate runs; it keeps a second tap from starting another
    /// build.
    /// </summary>
    public bool frozen { get; private set; }

    private ButtonExtension Hold => go_BtnSJ.Object.Require<ButtonExtension>();

    public void InitGateItemGrid(int gate)
    {
        gateNo = gate;
        gateLv = GameDataMgr.Instance.GetLvOfGate(gate);
        RefreshGateState();
    }

    public void RefreshGateState()
    {
        // Gates are numbered in building order, so the count decides: with 3 gates, rows 0 to 2
        // are built and row 3 is on offer.
        bool built = gateNo < GameDataMgr.Instance.GetNumOfGates();
        go_GateLv.Show(built);
        go_shengji.Show(built);
        go_slot_paidui.Show(built);
        go_jianzao.Show(!built);
        go_jianzao_texts?.Show(!built);
        go_slot_jz.Show(!built);
        if (!built)
        {
            img_di.Style = spr_di_nor;
            RefreshJzBtn();
            return;
        }

        bBuild = true;
        gateLv = GameDataMgr.Instance.GetLvOfGate(gateNo);
        txt_GateLv.Text = (gateLv + 1).ToString(CultureInfo.InvariantCulture);
        float[] rates = GateConfig.gates[gateNo].prisonerRate;
        // Levels past the end of the table use its last rate: with 5 entries, level 7 reads index
        // 4.
        txt_qf_sudu.Text = rates[Math.Min(gateLv, rates.Length - 1)].ToString(CultureInfo.InvariantCulture) + Localization.Text("BuildPanel_name13");
        txt_paiduirenshu.Text = QueueLength().ToString(CultureInfo.InvariantCulture);
        img_di.Style = spr_di_se;
        RefreshSjBtn();
    }

    public void RefreshSjBtn()
    {
        bool top = gateLv >= GameDataMgr.maxGateLv;
        go_sj_complete.Show(top);
        go_BtnSJ.Object.Show(!top);
        if (top)
            return;
        // Entry gateLv is the price of going from gateLv to gateLv + 1; the return above keeps the
        // top level from looking one up.
        cost = GateConfig.gates[gateNo].upgradeGateCost[gateLv];
        txt_sj_cost.Text = PanelFx.MoneyText(cost);
        PanelFx.GateByMoney(go_BtnSJ, cost);
    }

    public void RefreshJzBtn()
    {
        cost = GateConfig.gates[gateNo].buildCost;
        txt_jz_cost.Text = PanelFx.MoneyText(cost);
        PanelFx.GateByMoney(go_jz_Btn, cost);
        // Money can change during the build delay and bring this method back; the flag keeps the
        // button off until the pending build is settled.
        go_jz_Btn.Interactable &= !frozen;
    }

    public void OnPlayerDollarChange(BigInteger money)
    {
        if (bBuild)
            RefreshSjBtn();
        else
            RefreshJzBtn();
    }

    /// <summary>On a tap and on every repeat of a held press; a repeat does nothing while the button is off.</summary>
    public void OnUpgradeLvButtonClicked()
    {
        GameDataMgr data = GameDataMgr.Instance;
        if (!bBuild || !go_BtnSJ.Interactable || !go_BtnSJ.Object.IsActive || gateLv >= GameDataMgr.maxGateLv || !data.CanAfford(cost))
            return;
        PanelFx.Click();
        PanelFx.PlaySjEffect(go_lv_sj_circle_light);
        // Held in a local because cost is rewritten by the refresh methods, which money events
        // also call.
        double price = cost;
        data.UpgradeGateLv(gateNo, gateLv + 1);
        data.AddPlayerDollars(-PanelFx.ToMoney(price));
        RefreshGateState();
        PanelFx.Replay(go_fx_ui_SJ_sz_circle_light);
    }

    public void OnJianzaoButtonClicked()
    {
        if (frozen || bBuild)
            return;
        frozen = true;
        go_jz_Btn.Interactable = false;
        AudioMgr.getInstance().PlaySound("addEquip");
        PanelFx.PlaySjEffect(go_jz_sj_circle_light);
        After(BuildDelay, BuildANewGate);
    }

    /// <summary>Charges the price and builds the gate in one step, so that closing the panel first costs nothing.</summary>
    public void BuildANewGate()
    {
        // Cleared before the refresh below, or RefreshJzBtn would leave the button off after a
        // refused build.
        frozen = false;
        GameDataMgr data = GameDataMgr.Instance;
        double price = GateConfig.gates[gateNo].buildCost;
        // Checked again after the delay: the gate must still be the next in order, within the
        // limit and affordable. With 3 gates, only row 3 passes.
        if (data.GetNumOfGates() == gateNo && gateNo < GatePanel.maxGateNum && data.CanAfford(price))
        {
            data.AddPlayerDollars(-PanelFx.ToMoney(price));
            data.BuildANewGate(true);
        }

        RefreshGateState();
    }

    public void OnGateWaitPrisonerCountChange(int gate, int count)
    {
        if (gate == gateNo)
            txt_paiduirenshu.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnCreate()
    {
        this.Listen<BigInteger>(EventDefine.PlayerDollarsChange, OnPlayerDollarChange);
        this.Listen<int, int>(EventDefine.GateWaitPrisonerCountChange, OnGateWaitPrisonerCountChange);
        this.Listen(EventDefine.LanguageSettingChange, RefreshGateState);
        // A tap and a held press share one handler, so each repeat passes the same checks and pays
        // its own price.
        Hold.onClick += OnUpgradeLvButtonClicked;
        Hold.onPress += OnUpgradeLvButtonClicked;
        go_jz_Btn.Clicked += OnJianzaoButtonClicked;
    }

    protected override void OnDestroy()
    {
        Hold.onClick -= OnUpgradeLvButtonClicked;
        Hold.onPress -= OnUpgradeLvButtonClicked;
    }

    /// <summary>
    /// Gives 0 when there is no GateMgr to ask or its list does not reach this gate.
    /// </summary>
    private int QueueLength() =>
        Singles.Find<GateMgr>() is { } gates && gateNo < gates.gates.Count ? gates.gates[gateNo].waitPrisoners.Count : 0;
}
