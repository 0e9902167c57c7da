using System.Globalization;

namespace Korva.Game;

/// <summary>The resource paths of the regular lines' bench models by tier (1 to 10), which the pools name the benches after.</summary>
public static class BenchPaths
{
    private const string Folder = "Prefabs/Building/";

    /// <summary>Line 9's benches look the same in every tier; its room shows the tier.</summary>
    public const string LabBench = Folder + "ProLine10/KV_SNF_Lv01_maojing";

    public static string Laundry(int tier) => Tiered("ProLine1/KV_SPA_lv", tier);
    public static string Woodwork(int tier) => Tiered("ProLine2/KV_zizhucan_lv", tier);
    public static string Tailoring(int tier) => Tiered("ProLine4/KV_paojiao_LV", tier);
    public static string CarRepair(int tier) => Tiered("ProLine5/KV_SB_01_hejiu_lv", tier);
    public static string Building(int tier) => Tiered("ProLine7/guke_caier_lv", tier);
    public static string Weaponry(int tier) => Tiered("ProLine8/guke_yupao_xiuxi_lv", tier);
    public static string LabRoom(int tier) => Tiered("ProLine10/KV_SNF_Lv", tier);

    /// <summary>The benches of the older managers of lines 2 and 5.</summary>
    public static string Older(int tier) => Tiered("ProLine1/guke_caier_lv", tier);

    /// <summary>The bench path of a regular line, by line number; the older form for lines 2 and 5.</summary>
    public static string OfLine(int line, int tier) => line switch
    {
        0 => Laundry(tier),
        1 => Woodwork(tier),
        3 => Tailoring(tier),
        4 => CarRepair(tier),
        6 => Building(tier),
        7 => Weaponry(tier),
        9 => LabBench,
        _ => Older(tier),
    };

    private static string Tiered(string series, int tier) => Folder + series + tier.ToString(CultureInfo.InvariantCulture);
}
