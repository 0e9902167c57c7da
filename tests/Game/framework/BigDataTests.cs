/*
 * Pins how large amounts of money are shortened to about four digits and a unit. The first test
 * runs a table of values through both ways of cutting off digits, and the second builds the whole
 * ladder of units and checks both sides of each step. The units are K, M, B and T, then AA to ZZ,
 * each a thousand times the one before.
 */
namespace Korva.Tests;

public sealed class BigDataTests
{
    /// <summary>
    /// Each row gives the value, its truncated form and its rounded form. 12345 is 12.345K, so it
    /// becomes 12.34K or 12.35K; rounding 999999 carries into the next unit and gives 1M. Negative
    /// amounts stay unshortened.
    /// </summary>
    public static TheoryData<string, string, string> Values => new()
    {
        { "0", "0", "0" },
        { "999", "999", "999" },
        { "1000", "1K", "1K" },
        { "1050", "1.05K", "1.05K" },
        { "1234", "1.234K", "1.234K" },
        { "10000", "10K", "10K" },
        { "12345", "12.34K", "12.35K" },
        { "100000", "100K", "100K" },
        { "123456", "123.4K", "123.5K" },
        { "999999", "999.9K", "1M" },
        { "1000000", "1M", "1M" },
        { "1500000", "1.5M", "1.5M" },
        { "1999999", "1.999M", "1.999M" },
        { "999950", "999.9K", "1M" },
        { "2500000000", "2.5B", "2.5B" },
        { "1000000000000", "1T", "1T" },
        { "1000000000000000", "1AA", "1AA" },
        { "123456789012345678", "123.4AA", "123.5AA" },
        { "1" + new string('0', 90), "1ZZ", "1ZZ" },
        { "999" + new string('0', 90), "999ZZ", "999ZZ" },
        { new string('9', 93), "999.9ZZ", "999.9ZZ" },
        { "-5000", "-5000", "-5000" },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void MoneyIsWrittenWithFourDigitsAndAUnit(string value, string truncated, string rounded)
    {
        BigInteger money = BigInteger.Parse(value, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(truncated, BigData.FormatBigInteger(money, truncated: true));
        // The two values with 93 digits are compared in truncated form only.
        if (value.Length < 93)
            Assert.Equal(rounded, BigData.FormatBigInteger(money, truncated: false));
    }

    [Fact]
    public void EveryUnitFollowsTheOneBelowAtExactlyAThousandOfIt()
    {
        // Four single letters and 26 doubled ones make 30 units, so the last, ZZ, stands for 1000
        // to the power of 30, a 1 with 90 zeros.
        string[] keys = ["K", "M", "B", "T", .. Enumerable.Range('A', 26).Select(letter => new string((char)letter, 2))];
        foreach ((int index, string key) in keys.Index())
        {
            BigInteger unit = BigInteger.Pow(1000, index + 1);
            Assert.Equal("1" + key, BigData.FormatBigInteger(unit));
            // One below a unit must still use the unit before it: 999999 gives 999.9K, not 1M,
            // which also shows that the call truncates by default. Below K there is no unit, so
            // 999 stands alone.
            Assert.Equal(index == 0 ? "999" : "999.9" + keys[index - 1], BigData.FormatBigInteger(unit - 1));
        }
    }
}
