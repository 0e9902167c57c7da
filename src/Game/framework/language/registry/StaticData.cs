/*
 * Loads each table under the key its attribute names, replacing any earlier one, and leaves it
 * unindexed: the row list is readable at once, the index waits for a lookup by key.
 */
using System.Reflection;

namespace Korva.Game;

/// <summary>A run's packaged JSON tables.</summary>
public static class StaticData
{
    private static Tables StaticDataDic => Runtime.Current.Service<Tables>();

    public static void OnInit() => AddOneConfig<std_language>();

    public static void OnDispose() => StaticDataDic.Clear();

    public static void AddOneConfig<T>() where T : class, IConfigData, IFillData
    {
        // A missing text stores null, which readers cannot tell from a table never added.
        if (typeof(T).GetCustomAttribute<ConfigAttribute>() is { } config)
            StaticDataDic[config.CType] = StaticDataLoader.ResourcesLoadData<T>(config.AssetPath, fill: false);
    }

    public static IConfigData? GetConfigData(ConfigType type) => StaticDataDic.GetValueOrDefault(type);

    public static T? GetData<T>(ConfigType type, object key) where T : class
    {
        IConfigData? table = GetConfigData(type);
        // Misses on a freshly loaded table, whose index is still empty; an absent key refills the
        // index on every call.
        if (table?.GetData<T>(key) is { } row)
            return row;

        (table as IFillData)?.FillDic();
        return table?.GetData<T>(key);
    }

    public static List<T>? GetDataList<T>(ConfigType type) => GetConfigData(type)?.GetDataList<T>();

    private sealed class Tables : Dictionary<ConfigType, IConfigData?>;
}
