/*
 * Pins the balance numbers and the lookups built on them. CSVHelper.getInstance writes the
 * packaged resources into the static tables of GateConfig, JailConfig, JailCellConfig and
 * ProductLineConfig, and the tests read those tables directly or through the ProductLineConfig
 * methods. The game run has to exist before that load, which the field initializer and the
 * constructor ensure in this order. Levels are stored from zero, so a stored level of 24 is shown
 * as 25.
 */
namespace Korva.Tests;

/// <summary>The balance tables as the game plays them: built in, then overwritten by the packaged resources at boot.</summary>
public sealed class BalanceTablesTests : IDisposable
{
    private readonly GameRun run = new();

    public BalanceTablesTests() => CSVHelper.getInstance();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Carriage returns are removed from the packaged text, so a checkout with other line ends
    /// still matches. A missing resource reads as null and fails the comparison.
    /// </summary>
    [Fact]
    public void ThePackagedResourcesHoldExactlyTheBuiltInValues()
    {
        foreach ((string path, string text) in CSVHelper.BuiltInResources())
            Assert.Equal(text, Catalogue.Load().ReadText(path)?.Replace("\r", ""));
    }

    [Fact]
    public void TheResourcesReadTheSameWhereTheDecimalMarkIsAComma()
    {
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        // German reads a point as a group separator, so a parse bound to the culture would turn
        // 5.8 into 58. The culture is set before the run is created and put back in the finally
        // block, so later tests on this thread are not affected.
        System.Globalization.CultureInfo.CurrentCulture = new("de-DE");
        try
        {
            using var german = new GameRun();
            CSVHelper.getInstance();
            Assert.Equal((5.8f, 32.85, 11.4f), (GateConfig.gates[0].prisonerRate[0], GateConfig.gates[2].upgradeGateCost[1], ProductLineConfig.lines[0].baseTime[1]));
            Assert.Equal(2.5e17, JailConfig.reConstructConfig[2].reConstructCost);
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void PrisonTablesHoldTheirTellingValues()
    {
        Assert.Equal((6, 500d), (JailConfig.lvConfig[0].prisonerRate, JailConfig.lvConfig[0].upgradeLvCost));
        // The top security level has nothing to upgrade to, so its price is zero.
        Assert.Equal((25, 0d), (JailConfig.lvConfig[10].prisonerRate, JailConfig.lvConfig[10].upgradeLvCost));
        Assert.Equal((86, 96), (JailCellConfig.maxPrisonerNum[14], JailCellConfig.maxPrisonerNum[15]));
        Assert.Equal(1.6384e39, JailCellConfig.upgradeCost[30]);
        // The running time is in minutes, hence the 60: the product is the full price of the
        // activity.
        Assert.Equal(90_000, JailConfig.activitiesConfig[0].costPerSec * JailConfig.activitiesConfig[0].totalTime * 60);

        GateCellConfig[] gates = GateConfig.gates;
        Assert.Equal([5, 8, 12.8, 20.48, 32.77, 52.43, 83.89, 134, 215, 344], gates[0].upgradeGateCost[..10]);
        Assert.Equal(31_385_508_677, gates[0].upgradeGateCost[48]);
        Assert.Equal([15, 32.85, 71.94, 157.55, 345.04, 755.63, 1655], gates[2].upgradeGateCost[..7]);
        // The open slice also fixes the length: 44 skipped prices and 5 compared ones make 49.
        Assert.Equal([2.54e18, 5.66e18, 1.26e19, 2.54e18, 5.66e18], gates[4].upgradeGateCost[44..]);
        Assert.All(gates[5].upgradeGateCost[45..], price => Assert.Equal(1.76e19, price));
        Assert.Equal((5.8f, 10f, 11.4f), (gates[0].prisonerRate[0], gates[0].prisonerRate[42], gates[0].prisonerRate[49]));
        Assert.Equal((10f, 14.9f), (gates[3].prisonerRate[0], gates[3].prisonerRate[49]));
        // Each gate needs its own array, otherwise writing one gate's prices would change
        // another's.
        Assert.NotSame(gates[0].upgradeGateCost, gates[1].upgradeGateCost);
    }

    [Fact]
    public void LineTablesHoldTheirTellingValues()
    {
        ProductLineStaticCeil washer = ProductLineConfig.lines[0];
        Assert.Equal([12, 11.4f, 11.1f, 10.8f, 10.5f], washer.baseTime[..5]);
        Assert.Equal((6.2f, 3f), (washer.baseTime[30], washer.baseTime[100]));
        Assert.Equal([30, 29.7f, 28.8f, 28f], ProductLineConfig.lines[3].baseTime[..4]);
        Assert.Equal([20, 19f, 18.5f, 18f], ProductLineConfig.lines[2].restTime![..4]);
        // Lines without a rest have no array at all, so code that reads restTime must allow for
        // null.
        Assert.Null(ProductLineConfig.lines[1].restTime);
        Assert.Equal([100, 180, 324, 583.2, 1049.76, 1889.568], washer.timeUpgradeCost[..6]);
        Assert.Equal([1e11, 2e11, 3e11, 6e11, 1e12, 2e12], ProductLineConfig.lines[9].timeUpgradeCost[..6]);
        Assert.Equal((140, 550), (washer.diamondForRewardAddtion[9], ProductLineConfig.lines[10].diamondForRewardAddtion[9]));

        // Rows are lines and columns are stored levels, so the last column is 1999.
        double[,] prices = ProductLineConfig.productLineLevelUpCoinArr, incomes = ProductLineConfig.productLineBaseCoinArr;
        Assert.Equal((2, 2.12, 7.71711e50), (prices[0, 0], prices[0, 1], prices[0, 1999]));
        Assert.Equal((60, 66, 12054), (incomes[0, 0], incomes[0, 1], incomes[0, 1999]));
        Assert.Equal((122_400, 39_270_816), (incomes[4, 0], incomes[4, 1999]));
        Assert.Equal((2e12, 4e66), (prices[6, 0], prices[6, 1999]));
        for (int line = 0; line < ProductLineConfig.LineCount; line++)
        {
            // Starts at one because each level is compared with the one before it. Equal
            // neighbours pass; a fall in price or income does not.
            for (int level = 1; level <= ProductLineConfig.MaxLineLv; level++)
                Assert.True(prices[line, level] >= prices[line, level - 1] && incomes[line, level] >= incomes[line, level - 1]);
        }
    }

    [Theory]
    [InlineData(0, 23, 3)]
    [InlineData(0, 24, 4)]
    [InlineData(0, 1999, 9)]
    [InlineData(3, 0, 1)]
    [InlineData(3, 49, 2)]
    [InlineData(2, 398, 5)]
    [InlineData(2, 399, 6)]
    [InlineData(10, 1498, 5)]
    [InlineData(10, 1499, 6)]
    [InlineData(11, 0, 0)]
    public void BenchesAllowedFollowTheShownLevel(int line, int storedLevel, int benches) =>
        Assert.Equal(benches, ProductLineConfig.GetLimitNumOfCurLineLv(line, storedLevel));

    [Theory]
    [InlineData(2, 6, 1999)]
    [InlineData(3, 1, 49)]
    [InlineData(3, 0, 0)]
    [InlineData(0, 2, 0)]
    [InlineData(0, 3, 24)]
    [InlineData(10, 5, 1499)]
    [InlineData(11, 1, -1)]
    public void TheNextBenchComesAtTheLevelThatAllowsIt(int line, int benches, int storedLevel) =>
        Assert.Equal(storedLevel, ProductLineConfig.GetNextTargetLvForAddNumOfLine(line, benches));

    [Fact]
    public void MilestonesAndTheirFactors()
    {
        // At the last level the next milestone is that level itself, so a caller never gets a
        // target beyond the table.
        Assert.Equal((24, 1999), (ProductLineConfig.GetNextTargetLvOfLine(0, 0), ProductLineConfig.GetNextTargetLvOfLine(0, 1999)));
        Assert.Equal([0, 24, 1499, 1500], new[] { 23, 24, 1998, 1999 }.Select(level => ProductLineConfig.GetLastTargetLvOfLine(5, level)));
        Assert.Equal((1f, 2f), (ProductLineConfig.GetRewardAdditionRatioForLineLv(0, 23), ProductLineConfig.GetRewardAdditionRatioForLineLv(0, 24)));
        Assert.Equal(120f, ProductLineConfig.GetRewardAdditionRatioForLineLv(0, 99));
    }

    [Fact]
    public void PricesOutsideWhatCanBeBoughtAreZero()
    {
        // The level asked for is the one to be reached, so level 1 costs the first table entry, 2.
        // Level 0 is never bought and 2000 lies past the end.
        Assert.Equal([0, 0, 2], new[] { 2000, 0, 1 }.Select(level => ProductLineConfig.GetCostForUpgradeLineLvOfLine(0, level)));
        Assert.Equal((0, 1000), (ProductLineConfig.GetCostForAddNumOfLine(2, 7), ProductLineConfig.GetCostForAddNumOfLine(0, 2)));
        Assert.Equal(0, ProductLineConfig.GetCostForUpgradeTimeLvOfLine(4, 100));
        Assert.Equal((0, 500, 0), (ProductLineConfig.GetCostForPermernentEffect(4, 0, 10),
            ProductLineConfig.GetCostForPermernentEffect(4, 1, 0), ProductLineConfig.GetCostForPermernentEffect(4, 1, 1)));
        Assert.Equal((0f, 0f), (ProductLineConfig.GetCoolTimeAccordingTimeLv(1, 50), ProductLineConfig.GetCoolTimeAccordingTimeLv(-1, 0)));
        Assert.Equal((true, false, false), (ProductLineConfig.IsSpecialLine(10), ProductLineConfig.IsSpecialLine(9), ProductLineConfig.IsSpecialLine(-1)));
    }

    [Theory]
    [InlineData(2, 149, 5)]
    [InlineData(2, 1799, 5)]
    [InlineData(2, 23, 0)]
    [InlineData(1, 498, 8)]
    [InlineData(1, 499, 9)]
    public void SkinTiersStopAtTheirLastThreshold(int line, int storedLevel, int tier) =>
        Assert.Equal(tier, ProductLineConfig.GetSkinTier(line, storedLevel));

    /// <summary>
    /// Surplus digits are cut, not rounded: 12345 becomes 12.34K and 999999 stays 999.9K instead of
    /// turning into 1M. Trailing zeros are dropped, and a negative amount is written out without a
    /// unit.
    /// </summary>
    [Theory]
    [InlineData("0", "0")]
    [InlineData("999", "999")]
    [InlineData("1000", "1K")]
    [InlineData("1050", "1.05K")]
    [InlineData("12345", "12.34K")]
    [InlineData("999999", "999.9K")]
    [InlineData("1000000", "1M")]
    [InlineData("1999999", "1.999M")]
    [InlineData("2500000000", "2.5B")]
    [InlineData("1000000000000000", "1AA")]
    [InlineData("123456789012345678", "123.4AA")]
    [InlineData("-5000", "-5000")]
    public void MoneyIsWrittenWithFourDigitsAndAUnit(string value, string text)
    {
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        // A culture with a decimal comma shows that the written text keeps its point.
        System.Globalization.CultureInfo.CurrentCulture = new("de-DE");
        try
        {
            Assert.Equal(text, BigData.FormatBigInteger(BigInteger.Parse(value, System.Globalization.CultureInfo.InvariantCulture), true));
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }
    }
}
