namespace Korva.Harness;

/// <summary>
/// The preferences of a player who has finished the tutorial, so that a scenario can open a prepared prison without
/// playing the first five minutes again.
/// </summary>
public static class PastTutorial
{
    private static readonly string[] DoneFlags =
    [
        GameGamePlayerPrefsKey.FirstFinishWork, GameGamePlayerPrefsKey.Guide_first_start_work,
        GameGamePlayerPrefsKey.FirstPrisonerArrivePosition, GameGamePlayerPrefsKey.Guide_first_wait_forCell,
    ];

    private static readonly string[] OneTimeHints =
    [
        GameGamePlayerPrefsKey.SpecPrisonerGuide, GameGamePlayerPrefsKey.HasShowGuideActivity,
        GameGamePlayerPrefsKey.HasShowGuidePLine2Build, GameGamePlayerPrefsKey.HasShowGuideRenovate,
        GameGamePlayerPrefsKey.HasShowGuidePermanent,
    ];

    /// <summary>Marks the forced tutorial as finished; the progress hints are left to open at their thresholds.</summary>
    public static void Mark(Preferences prefs)
    {
        prefs.SetInt(GameGamePlayerPrefsKey.UserGuideComplete, 1);
        prefs.SetString(GameGamePlayerPrefsKey.Guide_first_Bool, "1");
        prefs.SetString(GameGamePlayerPrefsKey.Guide_first_Work, "1");
        foreach (string key in DoneFlags)
            prefs.SetInt(key, 1);
    }

    /// <summary>Marks the tutorial and the one-time hints as seen, which a scenario's large purse would open.</summary>
    public static void MarkWithHints(Preferences prefs)
    {
        Mark(prefs);
        foreach (string key in OneTimeHints)
            prefs.SetInt(key, 1);

        // The first escape's guide only ends after that escape has put the fugitive's icons on the display.
        prefs.SetInt(GameGamePlayerPrefsKey.SpePrisonerEventHappended, 1);
    }
}
