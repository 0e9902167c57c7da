using System.Collections.Immutable;

namespace Korva.Game;

// What a line's level unlocks: benches, milestones and tiers.
public static partial class ProductLineConfig
{
    /// <summary>The most benches or stations that each line can have.</summary>
    public static readonly ImmutableArray<int> maxLineNumArr = [9, 9, 6, 9, 9, 6, 9, 9, 6, 9, 6];

    /// <summary>The shown levels at which a regular line reaches its next tier.</summary>
    public static readonly ImmutableArray<int> lv2SkinIndexArr = [25, 50, 75, 100, 150, 200, 300, 400, 500];

    /// <summary>The same for a special line, whose last threshold brings no new tier.</summary>
    public static readonly ImmutableArray<int> lv2SkinIndexArrSpecial = [25, 50, 75, 100, 150, 200];

    public static ProductLineTargetLvConfig[] targetLvReward => BalanceTables.Current.Milestones;

    public static int GetLimitNumOfLine(int lineNo) => maxLineNumArr[lineNo];

    /// <summary>The benches or stations allowed at a level.</summary>
    public static int GetLimitNumOfCurLineLv(int lineNo, int lineLv) => IsLine(lineNo) ? Reached(BenchLevels(lineNo), lineLv) : 0;

    /// <summary>The level at which a line with <paramref name="curNum"/> benches or stations may have another.</summary>
    public static int GetNextTargetLvForAddNumOfLine(int lineNo, int curNum)
    {
        if (!IsLine(lineNo))
            return -1;
        ReadOnlySpan<int> levels = BenchLevels(lineNo);
        return curNum < levels.Length ? levels[Math.Max(curNum, 0)] - 1 : MaxLineLv;
    }

    /// <summary>The level of the next milestone.</summary>
    public static int GetNextTargetLvOfLine(int lineNo, int lineLv)
    {
        int[] levels = targetLvReward[lineNo].targetLv;
        if (lineLv >= MaxLineLv)
            return MaxLineLv;
        int reached = Reached(levels, lineLv);
        return reached < levels.Length ? levels[reached] - 1 : 0;
    }

    /// <summary>The level of the last milestone reached. At the top it is the one before, so that the progress ring shows full.</summary>
    public static int GetLastTargetLvOfLine(int lineNo, int lineLv)
    {
        int[] levels = targetLvReward[lineNo].targetLv;
        if (lineLv >= MaxLineLv)
            return levels[^2];
        int reached = Reached(levels, lineLv);
        return reached == 0 ? 0 : levels[reached - 1] - 1;
    }

    /// <summary>The product of the factors of all milestones reached.</summary>
    public static float GetRewardAdditionRatioForLineLv(int lineNo, int lineLv)
    {
        ProductLineTargetLvConfig milestones = targetLvReward[lineNo];
        float product = 1;
        foreach (int factor in milestones.rewardAdditionTimes.AsSpan(0, Reached(milestones.targetLv, lineLv)))
            product *= factor;
        return product;
    }

    /// <summary>The tier of a line's benches: 0 to 9, or 0 to 5 on a special line.</summary>
    public static int GetSkinTier(int lineNo, int lineLv) =>
        Reached(IsSpecialLine(lineNo) ? lv2SkinIndexArrSpecial.AsSpan()[..^1] : lv2SkinIndexArr.AsSpan(), lineLv);

    public static string GetSkinName(int lineNo, int lineLv) => SkinText(lineNo, lineLv, "name");

    public static string GetSkinDetail(int lineNo, int lineLv) => SkinText(lineNo, lineLv, "Tips");

    /// <summary>The picture of a line's benches at that level's tier.</summary>
    public static string GetSkinSprite(int lineNo, int lineLv) => UIResMgr.Instance.GetSkinSprite(lineNo, GetSkinTier(lineNo, lineLv));

    private static string SkinText(int lineNo, int lineLv, string kind) =>
        Localization.Text($"ProductLine_LV{GetSkinTier(lineNo, lineLv) + 1}{kind}{lineNo + 1}");

    /// <summary>The shown level from which a line may have its first, second, third … bench or station.</summary>
    private static ReadOnlySpan<int> BenchLevels(int lineNo) => lineNo switch
    {
        0 or 1 or 4 => [1, 1, 1, 25, 75, 150, 400, 800, 1500],
        2 or 5 or 8 => [1, 1, 1, 25, 75, 400],
        10 => [1, 25, 75, 150, 800, 1500],
        _ => [1, 50, 100, 200, 300, 400, 500, 800, 1500],
    };

    /// <summary>How many of the rising shown levels a line at a stored level has reached.</summary>
    private static int Reached(ReadOnlySpan<int> shownLevels, int lineLv)
    {
        int count = 0;
        while (count < shownLevels.Length && shownLevels[count] <= lineLv + 1)
            count++;
        return count;
    }
}
