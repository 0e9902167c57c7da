namespace Korva.Game;

// The crowding checks: a full queue shows its hint the first time in the life of the install, a green tip later on,
// and at most once in five seconds of the game clock.
public sealed partial class UIManager
{
    public const int GateQueue = 1, CellQueue = 2;

    /// <summary>Game-clock seconds between two crowding hints or tips.</summary>
    private const long CrowdingSpacing = 5;

    public bool CheckShowGateCrowedGuide()
    {
        if (!MayShowCrowding(GateQueue))
            return false;
        Stamp();
        ShowOnceThenTip(GameGamePlayerPrefsKey.HasShowGateCrowedGuide, "Guide/GuideGateCrowed", "NewAddTipS_name30");
        return true;
    }

    public bool CheckShowCeilCrowedGuide()
    {
        if (GameDataMgr.Instance.GetLvOfCeil() >= GameDataMgr.maxCeilLv || !MayShowCrowding(CellQueue))
            return false;
        Stamp();
        ShowOnceThenTip(GameGamePlayerPrefsKey.HasShowCeilCrowedGuide, "Guide/GuideCeilCrowed", "GuidePanel1_tips16");
        return true;
    }

    private bool MayShowCrowding(int reason)
    {
        GameDataMgr data = GameDataMgr.Instance;
        if (data.IsUIPanelExist() || GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.UserGuideComplete) == 0 || data.bInNonForceGuideStage || lineUp != reason)
            return false;
        return TimeNetSev.Instance.GetTimeFrom1971() - lastshowGreenTipTime >= CrowdingSpacing;
    }

    private void Stamp()
    {
        lastshowGreenTipTime = TimeNetSev.Instance.GetTimeFrom1971();
        lineUp = 0;
    }

    private void ShowOnceThenTip(string shownKey, string hint, string tipKey)
    {
        if (GamePlayerPrefs.HasKey(shownKey))
        {
            UIEffect.Instance.ShowGreenTip(Localization.Get(tipKey));
            return;
        }

        ShowPanelSync(hint);
        GamePlayerPrefs.SetInt(shownKey, 1);
    }
}
