namespace Korva.Game;

// The skip of the forced tutorial.
public sealed partial class UIManager
{
    private static readonly string[] FirstRunMoments =
    [
        GameGamePlayerPrefsKey.Guide_first_stage, GameGamePlayerPrefsKey.FirstFinishWork, GameGamePlayerPrefsKey.FirstPrisonerArrivePosition,
        GameGamePlayerPrefsKey.Guide_first_fisish_gate, GameGamePlayerPrefsKey.Guide_first_start_work, GameGamePlayerPrefsKey.Guide_first_wait_forCell,
    ];

    /// <summary>
    /// Ends the forced tutorial at once, leaving the game as the last step does: both flags set, the first-run moments
    /// passed, line 0 built for free, the gates booking, the head-up display whole and arrivals running.
    /// </summary>
    public void SkipNewUserGuide()
    {
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.UserGuideComplete, 1);
        PLDataMgr.Instance.BuildAProductLine(0);
        GameDataMgr.Instance.bInGuideUIStage = false;

        // Without these the prison would stay half in its first run: the guide prisoner held, no arrivals, the camera loose.
        GuideManage.Instance.FristGuide = "1";
        foreach (string key in FirstRunMoments)
            GamePlayerPrefs.SetInt(key, 1);
        GamePlayerPrefs.SetString(ServicePrefsKey.canCrator, "1");
        EventCenter.Broadcast(EventDefine.GuideResumeGate);
        if (CameraCtrl.Instance is { } camera)
        {
            camera.StopFollow();
            camera.CameraOffset = camera.Object.Position;
        }

        if (Singles.Find<MainPanel>() is { } hud)
        {
            hud.ShowTopIcons();
            hud.ShowOtherIcons();
        }
    }
}
