/*
 * Expands two compact tables into frozen dictionaries keyed by full resource path, one giving an
 * animator flag and the other a line number. Each row holds a path pattern and its tiers, and
 * PathOf turns every pair into one key. This happens once, when the type is initialised, and
 * FuncUtil then only looks paths up, falling back to "isWalk" or 0. Static initialisers run in
 * textual order, so both tables must stay above the properties that read them. The tables have no
 * path in common, so a path found in one misses in the other.
 */
using System.Collections.Frozen;
using System.Globalization;

namespace Korva.Game;

/// <summary>What the resource path of a bench or station model says about it. Paths are compared exactly.</summary>
internal static class WorkModels
{
    private const string Folder = "Prefabs/Building/";
    /// <summary>
    /// Upper bounds of the tier ranges in LineRows, which start at 1. ActionRows lists its tiers
    /// itself, so a higher bound here adds no flags there.
    /// </summary>
    private const int BenchTiers = 10, StationTiers = 6;

    /// <summary>
    /// Tiers are listed singly because a flag's group may have gaps: in Bench(5), tier 5 goes with
    /// 1 and 2. A tier left out gets the fallback flag, and one listed twice in a series takes the
    /// later row's.
    /// </summary>
    private static readonly (string Series, string Flag, int[] Tiers)[] ActionRows =
    [
        (Bench(1), "isWash1_5", [1, 2, 3, 4, 5]),
        (Bench(1), "isWash8", [6, 7, 8]),
        (Bench(1), "isWash9_10", [9, 10]),
        (Bench(2), "isWood1_2", [1, 2]),
        (Bench(2), "isWood3", [3]),
        (Bench(2), "isWood4_7", [4, 5, 6, 7]),
        (Bench(2), "isWood8", [8]),
        (Bench(2), "isWood9_10", [9, 10]),
        (Bench(3), "isSew4_7", [1, 2, 3, 4, 5, 6, 7]),
        (Bench(3), "isSew8_10", [8, 9, 10]),
        (Bench(4), "isCar1_4", [1, 2, 3, 4]),
        (Bench(4), "isCar5_9", [5, 6, 7, 8, 9]),
        (Bench(4), "isCar10", [10]),
        (Bench(5), "isBuild_125", [1, 2, 5]),
        (Bench(5), "isBuild_346710", [3, 4, 6, 7, 10]),
        (Bench(5), "isBuild_89", [8, 9]),
        (Bench(6), "isArms1_3", [1, 2, 3]),
        (Bench(6), "isArms4_6", [4, 5, 6]),
        (Bench(6), "isArms7", [7]),
        (Bench(6), "isArms8_9", [8, 9]),
        (Bench(6), "isArms10", [10]),
        (Bench(7), "isBiota125678910", [1, 2, 3, 5, 6, 7, 8, 9, 10]),
        (Bench(7), "isBiota4", [4]),
        (Station(1), "isShower", [1, 2, 3, 4, 5, 6]),
        (Station(2), "isChurch", [1, 2, 3, 4, 5, 6]),
        (Station(3), "isLibrary1_2", [1, 2]),
        (Station(3), "isLibrary3_4", [3, 4]),
        (Station(3), "isLibrary5", [5]),
        (Station(3), "isLibrary6", [6]),
        (Station(4), "isNba_yunqiu", [1, 2]),
        (Station(4), "isNba_huashi", [3, 4]),
        (Station(4), "isNba_toulan", [5, 6]),
    ];

    private static readonly (int Line, string Series, int Tiers)[] LineRows =
    [
        (0, "ProLine1/KV_SPA_lv{0}", BenchTiers),
        (1, "ProLine2/KV_zizhucan_lv{0}", BenchTiers),
        (2, "SpecProLine1/KV_ZT_Lv{0}", StationTiers),
        (2, "SpecProLine1/xiyuyongping_Lv1-10", 1),
        (3, "ProLine4/KV_paojiao_LV{0}", BenchTiers),
        (4, "ProLine5/KV_SB_01_hejiu_lv{0}", BenchTiers),
        (5, "SpecProLine2/KV_KTV_shafa02_Lv0{0}", StationTiers),
        (5, "SpecProLine2/KV_KTV_shafa03_Lv0{0}", StationTiers),
        (5, "SpecProLine2/KV_KTV_shafa04_Lv0{0}", StationTiers),
        (5, "SpecProLine2/KV_ZT_lv0{0}", StationTiers),
        (6, "ProLine7/guke_caier_lv{0}", BenchTiers),
        (7, "ProLine8/guke_yupao_xiuxi_lv{0}", BenchTiers),
        (8, "SpecProLine3/KV_QPS_Lv0{0}", StationTiers),
        (8, "SpecProLine3/KV_QPS_Lv0{0}_zhuoyi", StationTiers),
        (9, "ProLine10/KV_SNF_Lv{0}", BenchTiers),
        (9, "ProLine10/KV_SNF_Lv01_maojing", 1),
        (9, "ProLine10/guke_yupao_sangna_LV1 - 10", 1),
        (10, "SpecProLine4/KV_VIPS_Lv0{0}", StationTiers),
        (10, "SpecProLine4/KV_VIP_shafa02_Lv0{0}", StationTiers),
        (10, "SpecProLine4/KV_VIP_shafa03_Lv0{0}", StationTiers),
        (10, "SpecProLine4/KV_VIP_shafa04_Lv0{0}", StationTiers),
    ];

    /// <summary>The animator flag of the work, by path.</summary>
    public static IReadOnlyDictionary<string, string> Actions { get; } = ActionRows
        .SelectMany(row => row.Tiers.Select(tier => KeyValuePair.Create(PathOf(row.Series, tier), row.Flag)))
        .ToFrozenDictionary();

    /// <summary>The line number, by path.</summary>
    public static IReadOnlyDictionary<string, int> Lines { get; } = LineRows
        .SelectMany(row => Enumerable.Range(1, row.Tiers).Select(tier => KeyValuePair.Create(PathOf(row.Series, tier), row.Line)))
        .ToFrozenDictionary();

    /// <summary>
    /// The doubled braces leave a literal {0} for PathOf to fill, so Bench(3) gives
    /// "ProLine3/proLine3_lv{0}".
    /// </summary>
    private static string Bench(int folder) => $"ProLine{folder}/proLine{folder}_lv{{0}}";

    private static string Station(int folder) => $"SpecProLine{folder}/SpecPL{folder}_lv{{0}}";

    /// <summary>
    /// Tiers are not padded: Bench(3) with tier 4 ends in "proLine3_lv4", and a series that needs
    /// "Lv04" carries the zero itself.
    /// </summary>
    private static string PathOf(string series, int tier) => Folder + string.Format(CultureInfo.InvariantCulture, series, tier);
}
