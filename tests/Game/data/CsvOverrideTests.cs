/*
 * Checks how the balance loader treats changed or faulty resources. The run is given the same
 * store object that the tests edit, so a test first replaces a text with SetText and then calls
 * CSVHelper.getInstance, which reads the store and writes into the static tables. A text set after
 * that call would come too late. Rows builds the long tables, for the loader demands the full
 * number of rows.
 */
namespace Korva.Tests;

/// <summary>The packaged balance resources written over the built-in tables, with one resource changed at a time.</summary>
public sealed class CsvOverrideTests : IDisposable
{
    private readonly ResourceStore store = Catalogue.Load();
    private readonly GameRun run;

    public CsvOverrideTests() => run = new GameRun(configure: options => options with { Resources = store });

    public void Dispose() => run.Dispose();

    [Fact]
    public void BlankLinesAndCarriageReturnsAreNoRowsAndExtraCellsAreIgnored()
    {
        // Level n lands at index n - 1: row 32 gives 32 * 7 = 224 at index 31, and row 31 gives
        // 31e3 at index 30. Cells after the third are ignored.
        store.SetText("Data/CellNumerical", "level,capacity,next level,spare\r\n\r\n1,3,51,x\r\n\n" + Rows(2, 32, row => $"{row},{row * 7},{row}e3,9,9") + "33,1,1\n");
        CSVHelper.getInstance();
        Assert.Equal((3, 51d), (JailCellConfig.maxPrisonerNum[0], JailCellConfig.upgradeCost[0]));
        Assert.Equal((14, 2000d), (JailCellConfig.maxPrisonerNum[1], JailCellConfig.upgradeCost[1]));
        Assert.Equal(224, JailCellConfig.maxPrisonerNum[31]);
        Assert.Equal(31_000, JailCellConfig.upgradeCost[30]);
    }

    [Fact]
    public void ALabelWithACommaShiftsItsRow()
    {
        store.SetText("Data/LineUnlockCost", "line,price\n1,0\nline 2,3,10000\n" + Rows(3, 11, row => $"{row},1"));
        CSVHelper.getInstance();
        Assert.Equal((0, 1), (ProductLineConfig.lines[0].unlockCoin, ProductLineConfig.lines[2].unlockCoin));
        // The price is the second cell. The comma in the label makes that cell 3 and pushes 10000
        // into the ignored third one; the neighbouring rows are not affected.
        Assert.Equal(3, ProductLineConfig.lines[1].unlockCoin);
    }

    [Fact]
    public void TheLaterBenchesAreReadForRegularLinesOnly()
    {
        string heads = "bench," + string.Join(',', Enumerable.Range(0, 11).Select(line => $"line {line}"));
        // Bench n costs n * 100 on every line, so a value read from here is easy to tell from a
        // built-in one.
        store.SetText("Data/LineAddCost", heads + "\n" + Rows(1, 9, row => $"{row}," + string.Join(',', Enumerable.Repeat(row * 100, 11))));
        CSVHelper.getInstance();
        Assert.Equal((700d, 700d), (ProductLineConfig.GetCostForAddNumOfLine(3, 7), ProductLineConfig.GetCostForAddNumOfLine(0, 7)));
        Assert.Equal(0, ProductLineConfig.GetCostForAddNumOfLine(2, 7));
        Assert.Equal(1.14e47, ProductLineConfig.lines[10].lineAddCost[6]);
        Assert.Equal(200d, ProductLineConfig.GetCostForAddNumOfLine(10, 2));
    }

    [Fact]
    public void TheTopSecurityLevelKeepsItsFreePrice()
    {
        store.SetText("Data/CapitalConstructionNumerical", "level,rate,price\n" + Rows(1, 11, row => $"{row},{row + 40},{row}E+3"));
        CSVHelper.getInstance();
        // The rate of row 11 is taken, 11 + 40 = 51, but its price of 11E+3 is not.
        Assert.Equal((51, 0d), (JailConfig.lvConfig[10].prisonerRate, JailConfig.lvConfig[10].upgradeLvCost));
        Assert.Equal(1e4, JailConfig.lvConfig[9].upgradeLvCost);
    }

    [Theory]
    [InlineData("Data/EntranceBuildCost", "gate,price\n1,0\n2,1.5.0\n", "row 3, column 2")]
    [InlineData("Data/RemovalNumerical", "level,price,ratio\n1,5e9,50.5\n", "row 2, column 3")]
    [InlineData("Data/PermanentTwoNumerical", "line,diamonds\n1,100\n", "row 3, column 1: the row is missing")]
    [InlineData("Data/LineTimes", "", "row 1, column 1")]
    public void ABrokenResourceIsNamedByRowAndColumnAndTheTablesBeforeItKeepTheirNewValues(string path, string text, string where)
    {
        // Gives one table a recognisable new price before the failure. When the case breaks this
        // same resource, the next line overwrites the text, and the check on 7e9 is skipped.
        store.SetText("Data/RemovalNumerical", "level,price,ratio\n1,7e9,60\n2,1,1\n3,1,1\n4,1,1\n5,1,1\n");
        store.SetText(path, text);
        var error = Assert.ThrowsAny<Exception>(() => CSVHelper.getInstance());
        // The table error may arrive directly or wrapped in another exception, so both forms are
        // accepted.
        TableException table = error as TableException ?? Assert.IsType<TableException>(error.InnerException);
        Assert.Contains(path, table.Message, StringComparison.Ordinal);
        Assert.Contains(where, table.Message, StringComparison.Ordinal);
        if (path != "Data/RemovalNumerical")
            Assert.Equal(7e9, JailConfig.reConstructConfig[1].reConstructCost);
        // Holds even when the line times are the broken resource: the table then keeps its
        // built-in first value.
        Assert.Equal(12f, ProductLineConfig.lines[0].baseTime[0]);
    }

    /// <summary>
    /// Both ends are included, and each row ends with a line break so that further text can follow
    /// it.
    /// </summary>
    private static string Rows(int first, int last, Func<int, string> row) =>
        string.Concat(Enumerable.Range(first, last - first + 1).Select(number => row(number) + "\n"));
}
