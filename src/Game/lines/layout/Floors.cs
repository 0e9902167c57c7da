using System.Globalization;

namespace Korva.Game;

/// <summary>The resource paths of the floors and areas that a line's first bench lays, by renovation level.</summary>
public static class Floors
{
    public const string SecondRow = "_2", ThirdRow = "_3";
    public const string OlderArea2 = Folder + "PL3_Area", OlderArea5 = Folder + "PL6_Area", OlderFence = "Prefabs/Building/Fence";

    private const string Folder = "Prefabs/Building/Pl_area/";

    /// <summary>The floor of a row of rooms at a renovation level from 0.</summary>
    public static string Path(int renovation, string row) => Folder + "FloorLV" + Level(renovation) + row;

    public static string WorkArea(int renovation) => Folder + "Work_Area_lv" + Level(renovation);

    private static string Level(int renovation) => (renovation + 1).ToString(CultureInfo.InvariantCulture);
}
