using System.Text;

namespace Korva.Game;

/// <summary>
/// The layout of one balance resource, for reading it and for writing it: a row of heads, then a label and one cell for
/// each column in every row. Empty lines do not count, and cells beyond the layout are ignored.
/// </summary>
internal sealed class OverrideTable(string name, string labelHead, params IEnumerable<OverrideColumn> columns)
{
    private readonly OverrideColumn[] columns = [.. columns];

    public string Path { get; } = $"Data/{name}";

    /// <summary>Rows between the heads and the values, which are there for the reader's eye only.</summary>
    public int FreeRows { get; init; }

    private int RowCount => FreeRows + columns.Max(column => column.Count);

    public void Read(string text)
    {
        int row = 0, rowCount = RowCount;
        // A carriage return is dropped wherever it stands, as is every empty line.
        foreach (string line in text.Replace("\r", "", StringComparison.Ordinal).Split('\n'))
        {
            if (line.Length == 0)
                continue;
            if (row > FreeRows)
                ReadRow(row, line);
            if (row++ == rowCount)
                return;
        }

        throw new TableException(Path, row + 1, 1, "the row is missing");
    }

    public string Write()
    {
        var text = new StringBuilder().AppendJoin(',', [labelHead, .. columns.Select(column => column.Head)]).Append('\n');
        for (int row = 1; row <= RowCount; row++)
        {
            int index = row - FreeRows - 1;
            text.Append(row);
            foreach (OverrideColumn column in columns)
                text.Append(',').Append(index >= 0 && index < column.Count ? column.Write(index) : "0");
            text.Append('\n');
        }

        return text.ToString();
    }

    private void ReadRow(int row, ReadOnlySpan<char> line)
    {
        int index = row - FreeRows - 1;
        MemoryExtensions.SpanSplitEnumerator<char> cells = line.Split(',');
        cells.MoveNext();
        for (int i = 0; i < columns.Length; i++)
        {
            bool present = cells.MoveNext();
            if (index >= columns[i].Count)
                continue;

            try
            {
                columns[i].Read(index, present ? line[cells.Current] : throw new FormatException("the cell is missing"));
            }
            catch (FormatException error)
            {
                throw new TableException(Path, row + 1, i + 2, error.Message);
            }
        }
    }
}
