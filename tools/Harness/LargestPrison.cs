using System.Globalization;

namespace Korva.Harness;

/// <summary>
/// The largest prison the game allows, open and running: every line built with all its benches or stations at the top
/// tier of models, six gates, the top cell level (room for 192) and the top security level.
/// </summary>
public static class LargestPrison
{
    private const int TopTier = 499, LastRenovation = 5;

    public static GameRun Open(Func<RuntimeOptions, RuntimeOptions>? configure = null)
    {
        var run = new GameRun(configure: configure);
        run.Runtime.MakeCurrent();
        Preferences prefs = run.Runtime.Preferences;
        // A player with the largest prison saw the one-time hints long ago; none lies over the prison.
        PastTutorial.MarkWithHints(prefs);
        run.Launch(SceneNames.Main);
        run.Frames(2);

        GameDataMgr data = GameDataMgr.Instance;
        data.AddPlayerDollars(BigInteger.Pow(10, 90));
        data.data.jailItem.jailConstructLv = LastRenovation;
        data.data.jailItem.jailLv = GameDataMgr.maxJailLv;
        while (data.GetNumOfGates() < GateMgr.MaxGates)
            data.BuildANewGate(sendMsg: true);
        while (data.GetLvOfCeil() < GameDataMgr.maxCeilLv)
            data.JailCeilUpgrade();
        for (int line = 0; line < GameCtrl.MaxProLineCount; line++)
        {
            PLDataMgr.Instance.BuildAProductLine(line);
            for (int bench = 1; bench < ProductLineConfig.GetLimitNumOfLine(line); bench++)
                EventCenter.Broadcast(EventDefine.PLNumAdd, line);
            PLDataMgr.Instance.GetPLData().m_productLineDic[line.ToString(CultureInfo.InvariantCulture)].LineLv = TopTier - 1;
            EventCenter.Broadcast(EventDefine.PLLineLvUp, line, TopTier);
        }

        run.Frames(1);
        return run;
    }
}
