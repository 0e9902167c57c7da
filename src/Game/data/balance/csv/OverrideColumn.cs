using System.Globalization;

namespace Korva.Game;

/// <summary>A column of an <see cref="OverrideTable"/>: its head, and the values that it holds from the table's first value row on.</summary>
internal abstract class OverrideColumn(string head, int count)
{
    /// <summary>The place of a column's n-th value in the balance tables.</summary>
    public delegate ref T Slot<T>(int index);

    public string Head { get; } = head;
    public int Count { get; } = count;

    public static OverrideColumn Of<T>(string head, int count, Slot<T> slot) where T : INumber<T> => new Typed<T>(head, count, slot);

    public static OverrideColumn Of<T>(string head, T[] values, int? count = null) where T : INumber<T> =>
        Of(head, count ?? values.Length, index => ref values[index]);

    public abstract void Read(int index, ReadOnlySpan<char> cell);

    public abstract string Write(int index);

    private sealed class Typed<T>(string head, int count, Slot<T> slot) : OverrideColumn(head, count) where T : INumber<T>
    {
        private const double ExponentFrom = 1e9;

        public override void Read(int index, ReadOnlySpan<char> cell) => slot(index) = TableCell.Read<T>(cell);

        public override string Write(int index)
        {
            T value = slot(index);
            bool roundAndLarge = value is double number && number >= ExponentFrom && Series.Significant(number, 6) == number;
            return value.ToString(roundAndLarge ? "0.#####E+0" : null, CultureInfo.InvariantCulture);
        }
    }
}
