namespace Korva.Game;

// The one-time hints that money opens after the forced tutorial, and the two first-run moments of the guide prisoner.
public sealed partial class GuideManage
{
    /// <summary>The activity hint waits this long after the start, whatever the money.</summary>
    private const float ActivityHintEarliest = 8;

    private const double ActivityShare = 1.5, SecondLineShare = 1.1;

    /// <summary>Game-clock seconds between two crowding notices.</summary>
    private const long GreenTipGap = 5;

    private static readonly Vector3 CloakroomWait = new(31, 0.1f, -23);

    private bool subscribed, moneyChecks;

    public void OnPlayerDollarsChange(BigInteger dollars)
    {
        // Money also changes while a scene is being left, when the prison's managers are already gone.
        if (!moneyChecks || HaveGuide || Singles.Find<PLDataMgr>() is null || Singles.Find<UIManager>() is null
            || GameDataMgr.Instance.IsUIPanelExist() || !IsCompleteFlag)
            return;
        _ = CheckshowGuideJailActivityPanel() || CheckShowPLlineSecondBuildGuide() || CheckShowRenovateGuide() || CheckShowGateCrowedGuide();
    }

    public bool CheckshowGuideJailActivityPanel()
    {
        GameDataMgr data = GameDataMgr.Instance;
        if (GamePlayerPrefs.HasKey(GameGamePlayerPrefsKey.HasShowGuideActivity) || Time.Real < ActivityHintEarliest
            || !Reaches(ActivityShare * data.GetJailActivityCost(0)))
            return false;
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.HasShowGuideActivity, 1);
        UIManager.Instance.ShowPanelSync("Guide/GuideJailActivity1");
        return true;
    }

    public bool CheckShowPLlineSecondBuildGuide()
    {
        if (PLDataMgr.Instance.GetLinesAlreadyBuild() is not { } built)
            return false;
        if (built.Length > 1)
            GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.HasShowGuidePLine2Build, 1);
        if (GamePlayerPrefs.HasKey(GameGamePlayerPrefsKey.HasShowGuidePLine2Build) || !Reaches(SecondLineShare * ProductLineConfig.lines[1].unlockCoin))
            return false;
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.HasShowGuidePLine2Build, 1);
        UIManager.Instance.ShowPanelSync("Guide/GuidePLine2Build1");
        return true;
    }

    public bool CheckShowRenovateGuide()
    {
        if (GamePlayerPrefs.HasKey(GameGamePlayerPrefsKey.HasShowGuideRenovate) || !Reaches(JailConfig.reConstructConfig[1].reConstructCost))
            return false;
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.HasShowGuideRenovate, 1);
        UIManager.Instance.ShowPanelSync("Guide/GuideRenovate1");
        // The money checks stay off until the game is started again.
        moneyChecks = false;
        return true;
    }

    public bool CheckShowGateCrowedGuide()
    {
        UIManager panels = UIManager.Instance;
        GameDataMgr data = GameDataMgr.Instance;
        if (data.IsUIPanelExist() || !IsCompleteFlag || data.bInNonForceGuideStage || panels.lineUp != 1)
            return false;
        long now = TimeNetSev.Instance.GetTimeFrom1971();
        if (now - panels.lastshowGreenTipTime < GreenTipGap)
            return false;
        panels.lastshowGreenTipTime = now;
        panels.lineUp = 0;
        if (GamePlayerPrefs.HasKey(GameGamePlayerPrefsKey.HasShowGateCrowedGuide))
        {
            UIEffect.Instance.ShowGreenTip(Localization.Text("NewAddTipS_name30"));
        }
        else
        {
            OpenIfMade("Guide/GuideGateCrowed");
            GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.HasShowGateCrowedGuide, 1);
        }

        return true;
    }

    public void OnGuideFirstRelease(SceneObject tr_prisoner)
    {
        EventCenter.RemoveListener<SceneObject>(EventDefine.GuideFirstRelease, OnGuideFirstRelease);
        // Where the scene carries its own opener of this hint, that one opens it; two would stack.
        if (Scene.Current.Roots.Any(root => root.AllBelow<ReleaseHintOpener>().Any()))
            return;
        OpenIfMade(ReleaseHintOpener.HintPath)?.Get<GuideReleasePrison>()?.Init(tr_prisoner);
    }

    public void OnGuideFirstWaitForCell(Prisoner prisoner)
    {
        EventCenter.RemoveListener<Prisoner>(EventDefine.GuideFirstWaitForCell, OnGuideFirstWaitForCell);
        UIManager.Instance.prisoner = prisoner;
        prisoner.Go2WaitChangeCloth(CloakroomWait, Vector3.Zero, Vector3.Zero);
    }

    /// <summary>Opens the special-prisoner hint; nothing subscribes it, so the event that names it opens nothing.</summary>
    public void OnSpecPrisonerGuide()
    {
        EventCenter.RemoveListener(EventDefine.SpecPrisonerGuide, OnSpecPrisonerGuide);
        OpenIfMade("Guide/GuideSpecPG1");
    }

    protected override void OnFirstFrame()
    {
        // Once in the life of the game: a scene reload subscribes nothing again, so each moment fires once per start.
        if (subscribed || !NeedGuide)
            return;
        subscribed = moneyChecks = true;
        EventCenter.AddListener<BigInteger>(EventDefine.PlayerDollarsChange, OnPlayerDollarsChange);
        EventCenter.AddListener<SceneObject>(EventDefine.GuideFirstRelease, OnGuideFirstRelease);
        EventCenter.AddListener<Prisoner>(EventDefine.GuideFirstWaitForCell, OnGuideFirstWaitForCell);
    }

    private static bool IsCompleteFlag => GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.UserGuideComplete) != 0;

    private static bool Reaches(double threshold) => GameDataMgr.Instance.GetPlayerDollars() >= PanelFx.ToMoney(threshold);

    /// <summary>Opens a hint on the middle layer where the game carries one; the crowding and release hints come later.</summary>
    private static SceneObject? OpenIfMade(string guide) =>
        Runtime.Current.Resources.Find<Template>("UI/" + guide) is null ? null : UIManager.Instance.ShowPanelSync(guide);
}
