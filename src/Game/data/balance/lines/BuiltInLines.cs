/*
 * Expands one compact rule per line into the full record of prices, times and effect levels, and
 * pairs the shared milestone levels with each line's factors. All runs Build over the rules, and
 * Build calls Times and TimePrice for the series that depend on the time level. A rule's position
 * is its line number, which decides whether the line gets a rest time and what its time cut costs.
 * All and Milestones create new arrays on each call, so changing a result leaves the rules
 * untouched.
 */
namespace Korva.Game;

/// <summary>The built-in records and milestones of the eleven lines.</summary>
internal static class BuiltInLines
{
    /// <summary>
    /// Must not fall below MaxTimeLv: buying time level 99 reads price index 98, and its cycle
    /// reads time index 99.
    /// </summary>
    private const int TimeLevels = 100;
    /// <summary>
    /// The highest income-effect level is the diamond array's length less one, so ten entries give
    /// levels 0 to 9.
    /// </summary>
    private const int EffectLevels = 10;
    private const int RestSeconds = 20;

    private static readonly Rule[] Rules =
    [
        new("Clothes Washer Production Line", Price: 0, Seconds: 12, FirstTimePrice: 100, Diamonds: (5, 15),
            [1000, 5e5, 2.5e9, 1.25e15, 6.25e16, 6.25e18, 1.25e21, 5e23], TimePriceDigits: 3),
        new("Woodwork Production Line", Price: 1e4, Seconds: 30, FirstTimePrice: 1000, Diamonds: (5, 20),
            [5e4, 1e8, 2e12, 2.5e14, 1.25e16, 1.25e18, 2.5e20, 1e23]),
        new("Bathhouse", Price: 1e9, Seconds: 40, FirstTimePrice: 2500, Diamonds: (8, 25),
            [5e6, 2.5e9, 2.5e11, 5e14, 1e19]),
        new("Tailoring Production Line", Price: 1e12, Seconds: 30, FirstTimePrice: 1e5, Diamonds: (10, 30),
            [5e6, 5e9, 5e13, 2.5e15, 2.5e17, 5e19, 2e22, 1e25], StartPace: 0.98m),
        new("Car Repair Production Line", Price: 1e15, Seconds: 30, FirstTimePrice: 5e5, Diamonds: (25, 35),
            [5e13, 5e16, 1e21, 5e22, 5e24, 5e26, 1.56e27, 7.81e30]),
        new("Church", Price: 1e20, Seconds: 40, FirstTimePrice: 1e6, Diamonds: (30, 40),
            [1.2e18, 1.27e21, 6.5e22, 6.6e24, 1.1e31]),
        new("Construction Material Production Line", Price: 1e23, Seconds: 30, FirstTimePrice: 1e7, Diamonds: (35, 45),
            [5.17e21, 5.17e22, 2.15e26, 2.41e28, 6.23e29, 1.61e30, 6.36e32, 1.85e35]),
        new("Weaponary Production Line", Price: 1e29, Seconds: 30, FirstTimePrice: 1e8, Diamonds: (40, 50),
            [2e29, 9e30, 5.7e31, 6.15e32, 6.61e33, 6.56e35, 1.5e36, 5.2e37]),
        new("Library", Price: 1.5e32, Seconds: 40, FirstTimePrice: 1e10, Diamonds: (45, 55),
            [1.4e33, 1.41e35, 1e36, 1.03e37, 1.6e38], TimePriceFactor: 2),
        new("Biochemistry Production Line", Price: 1e36, Seconds: 30, FirstTimePrice: 1e11, Diamonds: (50, 55),
            [1.1e36, 2.21e36, 3e37, 2.52e40, 1.86e41, 1.43e43, 1.14e44, 9.5e45], TimePriceDigits: 1),
        new("Basketball Court", Price: 5e41, Seconds: 40, FirstTimePrice: 1e13, Diamonds: (55, 55),
            [1.1e40, 2.21e41, 3e42, 2.52e43, 1.86e44, 1.43e45, 1.14e47, 9.5e48]),
    ];

    public static ProductLineStaticCeil[] All() => Series.Of(Rules.Length, line => Build(line, Rules[line]));

    public static ProductLineTargetLvConfig[] Milestones() =>
    [
        Milestone(2, 3, 4, 5, 4, 5, 6, 8, 5, 10, 2, 2, 2, 2, 2, 5555, 10000),
        Milestone(2, 3, 4, 5, 4, 5, 6, 8, 5, 2, 2, 2, 2, 2, 2, 5555, 10000),
        Milestone(2, 3, 4, 5, 4, 5, 6, 10, 5, 2, 2, 2, 2, 2, 5555, 7777, 9999),
        Milestone(2, 3, 4, 5, 4, 5, 6, 8, 5, 2, 2, 2, 2, 2, 5555, 7777, 9999),
        Milestone(2, 3, 4, 5, 4, 5, 6, 8, 5, 2, 2, 2, 2, 44444, 55555, 66666, 77777),
        Milestone(2, 3, 4, 5, 4, 5, 6, 8, 5, 2, 2, 2, 2, 5555, 6666, 7777, 8888),
        Milestone(2, 3, 4, 5, 4, 5, 6, 8, 5, 2, 2, 333, 2, 2, 555, 666, 777),
        Milestone(2, 3, 4, 5, 4, 5, 6, 8, 5, 2, 333, 2, 2, 444, 2, 555, 666),
        Milestone(2, 3, 4, 5, 4, 5, 6, 8, 55, 1000, 66, 2, 77, 2, 77, 88, 99),
        Milestone(2, 3, 4, 5, 4, 5, 6, 55, 5, 2, 2, 2, 2, 2, 2, 2, 3),
        Milestone(5, 6, 5, 10, 12, 15, 22, 28, 35, 45, 60, 110, 120, 135, 230, 1000, 8000),
    ];

    private static ProductLineTargetLvConfig Milestone(params int[] factors) =>
        new([25, 50, 75, 100, 150, 200, 300, 400, 500, 600, 700, 800, 900, 1000, 1250, 1500, 2000], factors);

    private static ProductLineStaticCeil Build(int line, Rule rule) => new()
    {
        nameOfLine = rule.Name,
        unlockCoin = rule.Price,
        lineAddCost = [.. rule.BenchPrices],
        baseTime = Times(rule.Seconds, rule.StartPace),
        restTime = ProductLineConfig.IsSpecialLine(line) ? Times(RestSeconds, rule.StartPace) : null,
        timeUpgradeCost = Series.Of(TimeLevels, level => TimePrice(rule, level)),
        diamondForRewardAddtion = Series.Of(EffectLevels, level => rule.Diamonds.First + (rule.Diamonds.Step * level)),
        rewardAdditionRatio = Series.Of(EffectLevels, level => 2 * (level + 1)),
        diamondForCutTime = 100 * (line + 1),
        cutTimeRatio = 50,
    };

    /// <summary>Each time level quickens the pace by three hundredths.</summary>
    private static float[] Times(int seconds, decimal startPace) =>
        Series.Of(TimeLevels + 1, level => level == 0 ? seconds : (float)Math.Round(seconds / (startPace + (0.03m * level)), 1));

    private static double TimePrice(Rule rule, int level)
    {
        double price = Series.Grown(rule.FirstTimePrice, rule.TimePriceFactor, level);
        return price >= Series.Large ? Series.Significant(price, rule.TimePriceDigits) : Math.Round(price, 3);
    }

    /// <summary>
    /// StartPace is the divisor before the first 0.03 step. Time level 0 skips the division and
    /// keeps Seconds whole; at level 1 the default turns 12 seconds into 12 / 1.05 = 11.4, while
    /// 0.98 turns 30 into 30 / 1.01 = 29.7.
    /// </summary>
    private sealed record Rule(
        string Name, double Price, int Seconds, double FirstTimePrice, (int First, int Step) Diamonds, double[] BenchPrices,
        decimal StartPace = 1.02m, double TimePriceFactor = 1.8, int TimePriceDigits = 6);
}
