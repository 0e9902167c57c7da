using System.Globalization;

namespace Korva.Game;

/// <summary>The arithmetic of the long price and income series.</summary>
internal static class Series
{
    /// <summary>From here on, prices keep only a few significant digits.</summary>
    public const double Large = 1e11;

    /// <summary>Tips a half that binary arithmetic has left a hair short.</summary>
    private const double HalvesUp = 1 + 1e-13;

    public static T[] Of<T>(int count, Func<int, T> term) => [.. Enumerable.Range(0, count).Select(term)];

    public static double Grown(double first, double factor, int steps) => first * Math.Pow(factor, steps);

    /// <summary>Rounds to significant digits. Going through text gives exactly the number that a table's cell reads as.</summary>
    public static double Significant(double value, int digits) =>
        double.Parse((value * HalvesUp).ToString($"E{digits - 1}", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
}
