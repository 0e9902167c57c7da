namespace Korva.Game;

// The cached incomes, and which line earns the most and the least.
public sealed partial class PLDataMgr
{
    public void refreshProfitForAllLines()
    {
        for (int lineNo = 0; lineNo < BuiltLineCount; lineNo++)
            refreshProfitForLine(lineNo);
        AnnounceIncome();
    }

    /// <summary>Both events carry the refreshed line, which need not be the one that now holds the title.</summary>
    public void refreshProfitForLine(int lineNo)
    {
        if (GetProductLineItem(lineNo) is not { } line)
            return;

        line.DollarPerMin = GetRewardPerMinOfLine(lineNo);
        if (lineNo == data.profitMinLineNo)
            SetWorst(FindExtreme(sign: -1), lineNo);
        if (lineNo == data.profitMaxLineNo)
            SetBest(FindExtreme(sign: 1), lineNo);
        if (line.DollarPerMin > data.profitMaxPerMin)
            SetBest(line, lineNo);
        if (data.profitMinPerMin <= double.Epsilon || line.DollarPerMin < data.profitMinPerMin)
            SetWorst(line, lineNo);
    }

    private void AnnounceIncome() => EventCenter.Broadcast(EventDefine.PlayerDollarsPerMinChange, GetAllLinesProfitForAWhile(60, useMultiply: true));

    /// <summary>The line with the highest (1) or lowest (−1) income; of equals, the first.</summary>
    private ProductLineItem FindExtreme(int sign)
    {
        ProductLineItem found = BuiltLine(0);
        for (int lineNo = 1; lineNo < BuiltLineCount; lineNo++)
        {
            if (sign * BuiltLine(lineNo).DollarPerMin > sign * found.DollarPerMin)
                found = BuiltLine(lineNo);
        }

        return found;
    }

    private void SetBest(ProductLineItem best, int refreshedLineNo)
    {
        (data.profitMaxLineNo, data.profitMaxPerMin) = (best.LineNo, best.DollarPerMin);
        EventCenter.Broadcast(EventDefine.PLMaxProfitLineChange, refreshedLineNo);
    }

    private void SetWorst(ProductLineItem worst, int refreshedLineNo)
    {
        (data.profitMinLineNo, data.profitMinPerMin) = (worst.LineNo, worst.DollarPerMin);
        EventCenter.Broadcast(EventDefine.PLMinProfitLineChange, refreshedLineNo);
    }
}
