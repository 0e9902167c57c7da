namespace Korva.Game;

// Filling the per-level tables from lists of numbers written as text.
public static partial class ProductLineConfig
{
    /// <summary>Fills one row of a table from separated numbers, written the same way in every locale.</summary>
    /// <exception cref="FormatException">A piece is not a number.</exception>
    public static void ConvertSingleLineStrToArray(double[,] array, string text, int row, char separator = ',')
    {
        string[] pieces = text.Split(separator);
        for (int i = 0; i < pieces.Length && i < array.GetLength(1); i++)
            array[row, i] = TableCell.Read<double>(pieces[i]);
    }

    /// <summary>Fills a whole table from one list, row after row, each row an equal share of the pieces.</summary>
    /// <exception cref="FormatException">A piece is not a number.</exception>
    public static void ConvertAllLinesStrToArray(double[,] array, string text, char separator = ',')
    {
        string[] pieces = text.Split(separator);
        int rows = array.GetLength(0), perRow = pieces.Length / rows;
        for (int row = 0; row < rows; row++)
        {
            for (int i = 0; i < perRow && i < array.GetLength(1); i++)
                array[row, i] = TableCell.Read<double>(pieces[(row * perRow) + i]);
        }
    }
}
