namespace Korva.Game;

/// <summary>A table of <see cref="StaticData"/>: rows in file order, and by key.</summary>
public interface IConfigData
{
    T? GetData<T>(object key) where T : class;

    List<T>? GetDataList<T>();
}
