/*
 * Supplies the prison's fixed balance rows, building new arrays on each call. Except for
 * activities, the array index is a level counted from 0. Security and cell prices pay for the step
 * up from their own index, while a renovation price pays for reaching its own row.
 */
namespace Korva.Game;

/// <summary>The built-in security levels, renovations, activities and cell levels.</summary>
internal static class BuiltInPrison
{
    public static JailLvConfig[] SecurityLevels() =>
    [
        new(6, 500), new(9, 1e5), new(12, 1e8), new(15, 5e9), new(18, 1e13), new(20, 1e16),
        new(21, 1e22), new(22, 1e24), new(23, 1e28), new(24, 1e32), new(25, 0),
    ];

    public static JailReConstructConfig[] Renovations()
    {
        (double Price, int Factor)[] levels = [(0, 1), (5e9, 50), (2.5e17, 100), (1e27, 150), (1e32, 200), (1e39, 250), (0, 0)];
        return Series.Of(levels.Length, level => new JailReConstructConfig(
            levels[level].Price, levels[level].Factor, $"RenovatePanel_Itemname{level + 1}", $"RenovatePanel_ItemTips{level + 1}"));
    }

    /// <summary>
    /// The cost is per second but the time is in minutes, so the first activity costs 50 × 30 × 60
    /// = 90,000 over its full length.
    /// </summary>
    public static JailActivityConfig[] Activities() =>
    [
        new("BuildPanel_item2name1", costPerSec: 50, totalTime: 30, promoteRatio: 20),
        new("BuildPanel_item2name2", costPerSec: 120, totalTime: 60, promoteRatio: 30),
        new("BuildPanel_item2name3", costPerSec: 250, totalTime: 120, promoteRatio: 40),
        new("BuildPanel_item2name4", costPerSec: 1000, totalTime: 240, promoteRatio: 50),
    ];

    public static int[] CellCapacities() =>
    [
        2, 4, 10, 12, 18, 24, 30, 42, 54, 60, 66, 72, 78, 84, 86, 96,
        102, 108, 114, 120, 126, 132, 138, 144, 150, 156, 162, 168, 174, 180, 186, 192,
    ];

    /// <summary>
    /// There are 31 prices for 32 capacities, since the last cell level has no next one; index 0
    /// pays for going from capacity 2 to 4.
    /// </summary>
    public static double[] CellPrices() =>
    [
        50, 75, 250, 1000, 5000, 1e5, 2e7, 3e10, 1.9e12, 4e12, 4e13, 3e14, 1e15, 5e15, 4e18, 4e21, 1e22, 5e24,
        1.6e28, 1.6e32, 1.6e36, 3.2e36, 6.4e36, 1.28e37, 2.56e37, 5.12e37, 1.024e38, 2.048e38, 4.096e38, 8.192e38, 1.6384e39,
    ];
}
