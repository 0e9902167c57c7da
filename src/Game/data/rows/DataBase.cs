using System.Reflection;

namespace Korva.Game;

/// <summary>A record of a row table. A column fills the property of its name, written with a capital: "item_3" fills Item_3.</summary>
public abstract class DataBase
{
    private const char ListSeparator = '|';

    public int Id { get; init; }

    public static int[] GetArrayInt(string data) => [.. GetArrayString(data).Select(piece => TableCell.Read<int>(piece))];

    public static float[] GetArrayFloat(string data) => [.. GetArrayString(data).Select(piece => TableCell.Read<float>(piece))];

    public static string[] GetArrayString(string data) => data.Split(ListSeparator, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Fills the record from a row's cells. A row of the wrong length is logged and leaves it blank.</summary>
    /// <param name="path">The table, for the error that a broken cell raises.</param>
    /// <param name="row">The row, for the same error.</param>
    public void Init(string[] cfgData, string[] cmpName, string path = "", int row = 0)
    {
        if (cfgData.Length != cmpName.Length)
        {
            Log.Error("数据格式不对！");
            return;
        }

        for (int i = 0; i < cfgData.Length; i++)
        {
            try
            {
                if (PropertyOf(cmpName[i]) is { } property)
                    property.SetValue(this, Read(cfgData[i], property.PropertyType));
            }
            catch (FormatException error)
            {
                throw new TableException(path, row, i + 1, error.Message);
            }
        }
    }

    private static object Read(string cell, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => TableCell.Read<int>(cell),
        TypeCode.Single => TableCell.Read<float>(cell),
        TypeCode.Double => TableCell.Read<double>(cell),
        _ => cell,
    };

    private PropertyInfo? PropertyOf(string column) =>
        column is [>= 'a' and <= 'z', ..] ? GetType().GetProperty(char.ToUpperInvariant(column[0]) + column[1..]) : null;
}
