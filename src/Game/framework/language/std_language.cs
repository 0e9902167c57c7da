namespace Korva.Game;

/// <summary>The language table. Of two rows with one key, the later counts.</summary>
[Config("JsonConfig/std_language", ConfigType.std_language)]
public sealed class std_language : IConfigData, IFillData
{
    private readonly Dictionary<string, std_language_data> varDic = [];

    public List<std_language_data>? varList { get; init; }

    public T? GetData<T>(object key) where T : class => varDic.GetValueOrDefault(key.ToString() ?? "") as T;

    public List<T>? GetDataList<T>() => varList as List<T>;

    public void FillDic() => varList?.ForEach(row => varDic[row.key] = row);
}
