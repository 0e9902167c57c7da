namespace Korva.Game;

/// <summary>
/// The owner of the production lines' saved state and of their income, one to a main scene. It applies what the panels
/// announce once the player has paid, and must be created before the line managers, which read the result.
/// </summary>
public sealed partial class PLDataMgr : Behaviour
{
    public const int maxLineLv = ProductLineConfig.MaxLineLv;
    public const int maxTimeLv = ProductLineConfig.MaxTimeLv;
    public const int maxLineNo = ProductLineConfig.LineCount - 1;

    private PLData data = null!;
    private bool hadFirstFrame;

    public static PLDataMgr Instance => Singles.Get<PLDataMgr>();

    /// <summary>The built lines are those from 0 up to but not including this.</summary>
    public int BuiltLineCount => data.m_productLineDic.Count;

    public PLData GetPLData() => data;

    /// <summary>The built lines' numbers in rising order; null when there is none.</summary>
    public int[]? GetLinesAlreadyBuild() => BuiltLineCount == 0 ? null : [.. Enumerable.Range(0, BuiltLineCount)];

    public ProductLineItem? GetProductLineItem(int lineNo) => data.m_productLineDic.GetValueOrDefault(SaveKey.Of(lineNo));

    public bool IsProductLineAlreadyBuild(int lineNo) => GetProductLineItem(lineNo) is not null;

    public int GetNumOfLine(int lineNo) => GetProductLineItem(lineNo)?.NumOfLine ?? 0;

    /// <summary>−1 for a line that has not been built.</summary>
    public int GetLvOfLine(int lineNo) => GetProductLineItem(lineNo)?.LineLv ?? -1;

    public int GetTimeLvOfLine(int lineNo) => GetProductLineItem(lineNo)?.TimeLv ?? 0;

    /// <summary>The level of a permanent effect: −1 until it is bought, but 0 on a line that has not been built.</summary>
    public int GetLvOfEffect(int lineNo, int eid) => eid switch
    {
        not (ProductLineConfig.IncomeEffect or ProductLineConfig.TimeCutEffect) => ProductLinePermanentEffect.NotBought,
        _ when !IsProductLineAlreadyBuild(lineNo) => 0,
        ProductLineConfig.IncomeEffect => EffectsOf(lineNo).PermanentEffectLv_1,
        _ => EffectsOf(lineNo).PermanentEffectLv_2,
    };

    public int GetProfitMaxLineNo() => data.profitMaxLineNo;

    public int GetProfitMinLineNo() => data.profitMinLineNo;

    protected override void OnCreate()
    {
        Singles.Set(this);
        this.Listen<int, int>(EventDefine.PLLineLvUp, OnProductLineLvUpgrade);
        this.Listen<int, int>(EventDefine.PLTimeLvUp, OnProductLineTimeLvUpgrade);
        this.Listen<int>(EventDefine.PLNumAdd, OnProductLineNumAdd);
        this.Listen<int, int, int>(EventDefine.PLPermanentEffect, OnPermanentEffect);
        this.Listen<int>(EventDefine.PLPrisonWorkingDoneOnce, OnPLPrisonWorkingDoneOnce);
        Load();
    }

    protected override void OnFirstFrame()
    {
        hadFirstFrame = true;
        InspectStartCountDown_PLine();
        OnFocus(focused: true);
        refreshProfitForAllLines();
    }

    protected override void OnFocus(bool focused)
    {
        // Until the first frame has counted the time away, a gain would count it twice and a save would lose it.
        if (!hadFirstFrame || !GuideManage.IsComplete)
            return;

        if (focused)
        {
            EndCountDownIfDue();
            InspectOfflineEarnings();
        }
        else
        {
            Log.Info("离开游戏");
            SavePldataFile();
        }
    }

    protected override void OnDestroy() => DropCountDown();

    private ProductLineItem BuiltLine(int lineNo) => data.m_productLineDic[SaveKey.Of(lineNo)];

    private ProductLinePermanentEffect EffectsOf(int lineNo) => data.m_parmanentDic[SaveKey.Of(lineNo)];
}
