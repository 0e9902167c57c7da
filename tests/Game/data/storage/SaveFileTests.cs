/*
 * Checks that saved records and preferences survive normal use, failed writes and damaged files.
 * Records go through SaveDataMgr as JSON text or as a packed binary form, and both load as null
 * when the file can't be read. A failed write must leave the earlier file as it was, and an
 * unreadable file is renamed, not deleted, so that the next save can't destroy it. The last test
 * covers the claim that keeps two copies of the game out of one folder.
 */
using System.Text;

namespace Korva.Tests;

public sealed class SaveFileTests : IDisposable
{
    private const string FileName = "gamedata.json";

    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Fetched anew on each use, since the path has to belong to the current run.
    /// </summary>
    private static SaveDataMgr Saves => SaveDataMgr.getInstance();

    private static string SavedFile => Saves.savePath + FileName;

    [Fact]
    public void ARecordIsWrittenAsOneLineInDeclarationOrderAndReadBack()
    {
        Assert.Null(Saves.LoadByJson<Sample>(FileName));

        GamePlayerPrefs.SetInt("Marker", 7);
        Saves.SaveByJson(FileName, new Sample { money = "12", levels = [3, 4], gates = new() { ["0"] = 2 } });

        // An exact comparison, so member order, spacing and the form of numbers all count: a whole
        // double is written as 1.0.
        Assert.Equal("""{"money":"12","level":0,"levels":[3,4],"gates":{"0":2},"rate":1.0}""", File.ReadAllText(SavedFile));
        Assert.Equal([3, 4], Saves.LoadByJson<Sample>(FileName)!.levels);
        // The preference set before the save is on disk by now too.
        Assert.Contains("\"Marker\": 7", File.ReadAllText(Path.Combine(run.Runtime.Files.Root, Preferences.FileName)));

        // Members missing from the text keep the values of the record's own initializers: money
        // stays "999" and levels is empty, not null.
        File.WriteAllText(SavedFile, """{"level":5}""");
        Sample partial = Saves.LoadByJson<Sample>(FileName)!;
        Assert.Equal((5, "999", 0), (partial.level, partial.money, partial.levels.Length));
    }

    public static TheoryData<string> BrokenWrites => ["cut short", "blocked", "unwritable record"];

    [Theory]
    [MemberData(nameof(BrokenWrites))]
    public void AWriteThatFailsOrIsCutShortLeavesTheOldFileWhole(string how)
    {
        Saves.SaveByJson(FileName, new Sample { money = "500" });
        string before = File.ReadAllText(SavedFile);

        switch (how)
        {
            case "cut short":
                Assert.False(run.Runtime.Files.Write("GameData/" + FileName, stream =>
                {
                    // Half a record has gone into the stream when the error comes. Write catches
                    // it and answers false, and the old file must not show any of those bytes.
                    stream.Write(Encoding.UTF8.GetBytes("""{"money":"1"""));
                    throw new IOException("The disk is full.");
                }));
                break;
            case "blocked":
                // A folder with the name of the temporary file keeps that file from being created.
                // SaveByJson reports this as an error and does not throw.
                Directory.CreateDirectory(SavedFile + ".tmp");
                Saves.SaveByJson(FileName, new Sample { money = "1" });
                break;
            default:
                // Here the record itself fails while it is being turned into text, so the
                // exception reaches the caller and no write error is logged.
                Assert.ThrowsAny<Exception>(() => Saves.SaveByJson(FileName, new Unwritable()));
                break;
        }

        if (how != "unwritable record")
            run.ExpectError("Could not write");
        Assert.Equal(before, File.ReadAllText(SavedFile));
        Assert.Equal("500", Saves.LoadByJson<Sample>(FileName)!.money);
        // Only this case can check for leftovers, because in the blocked one the .tmp path is the
        // folder made by the test.
        if (how == "cut short")
            Assert.False(File.Exists(SavedFile + ".tmp"));
    }

    [Fact]
    public void UnreadableFilesAreMovedAsideOneAfterAnotherAndNeverOverwritten()
    {
        // Text that breaks off, text that is no JSON, and valid JSON with a word where a number
        // belongs. All three count as unreadable.
        string[] broken = ["{\"money\":", "not json", "{\"level\":\"high\"}"];
        foreach (string text in broken)
        {
            File.WriteAllText(SavedFile, text);
            Assert.Null(Saves.LoadByJson<Sample>(FileName));
            run.ExpectError("moved it aside");
        }

        // The number is added from the second file on, so the earliest damaged copy keeps the
        // plain .damaged name and none replaces another.
        Assert.Equal<string[]>(broken, [File.ReadAllText(SavedFile + ".damaged"), File.ReadAllText(SavedFile + ".damaged.1"), File.ReadAllText(SavedFile + ".damaged.2")]);
        Assert.False(File.Exists(SavedFile));

        Saves.SaveByJson(FileName, new Sample());
        Assert.Equal("999", Saves.LoadByJson<Sample>(FileName)!.money);
    }

    [Fact]
    public void TheBinaryFormRoundTripsAndNeverMakesATypeThatTheFileNames()
    {
        Saves.SaveByBin("sample.bin", new Sample { money = "77", levels = [9] });
        // If the load gave null, default would be compared, a pair of null and 0, and the test
        // would fail without a null reference.
        Assert.Equal(("77", 9), Saves.LoadByBin<Sample>("sample.bin") is { } back ? (back.money, back.levels[0]) : default);

        // The binary form is JSON packed with GZip, so the test can build such a file by hand. The
        // $type entry must stay plain data: payload comes back as a JsonElement, not as the
        // FileInfo it names.
        string json = "{\"payload\":{\"$type\":\"" + typeof(FileInfo).AssemblyQualifiedName + "\",\"FileName\":\"x\"}}";
        using (var file = File.Create(Saves.savePath + "typed.bin"))
        using (var packer = new System.IO.Compression.GZipStream(file, System.IO.Compression.CompressionLevel.Fastest))
            packer.Write(Encoding.UTF8.GetBytes(json));
        Assert.IsType<System.Text.Json.JsonElement>(Saves.LoadByBin<Carrier>("typed.bin")!.payload);

        File.WriteAllText(Saves.savePath + "plain.bin", "plain text");
        Assert.Null(Saves.LoadByBin<Sample>("plain.bin"));
        run.ExpectError("moved it aside");
    }

    [Fact]
    public void PreferencesSurviveARestartAndADamagedFileIsSetAside()
    {
        GamePlayerPrefs.SetInt("Level", 3);
        GamePlayerPrefs.SetString("Name", "Ward");
        run.Restart();
        // Asking for a number under a key that holds text gives 0, not an error.
        Assert.Equal((3, "Ward", 0), (GamePlayerPrefs.GetInt("Level"), GamePlayerPrefs.GetString("Name"), GamePlayerPrefs.GetInt("Name")));

        string prefs = Path.Combine(run.Runtime.Files.Root, Preferences.FileName);
        // Broken while the run is still going, so the restart has to read this text and start with
        // empty preferences.
        File.WriteAllText(prefs, "{\"Level\": 3,");
        run.Restart();
        run.ExpectError("moved it aside");
        Assert.False(GamePlayerPrefs.HasKey("Level"));
        Assert.True(File.Exists(prefs + ".damaged"));

        GamePlayerPrefs.SetInt("Level", 4);
        run.Restart();
        Assert.Equal(4, GamePlayerPrefs.GetInt("Level"));
    }

    [Fact]
    public void ASecondCopyOnTheSameFolderIsKeptOutUntilTheFirstHasGone()
    {
        string folder = run.Runtime.Files.Root;
        using (FolderClaim? first = FolderClaim.TryTake(folder))
        {
            Assert.NotNull(first);
            // The claim is refused with null while the first is held, even within one process.
            // Another folder is free, although it lies inside the claimed one.
            Assert.Null(FolderClaim.TryTake(folder));
            using FolderClaim? elsewhere = FolderClaim.TryTake(Path.Combine(folder, "elsewhere"));
            Assert.NotNull(elsewhere);
        }

        using FolderClaim? later = FolderClaim.TryTake(folder);
        Assert.NotNull(later);
    }

    private sealed class Sample
    {
        /// <summary>
        /// Differs from the type's own default, so a member that was missing can be told from one
        /// that was read as empty.
        /// </summary>
        public string money = "999";
        public int level = 0;
        public int[] levels = [];
        public Dictionary<string, int> gates = [];
        public double rate = 1;
    }

    private sealed class Carrier
    {
        public object? payload { get; set; }
    }

    private sealed class Unwritable
    {
        /// <summary>
        /// The getter throws during writing, which stands for a record that can't be turned into
        /// JSON at all.
        /// </summary>
        public int broken
        {
            get => throw new InvalidOperationException("Not ready.");
            set => _ = value;
        }
    }
}
