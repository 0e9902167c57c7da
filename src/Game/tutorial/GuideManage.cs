namespace Korva.Game;

/// <summary>The tutorial's controller, one for the whole run: the switches and stored flags behind all first-time behaviour.</summary>
public sealed partial class GuideManage : DDOLSingleton<GuideManage>
{
    /// <summary>The forced tutorial has been played to its end, or skipped.</summary>
    public static bool IsComplete => GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.UserGuideComplete) == 1;

    /// <summary>While true, a change of money opens no hint.</summary>
    public bool HaveGuide { get; set; }

    /// <summary>The master switch of the tutorial and of every first-time behaviour.</summary>
    public bool NeedGuide { get; set; } = true;

    /// <summary>"1" once the forced tutorial has been finished.</summary>
    public string FristGuide
    {
        get => GamePlayerPrefs.GetString(GameGamePlayerPrefsKey.Guide_first_Bool);
        set => GamePlayerPrefs.SetString(GameGamePlayerPrefsKey.Guide_first_Bool, value);
    }

    /// <summary>"1" once the first run's ten prisoners have been made.</summary>
    public string FristPlayerWorker
    {
        get => GamePlayerPrefs.GetString(GameGamePlayerPrefsKey.Guide_first_Work);
        set => GamePlayerPrefs.SetString(GameGamePlayerPrefsKey.Guide_first_Work, value);
    }
}
