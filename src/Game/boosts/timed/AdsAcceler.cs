namespace Korva.Game;

/// <summary>
/// The advert side of a boost button: the first press may open a one-time free trial, every later one asks for an
/// advert. A reward flies the camera to where the boost shows, and grants the boost when it gets there.
/// </summary>
public abstract class AdsAcceler : Behaviour
{
    protected const float FlightSeconds = 1, SecondTipSeconds = 2, TipY = 450;

    /// <summary>Shown while the free trial is still to be had.</summary>
    public required SceneObject hongdian { get; init; }

    /// <summary>Shown once the trial is used: every press is an advert.</summary>
    public required SceneObject adsicon { get; init; }

    public abstract function_Type Kind { get; }
    public abstract string PrefKey { get; }
    public abstract string TrialPanelName { get; }
    public abstract string AdvertLabel { get; }
    public abstract int AdvertCode { get; }
    public abstract Vector3 AdvertCamera { get; }
    public abstract Vector3 TrialCamera { get; }
    public abstract (string First, string Second) AdvertTips { get; }

    /// <summary>The trial's tips, at once and two seconds later; none for a trial without tips.</summary>
    public abstract (string First, string Second)? TrialTips { get; }

    public abstract string TipKey { get; }

    public void RefreshState()
    {
        bool used = GamePlayerPrefs.GetInt(PrefKey) != 0;
        adsicon.Show(used);
        hongdian.Show(!used);
    }

    public void OnButtonClicked()
    {
        if (hongdian.IsShown)
        {
            PanelFx.Click();
            UIManager.Instance.ShowPanelSync(TrialPanelName);
            return;
        }

        OnAdsButtonClicked();
    }

    public void OnAdsButtonClicked()
    {
        AudioMgr.getInstance().PlaySound("adsClicked");
        GameSDKInit.intance?.ShowAndrioRewardAD(OnAdsWatchedCallback, AdvertLabel, AdvertCode);
    }

    public void OnAdsWatchedCallback(bool isTrue, bool Click)
    {
        if (!isTrue || IsDestroyed)
            return;
        GameDataMgr.Instance.bInNonForceGuideStage = true;
        FlyThenGrant(AdvertCamera, OnAdvertArrival);
        EventCenter.Broadcast(EventDefine.AdsWatched);
        UIEffect.Instance.ShowTip(Localization.Get(AdvertTips.First));
        After(SecondTipSeconds, () => UIEffect.Instance.ShowTip(Localization.Get(AdvertTips.Second)));
    }

    public void showTip() => UIEffect.Instance.ShowTip(Localization.Get(TipKey), true, 0, TipY);

    /// <summary>Moves the main camera to a point in a second, then calls on; at once where there is no camera.</summary>
    public static void FlyThenGrant(Vector3 point, Action arrived)
    {
        if (Camera.Main is not { } camera)
        {
            arrived();
            return;
        }

        camera.Object.MoveTo(point, FlightSeconds).Eased(Ease.Linear).WhenDone(() =>
        {
            if (CameraCtrl.Instance is { } control)
                control.CameraOffset = point;
            arrived();
        });
    }

    protected virtual void OnAdvertArrival()
    {
        GameDataMgr.Instance.bInNonForceGuideStage = false;
        BoostKinds.Grant(Kind);
    }

    protected override void OnFirstFrame() => RefreshState();
}
