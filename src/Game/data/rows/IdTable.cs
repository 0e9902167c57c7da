namespace Korva.Game;

/// <summary>A row table whose key is the row's id.</summary>
public abstract class IdTable<TSelf, TRow> : RowTable<TSelf, int, TRow>
    where TSelf : IdTable<TSelf, TRow>, new()
    where TRow : DataBase, new()
{
    public TRow? this[int id] => GetDataById(id);

    public TRow? GetDataById(int id) => dataDic.GetValueOrDefault(id);

    protected override int KeyOf(TRow row) => row.Id;
}
