namespace Korva.Game;

/// <summary>The six bands of stored line level that pick a special line's models.</summary>
public static class SpecialTiers
{
    public const int TierCount = 6;

    /// <summary>The first stored level of tiers 2 to 6.</summary>
    private static readonly int[] TierStarts = [24, 49, 74, 99, 149];

    /// <summary>The tier, 1 to 6, of a stored level; a line not yet built (−1) is in tier 1.</summary>
    public static int TierOf(int level) => 1 + TierStarts.Count(start => level >= start);

    /// <summary>A level at which the stations and rooms are remade.</summary>
    public static bool IsRebuildLevel(int level) => Array.IndexOf(TierStarts, level) >= 0;

    /// <summary>The tier as the close-up's paths write it: empty for a negative level.</summary>
    public static string TierText(int level) => level < 0 ? "" : TierOf(level).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
