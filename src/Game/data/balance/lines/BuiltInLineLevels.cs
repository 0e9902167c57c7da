/*
 * Computes two tables of doubles, prices and incomes, with one row per line and one column per
 * stored level from 0 to 1999. Tabulate fills each table from a rule row per line while the static
 * fields initialise, and Prices and Incomes then hand out clones. Static initialisers run in
 * textual order, so both rule arrays must stay above the tables that read them.
 */
namespace Korva.Game;

/// <summary>The built-in series over a line's 2,000 levels: prices grow by a factor, incomes by a step.</summary>
internal static class BuiltInLineLevels
{
    private const int Levels = ProductLineConfig.MaxLineLv + 1;

    private static readonly (double First, double Factor, int Digits)[] PriceRules =
    [
        (2, 1.06, 6), (100, 1.0635, 6), (500, 1.067, 6), (1e4, 1.0675, 6), (1e5, 1.075, 6), (2e9, 1.0635, 6),
        (2e12, 1.0645, 1), (2e16, 1.0655, 1), (2e20, 1.0665, 1), (2e24, 1.0675, 3), (2e29, 1.0675, 6),
    ];

    private static readonly (double First, double Step, int Digits)[] IncomeRules =
    [
        (60, 6, 6), (36, 36, 6), (97, 97, 6), (3060, 428, 6), (122400, 19584, 8), (2.5716e9, 4.6283e8, 6),
        (2e12, 4e11, 1), (2e14, 4.5e13, 1), (8.57143e15, 1.97143e15, 6), (2e18, 5e17, 1), (2e21 / 7, 2e21 / 21, 6),
    ];

    // Worked out once for the process; each run gets a copy to overwrite.
    private static readonly double[,] AllPrices = Tabulate((line, level) =>
    {
        (double first, double factor, int digits) = PriceRules[line];
        double price = Series.Significant(Series.Grown(first, factor, level), digits);
        return price < 1000 ? Math.Round(price, 2) : price;
    });

    private static readonly double[,] AllIncomes = Tabulate((line, level) =>
    {
        (double first, double step, int digits) = IncomeRules[line];
        return Series.Significant(first + (step * level), digits);
    });

    public static double[,] Prices() => (double[,])AllPrices.Clone();

    public static double[,] Incomes() => (double[,])AllIncomes.Clone();

    private static double[,] Tabulate(Func<int, int, double> term)
    {
        var table = new double[ProductLineConfig.LineCount, Levels];
        for (int line = 0; line < ProductLineConfig.LineCount; line++)
        {
            for (int level = 0; level < Levels; level++)
                table[line, level] = term(line, level);
        }

        return table;
    }
}
