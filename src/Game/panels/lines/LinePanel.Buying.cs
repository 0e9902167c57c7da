namespace Korva.Game;

// Buying levels, benches and speed, and stepping to the neighbouring lines. Each purchase first reads the line state
// again and checks the price against the money, so that nothing is charged for what the line does not get.
public abstract partial class LinePanel
{
    /// <summary>A tap on the level button.</summary>
    public void Btn_Lv_SJ_Invoke()
    {
        if (!go_lv_BtnSJ.Interactable || !go_lv_BtnSJ.Object.IsActive)
            return;
        PanelFx.PlaySjEffect(go_lv_sj_circle_light);
        OnLvUpgradeButtonClicked();
    }

    /// <summary>One repeat of a held level button: a level each time, the effects and costly refreshes at most ten times a second.</summary>
    public void Btn_Lv_SJ_Invoke_Press()
    {
        if (!go_lv_BtnSJ.Interactable || !go_lv_BtnSJ.Object.IsActive)
            return;
        if (Time.Real - lastTriggerTime > PressRefreshSeconds)
        {
            PanelFx.PlaySjEffect(go_lv_sj_circle_light);
            PlayLvSjCircleEffect();
            lastTriggerTime = Time.Real;
            OnLvUpgradeButtonLongPressIntervel();
        }

        OnLvUpgradeButtonLongPress();
    }

    public void Btn_Lv_SJ_PressUp()
    {
        RefreshSySudu();
        RefreshNumPanel();
    }

    public void OnLvUpgradeButtonClicked()
    {
        if (!BuyLevel(press: false))
            return;
        RefreshSySudu();
        RefreshLvPanel();
        RefreshNumPanel();
        PlayLvSjCircleEffect();
        AfterLevelBought();
        RunCallback();
    }

    public void OnLvUpgradeButtonLongPress()
    {
        if (!BuyLevel(press: true))
            return;
        RefreshLvPanel();
        AfterLevelBought();
        RunCallback();
    }

    public void OnLvUpgradeButtonLongPressIntervel()
    {
        RefreshSySudu();
        RefreshNumPanel();
        RunCallback();
    }

    public void Btn_St_SJ_Invoke()
    {
        if (!go_st_BtnSJ.Interactable || !go_st_BtnSJ.Object.IsActive)
            return;
        PanelFx.PlaySjEffect(go_st_sj_circle_light);
        OnStUpgradeButtonClicked();
    }

    public void Btn_St_SJ_Invoke_Press()
    {
        if (!go_st_BtnSJ.Interactable || !go_st_BtnSJ.Object.IsActive)
            return;
        if (Time.Real - lastTriggerTime > PressRefreshSeconds)
        {
            PanelFx.PlaySjEffect(go_st_sj_circle_light);
            lastTriggerTime = Time.Real;
        }

        OnStUpgradeButtonClicked();
    }

    public void OnStUpgradeButtonClicked()
    {
        Sync();
        double price = ProductLineConfig.GetCostForUpgradeTimeLvOfLine(lineNo, timeLv + 1);
        if (!IsBuilt || timeLv >= PLDataMgr.maxTimeLv || !CanPay(price))
            return;
        PanelFx.Click();
        timeLv++;
        GameDataMgr.Instance.AddPlayerDollars(-PanelFx.ToMoney(price));
        EventCenter.Broadcast(EventDefine.PLTimeLvUp, lineNo, timeLv);
        RefreshSySudu();
        RefreshTimePanel();
        PlayStSjCircleEffect();
    }

    public void OnSlAddButtonClicked()
    {
        Sync();
        double price = ProductLineConfig.GetCostForAddNumOfLine(lineNo, lineNum + 1);
        if (!IsBuilt || lineNum >= lineLimitNum || lineNum >= ProductLineConfig.GetLimitNumOfCurLineLv(lineNo, lineLv) || !CanPay(price))
            return;
        AudioMgr.getInstance().PlaySound("addEquip");
        PanelFx.PlaySjEffect(go_sl_sj_circle_light);
        lineNum++;
        GameDataMgr.Instance.AddPlayerDollars(-PanelFx.ToMoney(price));
        EventCenter.Broadcast(EventDefine.PLNumAdd, lineNo);
        RefreshSySudu();
        RefreshNumPanel();
        PanelFx.Replay(go_fx_ui_SJ_sz_circle_light);
        RunCallback();
    }

    public void OnLeftArrowButtonClicked() => Step(-1);

    public void OnRightArrowButtonClicked() => Step(+1);

    /// <summary>The level ring's or bar's effect after a level.</summary>
    protected abstract void PlayLvSjCircleEffect();

    /// <summary>The speed ring's effect after a speed level.</summary>
    protected abstract void PlayStSjCircleEffect();

    /// <summary>What a level bought changes beyond the panel, such as the 3D picture.</summary>
    protected virtual void AfterLevelBought() { }

    /// <summary>The amount that one level costs by a tap or by a hold; the two paths round prices below 1000 differently.</summary>
    protected abstract BigInteger LevelCharge(double price, bool press);

    private bool IsBuilt => PLDataMgr.Instance.IsProductLineAlreadyBuild(lineNo);

    private static bool CanPay(double price) => GameDataMgr.Instance.GetPlayerDollars() >= PanelFx.ToMoney(price);

    private bool BuyLevel(bool press)
    {
        Sync();
        double price = ProductLineConfig.GetCostForUpgradeLineLvOfLine(lineNo, lineLv + 1);
        if (!IsBuilt || lineLv >= PLDataMgr.maxLineLv || !CanPay(price))
            return false;
        PanelFx.Click();
        lineLv++;
        costLv = price;
        GameDataMgr.Instance.AddPlayerDollars(-LevelCharge(price, press));
        EventCenter.Broadcast(EventDefine.PLLineLvUp, lineNo, lineLv);
        return true;
    }

    private void Step(int direction)
    {
        PanelFx.Click();
        int target = lineNo + direction;
        PLPanelMgr panels = PLPanelMgr.getInstance();
        panels.PreCreateNeighbour(target);
        if (panels.Cached(target) is not { } next)
            return;
        Object.Hide();
        next.Object.Show();
        next.OnShowMe(target);
        if (!ProductLineConfig.IsSpecialLine(target))
            next.MakePreview();
        panels.PreCreateNeighbour(target + direction);
    }
}
