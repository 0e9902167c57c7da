/*
 * Checks the pure arithmetic behind the duels in SqpathManager with fixed inputs, so no game run
 * is needed. The rows sit on both sides of each threshold, where a changed comparison would show
 * first.
 */
namespace Korva.Tests;

/// <summary>The duel's win chances by strength ratio, its drain times, and the weighted draw.</summary>
public sealed class CaptureOddsTests
{
    /// <summary>
    /// The chance is 25 up to a ratio of 0.7, reaches 89 at equal strength, starts from 90 just
    /// above it and is 100 from 1.5. A prisoner of strength 0 gives infinity or, for 0 / 0, NaN as
    /// a float, and both must count as 100.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 100)]
    [InlineData(101, 100, 90)]
    [InlineData(118, 100, 93)]
    [InlineData(149, 100, 99)]
    [InlineData(100, 100, 89)]
    [InlineData(82, 100, 50)]
    [InlineData(75, 100, 35)]
    [InlineData(71, 100, 27)]
    [InlineData(70, 100, 25)]
    [InlineData(10, 100, 25)]
    [InlineData(5, 0, 100)]
    [InlineData(0, 0, 100)]
    public void WinChanceFollowsTheRatioOfStrengths(int officers, int prisoner, int percent) =>
        Assert.Equal(percent, SqpathManager.WinChance((float)officers / prisoner));

    /// <summary>
    /// Both conditions are needed: exactly 75, and a difficulty of at most 3.
    /// </summary>
    [Theory]
    [InlineData(75, 1, 118)]
    [InlineData(75, 3, 118)]
    [InlineData(75, 4, 75)]
    [InlineData(75, 6, 75)]
    [InlineData(76, 1, 76)]
    [InlineData(74, 1, 74)]
    public void ASquadOfExactly75CountsAs118WhileTheDifficultyIsLow(int sum, int difficulty, int strength) =>
        Assert.Equal(strength, SqpathManager.DuelStrength(sum, difficulty));

    [Theory]
    [InlineData(0, 10)]
    [InlineData(99, 10)]
    [InlineData(100, 20)]
    [InlineData(999, 20)]
    [InlineData(1000, 30)]
    [InlineData(9999, 30)]
    [InlineData(10000, 35)]
    [InlineData(250000, 35)]
    public void DrainTimeGrowsWithTheLargerStrength(int larger, float seconds) => Assert.Equal(seconds, SqpathManager.DrainTime(larger));

    [Fact]
    public void TheWeightedDrawGivesIndexZeroBelowItsWeightAndAtTheTotal()
    {
        int[] weights = [90, 10];
        // Draws run from 1 to 100. Index 0 gets 1 to 89 and also 100, which makes its full 90
        // chances; index 1 gets the ten from 90 to 99.
        Assert.All(Enumerable.Range(1, 89), draw => Assert.Equal(0, SqpathManager.PickWeighted(weights, draw)));
        Assert.All(Enumerable.Range(90, 10), draw => Assert.Equal(1, SqpathManager.PickWeighted(weights, draw)));
        Assert.Equal(0, SqpathManager.PickWeighted(weights, 100));
    }
}
