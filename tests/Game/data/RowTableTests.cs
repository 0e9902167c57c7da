/*
 * Feeds short texts through the row tables to pin how lines become records, then checks the tables
 * packaged with the game. A test puts its text in the shared store before it builds a controller,
 * because the constructor does the loading. In the texts split at line feeds, the third line holds
 * the column names and the rows follow. The last test starts a run of its own on the packaged
 * resources.
 */
namespace Korva.Tests;

/// <summary>Row tables read from small texts: columns matched by name, broken rows kept blank, loading stopped at a repeated key.</summary>
public sealed class RowTableTests : IDisposable
{
    private readonly ResourceStore store = new();
    private readonly GameRun run;

    /// <summary>
    /// Made here and not in a field initializer, because an initializer may not refer to the store.
    /// </summary>
    public RowTableTests() => run = new GameRun(configure: options => options with { Resources = store });

    public void Dispose() => run.Dispose();

    [Fact]
    public void ColumnsLandByNameInAnyOrderAndUnknownOnesAreIgnored()
    {
        // The leading space and the plus sign still parse, giving 12 and 7. No buy column exists,
        // so Buy stays 0.
        store.SetText("Data/SpecialPolice", "a\nb\nfight,shoe,id,name\n 12,9,1,Ann Vale\n+7,9,2,Bo\n\n");
        var table = new SpecialPoliceController();
        Assert.Equal((12, "Ann Vale", 0), (table[1]!.Fight, table[1]!.Name, table[1]!.Buy));
        Assert.Equal(7, table.GetDataById(2)!.Fight);
        Assert.Null(table[3]);
    }

    [Fact]
    public void AMalformedRowIsBlankUnderKeyZeroAndASecondOneEndsTheLoading()
    {
        // Two names are given, but "2,Bo," and "4,Di,x" split into three fields. The first is kept
        // blank under key 0; the second wants key 0 again, which counts as a repeat and stops the
        // loading before 5,Ed.
        store.SetText("Data/SpecialPrisoner", "\n\nid,name\n1,Ann\n2,Bo,\n3,Cy\n4,Di,x\n5,Ed\n");
        var table = new SpecialPrisonerController();
        run.ExpectError("数据格式不对！");
        Assert.Equal(("Ann", "", "Cy"), (table[1]!.Name, table[0]!.Name, table[3]!.Name));
        Assert.Null(table[5]);
    }

    [Fact]
    public void ARepeatedIdEndsTheLoadingAndASecondInitAddsNothing()
    {
        store.SetText("Data/SpecialPrisoner", "x\nx\nid,name\n1,Ann\n2,Bo\n1,Again\n3,Cy\n");
        var table = new SpecialPrisonerController();
        table.Init();
        Assert.Equal("Ann", table[1]!.Name);
        Assert.Null(table[3]);
    }

    [Fact]
    public void TheEmptyLineAboveTheNamesMovesThemWithLineFeedSplitting()
    {
        store.SetText("Data/SpecialPrisoner", "x\n\nid,name\n1,Ann\n");
        Assert.Equal("Ann", new SpecialPrisonerController()[1]!.Name);
        // With one line fewer above, "1,Ann" sits where the names are expected, so no row with id
        // 1 comes out.
        store.SetText("Data/SpecialPrisoner", "x\nid,name\n1,Ann\n");
        Assert.Null(new SpecialPrisonerController()[1]);
    }

    [Fact]
    public void OfficerLevelsAreKeyedByTypeAndLevelAndNeedCarriageReturns()
    {
        // Row 9 repeats the type and level of row 8, so price 1 stays and row 10 is not reached,
        // which leaves 4,1 empty.
        store.SetText(LevelUPController.ResourcePath, "a\r\n\r\nb\r\nid,type,level,price\r\n7,3,12,40\r\n8,2,5,1\r\n9,2,5,2\r\n10,4,1,3\r\n");
        var table = new LevelUPController();
        table.Init();
        Assert.Equal((40, 40), (table.GetDataByTypeAndLevel(3, 12)!.Price, table[3, 12]!.Price));
        Assert.Equal(1, table[2, 5]!.Price);
        Assert.Null(table[4, 1]);

        store.SetText(LevelUPController.ResourcePath, "a\nb\nid,type,level,price\n7,3,12,40\n");
        Assert.Null(new LevelUPController()[3, 12]);
    }

    [Fact]
    public void TheUnusedTablesAnswerPerGateAndMissColumnsAsZero()
    {
        // 1E+1 reads as 10. Gates 0, 2 and 7 have no column in this text and answer 0 instead of
        // failing.
        store.SetText("Data/StrobeTimeConfig", "x\nx\nid,level,item_1,item_6\n1,0,5.8,1E+1\n");
        StrobeTimeConfig rates = new StrobeTimeConfigController()[1]!;
        Assert.Equal([0, 5.8f, 0, 10f, 0], new[] { 0, 1, 2, 6, 7 }.Select(rates.GetPrisonerRate));
        store.SetText("Data/StrobeLevelupCostConfig", "x\nx\nid,level,item_2\n1,0,250\n");
        Assert.Equal((250d, 0d), (new StrobeLevelupCostConfigController()[1]!.GetCost(2), new StrobeLevelupCostConfigController()[1]!.GetCost(0)));
    }

    [Fact]
    public void ThePackagedOfficersAndPrisonersAreAllThere()
    {
        using var packaged = new GameRun();
        var officers = SpecialPoliceController.Instance;
        Assert.All(Enumerable.Range(1, 6), id => Assert.NotNull(officers[id]));
        Assert.Equal((0, 75), (officers[1]!.Buy, officers[1]!.Fight));
        var levels = new LevelUPController();
        Assert.All(Enumerable.Range(1, 6), type => Assert.All(Enumerable.Range(1, 99), level => Assert.NotNull(levels[type, level])));
        Assert.All(Enumerable.Range(1, 6), id => Assert.NotNull(SpecialPrisonerController.Instance[id]));

        var officer = officers[1]!;
        var prisoner = SpecialPrisonerController.Instance[1]!;
        Assert.All(
            new[] { officer.Name, officer.Sex, officer.Message, prisoner.Name, prisoner.Guilt, prisoner.Message },
            text => Assert.False(string.IsNullOrEmpty(Localization.Get(text)), text));
    }
}
