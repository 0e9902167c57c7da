/*
 * Compares the two save files, character by character, with the texts a new game should give, then
 * damages those texts to see which saves are refused. Most tests follow one path: write a file,
 * call Start, which restarts the run and launches the main scene, and look at what the managers
 * loaded. Losing focus is what triggers a save, and only once the tutorial is marked as done. The
 * files outlive a restart, so one test can write, start again and read back.
 */
using System.Globalization;

namespace Korva.Tests;

/// <summary>gamedata.json and pldata.json as they are written, read back and turned away.</summary>
public sealed class SavedStateFileTests : IDisposable
{
    // Written with ' for ", for the eye.
    private static readonly string NewGame = (
        "{'playerItem':{'playerDollars':'999','playerDiamonds':0},'jailItem':{'jailConstructLv':0,'jailLv':0,'jailAcId':-1,'jailAcBeginTime':0},"
        + "'gateDic':{'0':{'gateId':0,'gateLv':0}},'ceilLv':0,'adsTargetTimes':0,'vendTargetTimes':2,'adsTimes':0,'vendTimes':0,'taskCursor':3,"
        + "'curTasks':[0,1,2],'taskIDs':[],'taskComplateIDs':[],'taskLinquList':[],'unfinishedTaskList':["
        + string.Join(',', Enumerable.Range(0, 302)) + "]}").Replace('\'', '"');

    private static readonly string NewLines = (
        "{'m_productLineDic':{'0':{'LineNo':0,'LineLv':0,'TimeLv':0,'NumOfLine':1,'DollarPerMin':60.0,'BSpecial':false,"
        + "'PermanentEffectLv_1':-1,'PermanentEffectLv_2':-1}},'m_parmanentDic':{"
        + string.Join(',', Enumerable.Range(0, 11).Select(line => $"'{line}':{{'PermanentEffectLv_1':-1,'PermanentEffectLv_2':-1}}"))
        + "},'profitMaxLineNo':0,'profitMinLineNo':0,'profitMaxPerMin':60.0,'profitMinPerMin':60.0,'profitInterval':2.0}").Replace('\'', '"');

    private readonly GameRun run = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the culture from before
    /// the switch to German, and Dispose can put it back for the tests that follow.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    /// <summary>
    /// German writes a decimal comma, so any number formatted by the current culture would turn
    /// 60.0 into 60,0 and break the comparison.
    /// </summary>
    public SavedStateFileTests() => CultureInfo.CurrentCulture = new CultureInfo("de-DE");

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        run.Dispose();
    }

    [Fact]
    public void ANewGameIsWrittenMemberByMemberAndReadsBackTheSameInAGermanLocale()
    {
        Start();
        PLDataMgr.Instance.BuildAProductLine(0);
        run.Runtime.SetFocus(false);
        Assert.Equal(NewGame, Saved(GameDataMgr.fileName));
        Assert.Equal(NewLines, Saved(PLDataMgr.fileName));

        // The second start reads the files just written. Saving again and getting the same text
        // shows that no member is lost or changed on the way in.
        Start();
        Assert.Equal(999, (int)GameDataMgr.Instance.GetPlayerDollars());
        Assert.Equal(60, PLDataMgr.Instance.GetRewardPerMinOfLine(0));
        run.Runtime.SetFocus(false);
        Assert.Equal(NewGame, Saved(GameDataMgr.fileName));
        Assert.Equal(NewLines, Saved(PLDataMgr.fileName));
    }

    [Fact]
    public void NothingIsWrittenWhileTheTutorialRuns()
    {
        // Launched directly and not through Start, which would mark the tutorial as complete and
        // let the loss of focus write the file.
        run.Launch(SceneNames.Main);
        run.Frames();
        run.Runtime.SetFocus(false);
        Assert.False(File.Exists(SavePath(GameDataMgr.fileName)));
    }

    /// <summary>
    /// Each case breaks one rule: a number must be readable and stored as text, levels and ids must
    /// stay in range, gate 0 must exist, three task slots are needed and the jail record must be
    /// there. Task 302 is just past the end, as ids run from 0 to 301.
    /// </summary>
    [Theory]
    [InlineData("\"playerDollars\":\"999\"", "\"playerDollars\":\"lots\"")]
    [InlineData("\"playerDollars\":\"999\"", "\"playerDollars\":999")]
    [InlineData("\"jailLv\":0", "\"jailLv\":11")]
    [InlineData("\"ceilLv\":0", "\"ceilLv\":32")]
    [InlineData("\"jailAcId\":-1", "\"jailAcId\":4")]
    [InlineData("\"0\":{\"gateId\":0,\"gateLv\":0}", "\"1\":{\"gateId\":1,\"gateLv\":0}")]
    [InlineData("\"gateLv\":0", "\"gateLv\":50")]
    [InlineData("\"curTasks\":[0,1,2]", "\"curTasks\":[0,1,302]")]
    [InlineData("\"curTasks\":[0,1,2]", "\"curTasks\":[0,1]")]
    [InlineData("\"jailItem\":{\"jailConstructLv\":0,\"jailLv\":0,\"jailAcId\":-1,\"jailAcBeginTime\":0},", "")]
    public void ASaveThatCannotBePlayedIsMovedAsideAndANewGameBegins(string member, string broken)
    {
        // The 40 diamonds mark the damaged save. A new game has 0, so the last assertion can tell
        // a fresh start from a save that was partly accepted.
        WriteSave(GameDataMgr.fileName, NewGame.Replace("\"playerDiamonds\":0", "\"playerDiamonds\":40").Replace(member, broken));
        Start();
        run.ExpectError("moved it aside as gamedata.json.damaged");
        Assert.True(File.Exists(SavePath(GameDataMgr.fileName + ".damaged")));
        Assert.Equal((999, 0), ((int)GameDataMgr.Instance.GetPlayerDollars(), GameDataMgr.Instance.GetPlayerDiamonds()));
    }

    [Theory]
    [InlineData("\"LineLv\":0", "\"LineLv\":2000")]
    [InlineData("\"NumOfLine\":1", "\"NumOfLine\":10")]
    [InlineData("\"profitMaxLineNo\":0", "\"profitMaxLineNo\":3")]
    [InlineData("\"m_productLineDic\":{\"0\"", "\"m_productLineDic\":{\"1\"")]
    public void ALineSaveThatCannotBePlayedIsMovedAside(string member, string broken)
    {
        WriteSave(PLDataMgr.fileName, NewLines.Replace(member, broken));
        Start();
        run.ExpectError("moved it aside as pldata.json.damaged");
        Assert.Null(PLDataMgr.Instance.GetLinesAlreadyBuild());
    }

    [Fact]
    public void MissingEffectRecordsAndMembersTakeTheirNewValues()
    {
        // Cuts the text before the effect records and closes it again, which also drops the four
        // profit extremes. The line still earns 60 and its effect reads -1.
        WriteSave(PLDataMgr.fileName, NewLines[..NewLines.IndexOf("\"m_parmanentDic\"", StringComparison.Ordinal)] + "\"profitInterval\":2.0}");
        WriteSave(GameDataMgr.fileName, NewGame.Replace("\"taskIDs\":[],", ""));
        Start();
        Assert.Equal(60, PLDataMgr.Instance.GetRewardPerMinOfLine(0));
        Assert.Equal(-1, PLDataMgr.Instance.GetLvOfEffect(0, 1));
        Assert.Empty(GameDataMgr.Instance.data.taskIDs);
    }

    [Fact]
    public void AnEmptyTaskListIsRefilledWithWhatIsNeitherShownNorClaimed()
    {
        // Tasks 0 to 9 are claimed and 10 to 12 are on show, so 13 are taken out of 302 and the
        // refill must hold the 289 ids from 13 to 301.
        string tenClaimed = NewGame
            .Replace("\"curTasks\":[0,1,2]", "\"curTasks\":[10,11,12]")
            .Replace("\"taskLinquList\":[]", $"\"taskLinquList\":[{string.Join(',', Enumerable.Range(0, 10))}]");
        WriteSave(GameDataMgr.fileName, tenClaimed[..tenClaimed.IndexOf("\"unfinishedTaskList\"", StringComparison.Ordinal)] + "\"unfinishedTaskList\":[]}");
        Start();
        Assert.Equal(Enumerable.Range(13, 289), GameDataMgr.Instance.data.unfinishedTaskList);
    }

    [Fact]
    public void AGameWithTheTextOfAnEmptyObjectIsANewGame()
    {
        WriteSave(GameDataMgr.fileName, "{}");
        Start();
        run.ExpectError("gamedata.json");
        Assert.Equal(1, GameDataMgr.Instance.GetNumOfGates());
    }

    /// <summary>A start with the tutorial done, so that losing focus saves.</summary>
    private void Start()
    {
        // The preference is set after the restart and before the launch, so that the new run
        // already finds the tutorial done when its scene loads.
        run.Restart();
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.UserGuideComplete, 1);
        run.Launch(SceneNames.Main);
        run.Frames();
    }

    private string SavePath(string file) => run.Runtime.Files.FullPath("GameData/" + file);

    private string Saved(string file) => File.ReadAllText(SavePath(file));

    private void WriteSave(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath(file))!);
        File.WriteAllText(SavePath(file), text);
    }
}
