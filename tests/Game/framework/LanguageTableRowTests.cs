using System.Text.Json;

namespace Korva.Tests;

public sealed class LanguageTableRowTests
{
    /// <summary>A second row of a key silently replaces the first one's texts wherever the key is shown.</summary>
    [Fact]
    public void EveryKeyOfThePackagedTableHasOneRow()
    {
        using JsonDocument table = JsonDocument.Parse(Catalogue.Load().ReadText("JsonConfig/std_language")!);
        string[] keys = [.. table.RootElement.GetProperty("varList").EnumerateArray().Select(row => row.GetProperty("key").GetString()!)];
        Assert.NotEmpty(keys);
        Assert.Empty(keys.GroupBy(key => key, StringComparer.Ordinal).Where(rows => rows.Count() > 1).Select(rows => rows.Key));
    }
}
