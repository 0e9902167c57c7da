using System.Globalization;

namespace Korva.Game;

/// <summary>Writes money with four significant digits and a suffix: K, M, B, T, then AA to ZZ.</summary>
public static class BigData
{
    private const int Step = 1000;

    /// <summary>From the smallest up.</summary>
    private static readonly DigitCeil[] IntUnits =
    [
        .. "KMBT".Select(letter => $"{letter}")
            .Concat(Enumerable.Range('A', 26).Select(letter => new string((char)letter, 2)))
            .Select((key, index) => new DigitCeil(BigInteger.Pow(Step, index + 1), key)),
    ];

    /// <summary>The truncated form never shows more than there is. Beyond the last unit, the whole number of ZZ grows on.</summary>
    public static string FormatBigInteger(BigInteger value, bool truncated = true)
    {
        if (value < Step)
            return value.ToString(CultureInfo.InvariantCulture);

        int index = 0;
        while (index + 1 < IntUnits.Length && value >= IntUnits[index + 1].unit)
            index++;

        (BigInteger unit, string key) = IntUnits[index];
        BigInteger inThousandths = value * Step / unit;
        if (inThousandths >= Step * Step)
            return (value / unit).ToString(CultureInfo.InvariantCulture) + key;

        int thousandths = (int)inThousandths;
        int lastDigit = thousandths >= 100_000 ? 100 : thousandths >= 10_000 ? 10 : 1;
        thousandths = (thousandths + (truncated ? 0 : lastDigit / 2)) / lastDigit * lastDigit;
        if (thousandths == Step * Step && index + 1 < IntUnits.Length)
            return "1" + IntUnits[index + 1].key;
        return ((decimal)thousandths / Step).ToString("0.###", CultureInfo.InvariantCulture) + key;
    }
}
