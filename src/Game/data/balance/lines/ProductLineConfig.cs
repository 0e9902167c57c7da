using System.Collections.Immutable;

namespace Korva.Game;

/// <summary>
/// The table of the eleven production lines and its queries. Queries take stored levels, which count from 0; the player, and
/// every threshold in the table, counts from 1.
/// </summary>
public static partial class ProductLineConfig
{
    public const int LineCount = 11;
    public const int MaxLineLv = 1999;
    public const int MaxTimeLv = 99;

    /// <summary>The id of the permanent effect that raises a line's income.</summary>
    public const int IncomeEffect = 0;

    /// <summary>The id of the permanent effect that shortens a line's cycle.</summary>
    public const int TimeCutEffect = 1;

    /// <summary>The text keys of the lines' names.</summary>
    public static readonly ImmutableArray<string> nameOfLines = [.. Series.Of(LineCount, line => $"BuildPanel_itemname{line + 3}")];

    public static ProductLineStaticCeil[] lines => BalanceTables.Current.Lines;

    /// <summary>By line and level: one bench's income per minute, before any multiplier.</summary>
    public static double[,] productLineBaseCoinArr => BalanceTables.Current.LevelIncomes;

    /// <summary>By line and level: the price of the next level.</summary>
    public static double[,] productLineLevelUpCoinArr => BalanceTables.Current.LevelPrices;

    /// <summary>A special line's stations work together, in batches.</summary>
    public static bool IsSpecialLine(int lineNo) => lineNo is 2 or 5 or 8 or 10;

    public static bool IsLine(int lineNo) => lineNo is >= 0 and < LineCount;

    public static string GetProductLineName(int lineNo) => Localization.Text(nameOfLines[lineNo]);

    public static double GetBaseRewardOfLine(int lineNo, int lineLv) => productLineBaseCoinArr[lineNo, lineLv];

    /// <summary>Seconds of one work cycle; halved while production is sped up.</summary>
    public static float GetBaseTimeAccordingTimeLv(int lineNo, int timeLv) => SpedUp(lines[lineNo].baseTime[timeLv]);

    /// <summary>Seconds of a special line's rest; halved while production is sped up.</summary>
    public static float GetCoolTimeAccordingTimeLv(int lineNo, int timeLv) =>
        IsSpecialLine(lineNo) ? SpedUp(lines[lineNo].restTime![timeLv]) : 0;

    /// <summary>The price of reaching a level; 0 for one that cannot be bought.</summary>
    public static double GetCostForUpgradeLineLvOfLine(int lineNo, int lineLv) =>
        IsLine(lineNo) && lineLv is >= 1 and <= MaxLineLv ? productLineLevelUpCoinArr[lineNo, lineLv - 1] : 0;

    /// <summary>The price of the line's <paramref name="num"/>-th bench or station; 0 for one that cannot be bought.</summary>
    public static double GetCostForAddNumOfLine(int lineNo, int num) =>
        IsLine(lineNo) && num >= 2 && num <= maxLineNumArr[lineNo] ? lines[lineNo].lineAddCost[num - 2] : 0;

    /// <summary>The price of reaching a time level; 0 for one that cannot be bought.</summary>
    public static double GetCostForUpgradeTimeLvOfLine(int lineNo, int timeLv) =>
        IsLine(lineNo) && timeLv is >= 1 and <= MaxTimeLv ? lines[lineNo].timeUpgradeCost[timeLv - 1] : 0;

    /// <summary>The diamond price of a level of a permanent effect; 0 for one that cannot be bought.</summary>
    public static int GetCostForPermernentEffect(int lineNo, int eid, int effectLv)
    {
        if (effectLv < 0 || effectLv > GetMaxLvOfPermernentEffect(lineNo, eid))
            return 0;
        return eid == IncomeEffect ? lines[lineNo].diamondForRewardAddtion[effectLv] : lines[lineNo].diamondForCutTime;
    }

    public static int GetMaxLvOfPermernentEffect(int lineNo, int eid) =>
        eid == IncomeEffect ? lines[lineNo].diamondForRewardAddtion.Length - 1 : 0;

    /// <summary>The income effect as a factor; an effect's level is negative until it is bought.</summary>
    public static float GetRewardAdditionRatioForPermernentEffect1(int lineNo, int effectLv) =>
        1 + (GetPermernentEffect1Promt(lineNo, effectLv) / 100);

    /// <summary>The income effect as a percentage.</summary>
    public static float GetPermernentEffect1Promt(int lineNo, int effectLv) => effectLv < 0 ? 0 : lines[lineNo].rewardAdditionRatio[effectLv];

    /// <summary>The time cut as a percentage.</summary>
    public static float GetPermernentEffect2Promt(int lineNo, int effectLv) => GetCutTimeRatioForPermernentEffect2(lineNo, effectLv);

    /// <inheritdoc cref="GetPermernentEffect2Promt"/>
    public static int GetCutTimeRatioForPermernentEffect2(int lineNo, int effectLv) => effectLv < 0 ? 0 : lines[lineNo].cutTimeRatio;

    private static float SpedUp(float seconds) => Singles.Find<GameDataMgr>() is { bInJiasuShengchan: true } ? seconds / 2 : seconds;
}
