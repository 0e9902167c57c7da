namespace Korva.Game;

/// <summary>The built-in gates: prices grow by a factor a level, booking rates by tenths.</summary>
internal static class BuiltInGates
{
    private const int Levels = 50;

    public static GateCellConfig[] All() =>
    [
        new(0, Prices(level => Price(5, 1.6, level, centsBelow: 100)), Rates(SlowTenths)),
        new(1e4, Prices(level => Price(5, 1.6, level, centsBelow: 100)), Rates(SlowTenths)),
        new(2.5e5, Prices(level => Price(15, 2.19, level)), Rates(FastTenths)),
        new(5e10, Prices(level => Price(250, 2.21, level)), Rates(FastTenths)),

        // The last two gates stop getting dearer near the top: one falls back three steps, the other levels off.
        new(1e11, Prices(level => Price(1200, 2.23, level < 47 ? level : level - 3)), Rates(FastTenths)),
        new(1e13, Prices(level => Price(2500, 2.25, Math.Min(level, 45))), Rates(FastTenths)),
    ];

    private static double[] Prices(Func<int, double> price) => Series.Of(Levels - 1, price);

    private static float[] Rates(Func<int, int> tenths) => Series.Of(Levels, level => tenths(level) / 10f);

    private static int SlowTenths(int level) => 58 + level + Math.Max(level - 42, 0);

    private static int FastTenths(int level) => 100 + level;

    private static double Price(double first, double factor, int level, double centsBelow = 1000)
    {
        double price = Series.Grown(first, factor, level);
        return price >= Series.Large ? Series.Significant(price, 3) : Math.Round(price, price < centsBelow ? 2 : 0);
    }
}
