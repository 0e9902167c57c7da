namespace Korva.Game;

/// <summary>The ten bands of a regular line's stored level that choose its bench model, and the levels that remake the benches.</summary>
public static class LineTiers
{
    public const int TierCount = 10;

    /// <summary>The first stored level of tiers 2 to 10.</summary>
    private static readonly int[] TierStarts = [24, 49, 74, 99, 149, 199, 299, 399, 499];

    /// <summary>The tier, from 1 to 10, of any stored level; a line not yet built (−1) is in tier 1.</summary>
    public static int TierOf(int level)
    {
        int tier = 1;
        foreach (int start in TierStarts)
        {
            if (level >= start)
                tier++;
        }

        return tier;
    }

    /// <summary>A level at which the benches are remade: the start of a tier, or the last level, which remakes them as they are.</summary>
    public static bool IsRebuildLevel(int level) => level == ProductLineConfig.MaxLineLv || Array.IndexOf(TierStarts, level) >= 0;
}
