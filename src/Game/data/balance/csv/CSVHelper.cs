namespace Korva.Game;

/// <summary>Writes the balance resources over the built-in tables, when the boot first asks for it.</summary>
public sealed class CSVHelper : BaseMgr<CSVHelper>
{
    /// <exception cref="TableException">A resource is missing, short, or holds something other than a number.</exception>
    public CSVHelper()
    {
        foreach (OverrideTable table in new OverrideLayouts(BalanceTables.Current).All())
            table.Read(Runtime.Current.Resources.ReadText(table.Path) ?? throw new TableException(table.Path, "is missing"));
    }

    /// <summary>The path and the text that each resource has when it holds the built-in values.</summary>
    public static IEnumerable<(string Path, string Text)> BuiltInResources() =>
        new OverrideLayouts(new BalanceTables()).All().Select(table => (table.Path, table.Write()));
}
