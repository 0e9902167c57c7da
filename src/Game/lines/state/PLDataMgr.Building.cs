using System.Collections.Immutable;

namespace Korva.Game;

// Building and upgrading lines. No money changes hands here.
public sealed partial class PLDataMgr
{
    /// <summary>The renovation level that each line needs.</summary>
    public static readonly ImmutableArray<int> constructConditionForBuildLine = [0, 0, 0, 1, 0, 2, 0, 3, 4, 0, 5];

    public bool IsProductLineCanBeBuilt(int lineNo, out E_PL_STATE state)
    {
        state = E_PL_STATE.E_CAN_BE_BUILD;
        if (!ProductLineConfig.IsLine(lineNo))
            return false;

        if (IsProductLineAlreadyBuild(lineNo))
            state = E_PL_STATE.E_ALREADY_BUILD;
        else if (GameDataMgr.Instance.GetJailConstructLv() < constructConditionForBuildLine[lineNo])
            state = E_PL_STATE.E_NEED_CONSTRUCT;
        else if (lineNo > 0 && !IsProductLineAlreadyBuild(lineNo - 1))
            state = E_PL_STATE.E_LAPL_NOT_BUILD;
        else if (!GameDataMgr.Instance.CanAfford(ProductLineConfig.lines[lineNo].unlockCoin))
            state = E_PL_STATE.E_MONEY_SHORT;
        return state == E_PL_STATE.E_CAN_BE_BUILD;
    }

    /// <summary>Whether the line's level allows one more bench or station, and the money covers it.</summary>
    public bool IsNumOfLineCanBeAdded(int lineNo) =>
        GetProductLineItem(lineNo) is { } line
        && line.NumOfLine < ProductLineConfig.GetLimitNumOfLine(lineNo)
        && line.NumOfLine < ProductLineConfig.GetLimitNumOfCurLineLv(lineNo, line.LineLv)
        && GameDataMgr.Instance.CanAfford(ProductLineConfig.GetCostForAddNumOfLine(lineNo, line.NumOfLine + 1));

    /// <summary>Builds a line if it can be built; the caller takes the price afterwards.</summary>
    public bool BuildAProductLine(int lineNo)
    {
        if (!IsProductLineCanBeBuilt(lineNo, out _))
            return false;

        var line = new ProductLineItem { LineNo = lineNo, BSpecial = ProductLineConfig.IsSpecialLine(lineNo) };
        data.m_productLineDic.Add(SaveKey.Of(lineNo), line);
        line.DollarPerMin = GetRewardPerMinOfLine(lineNo);
        checkProfitTime(lineNo);
        EventCenter.Broadcast(EventDefine.PLLineBuild, lineNo);
        RefreshAndAnnounce(lineNo);
        GameDataMgr.RefreshTaskBadge();
        return true;
    }

    /// <summary>The paid renovation: only a new first line and the permanent effects are left.</summary>
    public void OnJailReConstruct()
    {
        data = new PLData { m_productLineDic = [], m_parmanentDic = data.m_parmanentDic, profitInterval = 0 };
        BuildAProductLine(0);
        refreshProfitForAllLines();
    }

    /// <summary>Raises the line by one level, whatever level the event carries.</summary>
    public void OnProductLineLvUpgrade(int lineNo, int curLineLv)
    {
        if (GetProductLineItem(lineNo) is not { } line)
            return;

        line.LineLv = Math.Min(line.LineLv + 1, maxLineLv);
        RefreshAndAnnounce(lineNo);
        GameDataMgr.RefreshTaskBadge();
    }

    /// <summary>Raises the line's speed by one level, whatever level the event carries.</summary>
    public void OnProductLineTimeLvUpgrade(int lineNo, int curTimeLv)
    {
        if (GetProductLineItem(lineNo) is not { TimeLv: < maxTimeLv } line)
            return;

        line.TimeLv++;
        checkProfitTime(lineNo);
        RefreshAndAnnounce(lineNo);
    }

    public void OnProductLineNumAdd(int lineNo)
    {
        if (GetProductLineItem(lineNo) is not { } line)
            return;

        if (line.NumOfLine < ProductLineConfig.GetLimitNumOfLine(lineNo))
        {
            line.NumOfLine++;
            RefreshAndAnnounce(lineNo);
        }

        GameDataMgr.RefreshTaskBadge();
    }

    public void OnPermanentEffect(int lineNo, int effectNo, int effectLv)
    {
        if (!IsProductLineAlreadyBuild(lineNo))
            return;

        if (effectNo == ProductLineConfig.IncomeEffect)
            EffectsOf(lineNo).PermanentEffectLv_1 = effectLv;
        else if (effectNo == ProductLineConfig.TimeCutEffect)
            EffectsOf(lineNo).PermanentEffectLv_2 = 0;

        for (int built = 0; built < BuiltLineCount; built++)
            checkProfitTime(built);
        refreshProfitForAllLines();
    }

    private void RefreshAndAnnounce(int lineNo)
    {
        refreshProfitForLine(lineNo);
        AnnounceIncome();
    }
}
