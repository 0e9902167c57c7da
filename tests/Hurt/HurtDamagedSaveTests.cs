/*
 * Saves a real game, damages one of its three files and checks what the next start makes of it.
 * For each pair from Cases the test plays and saves, records the bytes of all three files, lets
 * Damage derive bad bytes from the good ones, and starts again through the boot screen. The
 * damages that edit JSON search for exact text, so they depend on the values that SaveAGame and
 * StartThroughTheBootScreen set.
 */
using System.Text;

namespace Korva.Tests;

/// <summary>
/// Each save file and the preferences, cut short, garbled, emptied or of the wrong shape: the game still starts through
/// the boot screen, says what is wrong, keeps the bad file aside unchanged, and leaves every other file as it was.
/// </summary>
public sealed class HurtDamagedSaveTests : IDisposable
{
    private const string GameData = "GameData/gamedata.json";
    private const string Lines = "GameData/pldata.json";
    private const string Prefs = Preferences.FileName;
    private const int BootFramesAllowed = 600;
    private static readonly string[] Files = [GameData, Lines, Prefs];

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each has a run of its own, kept
    /// through that case's restarts.
    /// </summary>
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    private string PathOf(string file) => run.Runtime.Files.FullPath(file);

    public static TheoryData<string, string> Cases()
    {
        TheoryData<string, string> cases = [];
        foreach (string file in Files)
        {
            foreach (string damage in new[] { "cut early", "cut late", "garbled", "zero bytes", "empty", "null", "an array", "invalid text" })
                cases.Add(file, damage);
        }

        // The loop above gives 3 files times 8 damages, 24 cases. These nine more fit only the
        // file they name, as BadBytesIn and Replace fail when the text they look for is absent.
        cases.Add(GameData, "bad bytes in a name");
        cases.Add(Prefs, "bad bytes in a name");
        cases.Add(GameData, "money as a number");
        cases.Add(GameData, "a level as a text");
        cases.Add(GameData, "gates as an array");
        cases.Add(Prefs, "a value as true");
        cases.Add(Prefs, "a value as an object");
        cases.Add(Lines, "lines as a number");
        cases.Add(Lines, "a line's level as a text");
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheGameStartsSaysWhatIsWrongAndDestroysNothing(string file, string damage)
    {
        SaveAGame();
        Dictionary<string, byte[]> before = Files.ToDictionary(name => name, name => File.ReadAllBytes(PathOf(name)));
        byte[] bad = Damage(before[file], damage, file);
        File.WriteAllBytes(PathOf(file), bad);

        run.Restart();
        StartThroughTheBootScreen(claimErrorsLater: true);
        run.ExpectError($"Could not read {PathOf(file)}");
        run.CheckLog();
        Assert.Equal(bad, File.ReadAllBytes(PathOf(file) + ".damaged"));
        // This has to be compared before the game plays on, since from then on the files are
        // written again.
        foreach (string other in Files.Where(name => name != file))
            Assert.Equal(before[other], File.ReadAllBytes(PathOf(other)));

        // Playing on and quitting writes the files again, but never over the one set aside.
        run.Seconds(2);
        run.Restart().Launch();
        run.Until(() => run.Runtime.Scene.Name == SceneNames.Main);
        Assert.Equal(bad, File.ReadAllBytes(PathOf(file) + ".damaged"));
        Assert.False(File.Exists(PathOf(file) + ".damaged.1"));
    }

    private void SaveAGame()
    {
        StartThroughTheBootScreen();
        // The "money as a number" damage searches for exactly this amount, so the two must change
        // together.
        GameDataMgr.Instance.SetPlayerDollars(4321);
        PLDataMgr.Instance.BuildAProductLine(0);
        GameDataMgr.Instance.SaveGamedataFile();
        PLDataMgr.Instance.SavePldataFile();
        run.Quit();
    }

    private void StartThroughTheBootScreen(bool claimErrorsLater = false)
    {
        // Besides being set for the boot, this entry is the text that the damages to the
        // preferences look for.
        GamePlayerPrefs.SetString(ServicePrefsKey.YESgoon, "1");
        run.Launch();
        // With claimErrorsLater the boot is stepped here, for at most 600 frames, so the main
        // scene is normally reached before Until is called and the caller can claim the expected
        // error afterwards.
        for (int frame = 0; claimErrorsLater && frame < BootFramesAllowed && run.Runtime.Scene.Name != SceneNames.Main; frame++)
            run.Frames();
        run.Until(() => run.Runtime.Scene.Name == SceneNames.Main);
    }

    private static byte[] Damage(byte[] good, string damage, string file)
    {
        // The seed comes from the case alone, so a failure repeats: "GameData/pldata.json" with
        // "cut early" gives 20 + 9 = 29.
        var random = new Random(file.Length + damage.Length);
        string text = Encoding.UTF8.GetString(good);
        // The last arm serves "a line's level as a text", but any name without an arm of its own
        // lands there too, so a new damage needs its arm here as well as its entry in Cases.
        return damage switch
        {
            "cut early" => good[..random.Next(1, good.Length / 4)],
            "cut late" => good[..(good.Length - random.Next(1, 4))],
            "garbled" => Garbled(good, random),
            "zero bytes" => new byte[good.Length],
            "empty" => [],
            "null" => "null"u8.ToArray(),
            "an array" => Encoding.UTF8.GetBytes("[" + text + "]"),
            "invalid text" => [0xFF, 0xFE, 0x7B, 0xC3, 0x28, 0x7D],
            "bad bytes in a name" => BadBytesIn(good, file == Prefs ? "YESgoon" : "ceilLv"),
            "money as a number" => Replace(text, "\"playerDollars\":\"4321\"", "\"playerDollars\":4321"),
            "a level as a text" => Replace(text, "\"ceilLv\":0", "\"ceilLv\":\"0\""),
            "gates as an array" => Replace(text, "\"gateDic\":{", "\"gateDic\":[{", "}},\"ceilLv\"", "}}],\"ceilLv\""),
            "a value as true" => Replace(text, "\"YESgoon\": \"1\"", "\"YESgoon\": true"),
            "a value as an object" => Replace(text, "\"YESgoon\": \"1\"", "\"YESgoon\": {\"value\": \"1\"}"),
            "lines as a number" => Replace(text, "\"m_productLineDic\":{", "\"m_productLineDic\":7,\"unused\":{"),
            _ => Replace(text, "\"LineLv\":0", "\"LineLv\":\"0\""),
        };
    }

    /// <summary>Overwrites a run of bytes in the middle with bytes that are never part of a text.</summary>
    private static byte[] Garbled(byte[] good, Random random)
    {
        byte[] garbled = [.. good];
        // Starting at 1 leaves the first byte whole, and starting in the first half leaves room
        // for eight bytes in any file of 13 or more. With 100 bytes the start is 1 to 49, so the
        // last byte written is at most at 56.
        int start = random.Next(1, good.Length / 2);
        for (int i = start; i < start + 8; i++)
            garbled[i] = (byte)random.Next(0x80, 0x100);
        return garbled;
    }

    /// <summary>A name whose middle letter is a byte that cannot be UTF-8, which a lenient reader would pass over as a stranger.</summary>
    private static byte[] BadBytesIn(byte[] good, string name)
    {
        byte[] damaged = [.. good];
        // The index counts characters but is used on bytes, which agrees only while everything
        // before the name is ASCII. In "ceilLv" the byte replaced is at 6 / 2 = 3, the first "l".
        int at = Encoding.UTF8.GetString(good).IndexOf(name, StringComparison.Ordinal);
        Assert.True(at > 0);
        damaged[at + (name.Length / 2)] = 0xFF;
        return damaged;
    }

    private static byte[] Replace(string text, params string[] pairs)
    {
        for (int i = 0; i < pairs.Length; i += 2)
        {
            // Without this check a changed save format would leave the text as it was, and the
            // case would test an undamaged file. Pairs are old text then new, applied in turn to
            // the result so far.
            Assert.Contains(pairs[i], text, StringComparison.Ordinal);
            text = text.Replace(pairs[i], pairs[i + 1], StringComparison.Ordinal);
        }

        return Encoding.UTF8.GetBytes(text);
    }
}
