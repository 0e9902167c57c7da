namespace Korva.Harness;

/// <summary>The prisons that a soak plays: a new game, or a save with the tutorial behind it and a few lines built.</summary>
public static class SoakPrison
{
    /// <summary>The lines built on the prepared save, and the benches each.</summary>
    private static readonly int[] Benches = [3, 2, 2];

    /// <summary>Opens a game that was never played, from the start screen.</summary>
    public static void OpenNew(GameRun run)
    {
        run.Runtime.MakeCurrent();
        run.Launch(SceneNames.Boot);
        run.Frames(2);
    }

    public static void OpenPrepared(GameRun run)
    {
        run.Runtime.MakeCurrent();
        Preferences prefs = run.Runtime.Preferences;
        PastTutorial.Mark(prefs);
        run.Launch(SceneNames.Main);
        run.Frames(2);
        GameDataMgr.Instance.AddPlayerDollars(BigInteger.Pow(10, 12));
        GameDataMgr.Instance.data.jailItem.jailConstructLv = PLDataMgr.constructConditionForBuildLine.Take(Benches.Length).Max();
        for (int line = 0; line < Benches.Length; line++)
        {
            if (!PLDataMgr.Instance.BuildAProductLine(line))
                throw new ScenarioException($"Line {line} could not be built.");
            for (int bench = 1; bench < Benches[line]; bench++)
                EventCenter.Broadcast(EventDefine.PLNumAdd, line);
        }

        run.Frames(1);
    }
}
