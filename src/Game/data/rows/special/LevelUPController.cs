namespace Korva.Game;

/// <summary>Loads the officers' upgrades, by officer and level. Its resource has CR LF line ends.</summary>
public sealed class LevelUPController : RowTable<LevelUPController, string, LevelUP>
{
    public const string ResourcePath = "Special/Data/LevelUP";

    protected override string Path => ResourcePath;

    public LevelUP? this[int type, int level] => GetDataByTypeAndLevel(type, level);

    public LevelUP? GetDataByTypeAndLevel(int type, int level) => dataDic.GetValueOrDefault(Key(type, level));

    protected override string KeyOf(LevelUP row) => Key(row.Type, row.Level);

    protected override string[] SplitLines(string text) => text.Split("\r\n", StringSplitOptions.RemoveEmptyEntries);

    private static string Key(int type, int level) => SaveKey.Of(type) + SaveKey.Of(level);
}
