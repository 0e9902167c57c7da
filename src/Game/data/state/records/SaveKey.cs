using System.Globalization;

namespace Korva.Game;

/// <summary>The saves keep gates and lines under their numbers as text.</summary>
public static class SaveKey
{
    public static string Of(int number) => number.ToString(CultureInfo.InvariantCulture);
}
