namespace Korva.Game;

/// <summary>A packaged table is missing or broken. Rows and columns count from 1, as a spreadsheet shows them.</summary>
public sealed class TableException : Exception
{
    public TableException(string path, string problem) : base($"The table \"{path}\" {problem}.") { }

    public TableException(string path, int row, int column, string problem) : this(path, $"is broken at row {row}, column {column}: {problem}") { }
}
