using System.Globalization;

namespace Korva.Game;

/// <summary>The resource paths of the special lines' models: station, room and end pieces of a tier, and the close-up's.</summary>
public static class SpecialLinePaths
{
    private const string Folder = "Prefabs/Building/SpecProLine";

    /// <summary>Line 2's station, the same in every tier.</summary>
    public const string ShowerStall = Folder + "1/xiyuyongping_Lv1-10";

    /// <summary>Station, room, then the end pieces where the line has them, for a tier from 1 to 6.</summary>
    public static string[] OfTier(int line, int tier)
    {
        string n = tier.ToString(CultureInfo.InvariantCulture);
        return line switch
        {
            2 => [ShowerStall, $"{Folder}1/KV_ZT_Lv{n}"],
            5 => [$"{Folder}2/KV_KTV_shafa02_Lv0{n}", $"{Folder}2/KV_ZT_lv0{n}", $"{Folder}2/KV_KTV_shafa03_Lv0{n}", $"{Folder}2/KV_KTV_shafa04_Lv0{n}"],
            8 => [$"{Folder}3/KV_QPS_Lv0{n}_zhuoyi", $"{Folder}3/KV_QPS_Lv0{n}"],
            10 => [$"{Folder}4/KV_VIP_shafa02_Lv0{n}", $"{Folder}4/KV_VIPS_Lv0{n}", $"{Folder}4/KV_VIP_shafa03_Lv0{n}", $"{Folder}4/KV_VIP_shafa04_Lv0{n}"],
            _ => [],
        };
    }

    /// <summary>The folder number of a special line in the close-up's paths: 1 to 4, "0" for any other line.</summary>
    public static string FolderOf(int line) => line switch { 2 => "1", 5 => "2", 8 => "3", 10 => "4", _ => "0" };

    public static string CloseUpRoom(string folder, string tier) => $"{Folder}{folder}/SpecRoom{folder}_lv{tier}";

    public static string CloseUpStation(string folder, string tier) => $"{Folder}{folder}/SpecPL{folder}_lv{tier}";
}
