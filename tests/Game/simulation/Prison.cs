using System.Globalization;

namespace Korva.Tests;

/// <summary>A main scene with the tutorial behind it, for the walk-in scenarios.</summary>
internal static class Prison
{
    /// <summary>Opens the prison as a player who has finished the tutorial, with lines built and so many benches each.</summary>
    public static void OpenFinished(this GameRun run, params int[] benchesPerLine)
    {
        run.Runtime.MakeCurrent();
        Preferences prefs = run.Runtime.Preferences;
        PastTutorial.MarkWithHints(prefs);
        run.Launch(SceneNames.Main);
        run.Frames(2);
        GameDataMgr.Instance.AddPlayerDollars(BigInteger.Pow(10, 90));
        if (benchesPerLine.Length > 0)
            GameDataMgr.Instance.data.jailItem.jailConstructLv = PLDataMgr.constructConditionForBuildLine.Take(benchesPerLine.Length).Max();
        for (int line = 0; line < benchesPerLine.Length; line++)
        {
            Assert.True(PLDataMgr.Instance.BuildAProductLine(line));
            for (int bench = 1; bench < benchesPerLine[line]; bench++)
                EventCenter.Broadcast(EventDefine.PLNumAdd, line);
        }

        run.Frames(1);
    }

    /// <summary>The largest prison: every regular line at its top tier with all its benches, six gates, room for 192.</summary>
    public static void OpenLargest(this GameRun run)
    {
        run.OpenFinished();
        GameDataMgr data = GameDataMgr.Instance;
        while (data.GetNumOfGates() < GateMgr.MaxGates)
            data.BuildANewGate(sendMsg: true);
        while (data.GetLvOfCeil() < GameDataMgr.maxCeilLv)
            data.JailCeilUpgrade();
        data.data.jailItem.jailConstructLv = LastRenovation;
        data.data.jailItem.jailLv = GameDataMgr.maxJailLv;
        for (int line = 0; line < GameCtrl.MaxProLineCount; line++)
        {
            Assert.True(PLDataMgr.Instance.BuildAProductLine(line));
            for (int bench = 1; bench < ProductLineConfig.GetLimitNumOfLine(line); bench++)
                EventCenter.Broadcast(EventDefine.PLNumAdd, line);
            SetLevel(line, TopTier);
        }

        run.Frames(1);
    }

    /// <summary>The first stored level of the top tier of bench models, and the last level.</summary>
    public const int TopTier = 499, LastLevel = 1999;

    private const int LastRenovation = 5;

    /// <summary>Sets a built line's stored level the way an upgrade does, so that its manager hears of it.</summary>
    public static void SetLevel(int line, int level)
    {
        PLDataMgr.Instance.GetPLData().m_productLineDic[line.ToString(CultureInfo.InvariantCulture)].LineLv = level - 1;
        EventCenter.Broadcast(EventDefine.PLLineLvUp, line, level);
    }

    /// <summary>Stops the waves, so that a test alone brings prisoners in.</summary>
    public static void StopArrivals() => GamePlayerPrefs.SetString(ServicePrefsKey.canCrator, "0");

    /// <summary>A newcomer of the first build put at a spot, who came in at the first arrival point; announced to the gates as the spawner does.</summary>
    public static Prisoner Newcomer(Vector3 at, bool announce = true)
    {
        SceneObject model = PoolMgr.Instance.Spawn("Prefabs/Role/Prisoner/guke1", parent: Scene.Find("CustomerMgr"));
        Prisoner p = model.Require<Prisoner>();
        p.agent.PlaceAt(at);
        (p.birthPos, p.ModelName, p.anim_Name) = (CustomerManager.instance.createPoints[0].Position, model.Name, "guke1");
        if (announce)
            EventCenter.Broadcast(EventDefine.ArrangePrisonToGate, p);
        return p;
    }

    /// <summary>Every prisoner model now out of its pool.</summary>
    public static List<Prisoner> Walking() =>
        [.. Scene.Find("CustomerMgr")!.Children.Select(child => child.Get<Prisoner>()).OfType<Prisoner>().Where(p => p.Object.IsShown || p.currentLine is not null)];
}
