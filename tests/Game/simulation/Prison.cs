namespace Korva.Tests;

/// <summary>A main scene with the tutorial behind it, for the walk-in scenarios.</summary>
internal static class Prison
{
    /// <summary>Opens the prison as a player who has finished the tutorial, with lines built and so many benches each.</summary>
    public static void OpenFinished(this GameRun run, params int[] benchesPerLine)
    {
        run.Runtime.MakeCurrent();
        Preferences prefs = run.Runtime.Preferences;
        prefs.SetInt(GameGamePlayerPrefsKey.UserGuideComplete, 1);
        prefs.SetString(GameGamePlayerPrefsKey.Guide_first_Bool, "1");
        prefs.SetString(GameGamePlayerPrefsKey.Guide_first_Work, "1");
        prefs.SetInt(GameGamePlayerPrefsKey.FirstFinishWork, 1);
        prefs.SetInt(GameGamePlayerPrefsKey.Guide_first_start_work, 1);
        prefs.SetInt(GameGamePlayerPrefsKey.FirstPrisonerArrivePosition, 1);
        prefs.SetInt(GameGamePlayerPrefsKey.Guide_first_wait_forCell, 1);
        run.Launch(SceneNames.Main);
        run.Frames(2);
        GameDataMgr.Instance.AddPlayerDollars(BigInteger.Pow(10, 40));
        for (int line = 0; line < benchesPerLine.Length; line++)
        {
            Assert.True(PLDataMgr.Instance.BuildAProductLine(line));
            for (int bench = 1; bench < benchesPerLine[line]; bench++)
                EventCenter.Broadcast(EventDefine.PLNumAdd, line);
        }

        run.Frames(1);
    }

    /// <summary>Every prisoner model now out of its pool.</summary>
    public static List<Prisoner> Walking() =>
        [.. Scene.Find("CustomerMgr")!.Children.Select(child => child.Get<Prisoner>()).OfType<Prisoner>().Where(p => p.Object.IsShown || p.currentLine is not null)];
}
