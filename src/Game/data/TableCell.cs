using System.Globalization;

namespace Korva.Game;

/// <summary>Reads the numbers in the tables' cells, the same way in every locale.</summary>
internal static class TableCell
{
    /// <exception cref="FormatException">The cell holds no finite number of that type.</exception>
    public static T Read<T>(ReadOnlySpan<char> cell) where T : INumber<T>
    {
        bool whole = typeof(T) == typeof(int);
        if (T.TryParse(cell, whole ? NumberStyles.Integer : NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out T? value) && T.IsFinite(value))
            return value;
        throw new FormatException($"\"{cell}\" is not a {(whole ? "whole number" : "number")}");
    }
}
