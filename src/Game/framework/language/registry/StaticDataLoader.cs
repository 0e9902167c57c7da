using System.Text.Json;

namespace Korva.Game;

/// <summary>Reads a packaged JSON table.</summary>
public static class StaticDataLoader
{
    /// <summary>Null when there is no text at the path.</summary>
    public static T? ResourcesLoadData<T>(string path, bool fill) where T : class, IFillData
    {
        T? table = Runtime.Current.Resources.ReadText(path) is { } json ? JsonSerializer.Deserialize<T>(json) : null;
        if (fill)
            table?.FillDic();
        return table;
    }
}
