namespace Korva.Game;

/// <summary>A table of records under their keys, from a resource whose third line names the columns and whose later lines are rows.</summary>
public abstract class RowTable<TSelf, TKey, TRow> : ControllerBase<TSelf>
    where TSelf : RowTable<TSelf, TKey, TRow>, new()
    where TKey : notnull
    where TRow : DataBase, new()
{
    private const int NameLine = 2;

    protected readonly Dictionary<TKey, TRow> dataDic = [];

    protected abstract string Path { get; }

    /// <summary>Loads the rows up to the first whose key is taken, so a second call adds nothing.</summary>
    /// <exception cref="TableException">The resource is missing, or a cell holds something other than its number.</exception>
    public override void Init()
    {
        string[] lines = SplitLines(Runtime.Current.Resources.ReadText(Path) ?? throw new TableException(Path, "is missing"));
        string[] names = lines.Length > NameLine ? lines[NameLine].Split(',') : [];
        for (int i = NameLine + 1; i < lines.Length; i++)
        {
            if (lines[i].Length == 0)
                continue;

            var row = new TRow();
            row.Init(lines[i].Split(','), names, Path, i + 1);
            if (!dataDic.TryAdd(KeyOf(row), row))
                return;
        }
    }

    protected abstract TKey KeyOf(TRow row);

    protected virtual string[] SplitLines(string text) => text.Replace("\r", "").Split('\n');
}
