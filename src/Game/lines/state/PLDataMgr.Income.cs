namespace Korva.Game;

// What the lines earn, and how long their work takes. A line that has not been built earns nothing and takes no time.
public sealed partial class PLDataMgr
{
    /// <summary>Counted into a special line's cycle, so that speed pays less there.</summary>
    private const float SpecialLineOverheadSeconds = 10;

    /// <summary>The whole line's income per minute, worked out afresh; the rest of the game reads the cached value.</summary>
    public double GetRewardPerMinOfLine(int lineNo)
    {
        if (GetProductLineItem(lineNo) is not { } line)
            return 0;

        float overhead = ProductLineConfig.IsSpecialLine(lineNo) ? SpecialLineOverheadSeconds : 0;
        double slowest = ProductLineConfig.GetBaseTimeAccordingTimeLv(lineNo, 0) + overhead;
        double actual = GetProduceTimeOfLine(lineNo, useEffect: true) + overhead;
        double perBench = ProductLineConfig.GetBaseRewardOfLine(lineNo, line.LineLv) * GetRewardAddtionRatio(lineNo, line.LineLv);
        return perBench * line.NumOfLine * (slowest / actual);
    }

    /// <summary>The product of the milestones at that level, the renovations and the line's income bonus.</summary>
    public double GetRewardAddtionRatio(int lineNo, int lineLv) =>
        (double)ProductLineConfig.GetRewardAdditionRatioForLineLv(lineNo, lineLv)
        * GameDataMgr.Instance.GetRewardAddtionRatioForConstruct()
        * ProductLineConfig.GetRewardAdditionRatioForPermernentEffect1(lineNo, EffectsOf(lineNo).PermanentEffectLv_1);

    /// <summary>Seconds of one cycle, with or without the time cut.</summary>
    public float GetProduceTimeOfLine(int lineNo, bool useEffect)
    {
        if (GetProductLineItem(lineNo) is not { } line)
            return 0;
        float seconds = ProductLineConfig.GetBaseTimeAccordingTimeLv(lineNo, line.TimeLv);
        return useEffect ? WithTimeCut(lineNo, seconds) : seconds;
    }

    /// <summary>Seconds of a special line's rest between two batches.</summary>
    public float GetCoolTimeOfLine(int lineNo) =>
        GetProductLineItem(lineNo) is { } line ? ProductLineConfig.GetCoolTimeAccordingTimeLv(lineNo, line.TimeLv) * GetPLProduceTimeCutRatio(lineNo) : 0;

    /// <summary>The factor that the time cut puts on the line's times; 1 without it.</summary>
    public float GetPLProduceTimeCutRatio(int lineNo) =>
        IsProductLineAlreadyBuild(lineNo) && HasTimeCut(lineNo) ? ProductLineConfig.GetPermernentEffect2Promt(lineNo, 0) / 100 : 1;

    /// <summary>All lines' income over <paramref name="time"/> seconds, with or without the doubler.</summary>
    public double GetAllLinesProfitForAWhile(float time, bool useMultiply)
    {
        double perMinute = 0;
        for (int lineNo = 0; lineNo < BuiltLineCount; lineNo++)
            perMinute += BuiltLine(lineNo).DollarPerMin;
        return perMinute * time / 60 * (useMultiply ? AdtMutiply : 1);
    }

    /// <summary>One line's income over <paramref name="time"/> seconds, with the doubler.</summary>
    /// <param name="noDouble">Whether a running production speed-up counts, doubling the result.</param>
    public double GetOneLineProfitForAWhile(float time, int lineNo, bool noDouble)
    {
        double profit = (GetProductLineItem(lineNo)?.DollarPerMin ?? 0) * (time / 60) * AdtMutiply;
        return noDouble && GameDataMgr.Instance.bInJiasuShengchan ? profit * 2 : profit;
    }

    /// <summary>What one cycle pays. The speed-up brings more cycles, not smaller ones, so its halving is undone here.</summary>
    public double GetPLRevenuePerRound(int lineNo)
    {
        float seconds = GetProduceTimeOfLine(lineNo, useEffect: true);
        return GetOneLineProfitForAWhile(GameDataMgr.Instance.bInJiasuShengchan ? seconds * 2 : seconds, lineNo, noDouble: false);
    }

    public string GetPLRevenuePerRoundString(int lineNo) => BigData.FormatBigInteger((BigInteger)GetPLRevenuePerRound(lineNo), true);

    /// <summary>Pays a bench's cycle, or a special line's batch.</summary>
    public void OnPLPrisonWorkingDoneOnce(int lineNo)
    {
        int cycles = ProductLineConfig.IsSpecialLine(lineNo) ? GetNumOfLine(lineNo) : 1;
        GameDataMgr.Instance.AddPlayerDollars((BigInteger)(cycles * GetPLRevenuePerRound(lineNo)));
    }

    private bool HasTimeCut(int lineNo) => EffectsOf(lineNo).PermanentEffectLv_2 >= 0;

    private float WithTimeCut(int lineNo, float seconds) =>
        HasTimeCut(lineNo) ? seconds * (100 - ProductLineConfig.GetCutTimeRatioForPermernentEffect2(lineNo, 0)) / 100 : seconds;
}
