namespace Korva.Game;

/// <summary>
/// The pop-up behind the head-up display's queue alarm: it flies the camera over the queue, explains it and offers a
/// boost for a rewarded advert, unless that boost already runs. Times in seconds.
/// </summary>
public abstract class QueuedPopup : Behaviour
{
    protected const float FlightSeconds = 1, SecondTipDelay = 2;

    private const int AdvertCode = 99;

    public required Label txt_Warden { get; init; }
    public required Label txt_jishao { get; init; }
    public required Label txt_tip { get; init; }
    public required SceneObject goBtnOk { get; init; }

    protected abstract string TextKey { get; }
    protected abstract string TipKey { get; }

    /// <summary>The head-up display's button of this pop-up's boost, whose countdown "daojishi" shows while the boost runs.</summary>
    protected abstract string BoostButton { get; }

    /// <summary>What the pop-up shows the camera: the queue, on the ground.</summary>
    protected abstract Vector3 Subject();

    protected SceneObject? BoostObject => Scene.Find("Canvas")?.FindChild("Panel/bot/RightBanner/" + BoostButton);

    /// <summary>The countdown sits on the button's face, so it is asked of the button's timer rather than looked for by path.</summary>
    protected bool BoostRuns => BoostObject?.Get<TransportPrisonerTime>()?.textDaojishi is { IsShown: true };

    /// <summary>The boost granted here keeps its button's countdown showing after the pop-up has gone.</summary>
    protected void KeepBoostShown() => BoostObject?.Get<TransportPrisonerTime>()?.turnoffLater = TransportPrisoner_Type.stay;

    public void OnAdsButtonClicked()
    {
        AudioMgr.getInstance().PlaySound("adsClicked");
        GameSDKInit.intance?.ShowAndrioRewardAD(OnAdsWatchedCallback, "", AdvertCode);
    }

    public abstract void OnAdsWatchedCallback(bool completed, bool clicked);

    public void OnCloseButtonClicked()
    {
        AudioMgr.getInstance().PlaySound("btnClicked");
        Object.Destroy();
    }

    public void OnPannelClose() => OnCloseButtonClicked();

    protected override void OnFirstFrame()
    {
        txt_Warden.Text = Localization.Text("GuidePanel1_tips1");
        txt_jishao.Text = Localization.Get(TextKey);
        txt_tip.Text = Localization.Get(TipKey);
        HintFlight.Fly(HintFlight.Over(Subject()), FlightSeconds);
        if (BoostRuns)
            HideOffer();
    }

    protected virtual void HideOffer() => goBtnOk.Hide();

    /// <summary>The first tip now, the second two seconds later, when the pop-up goes.</summary>
    protected void ShowEffectTips(string first, string second)
    {
        UIEffect.Instance.ShowTip(Localization.Get(first));
        After(SecondTipDelay, () =>
        {
            Object.Destroy();
            UIEffect.Instance.ShowTip(Localization.Get(second));
        });
    }
}
