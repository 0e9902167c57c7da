namespace Korva.Game;

/// <summary>The cell queue pop-up: it shows the crowd waiting at the cloakroom and offers the production boost.</summary>
public sealed class GuidePrisonQueuedCeil : QueuedPopup
{
    /// <summary>Where the camera stands for the boost's effect, over the workshops.</summary>
    public static readonly Vector3 WorkshopView = new(-84.4f, 71, 14.8f);

    /// <summary>Where those waiting for a locker gather.</summary>
    public static readonly Vector3 CloakroomQueue = new(34.5f, 0, -25.5f);

    public required SceneObject content { get; init; }
    public required Plate mask { get; init; }

    protected override string TextKey => "GuidePanel1_tips17";
    protected override string TipKey => "GuidePanel1_tips18";
    protected override string BoostButton => "jiasushengchan";

    protected override Vector3 Subject() => Singles.Find<CloakRoomMgr>()?.idlePos1 ?? CloakroomQueue;

    protected override void HideOffer()
    {
        base.HideOffer();

        // The tip stands in a row with the boost's picture, which would be left bare without it.
        (txt_tip.Object.Parent ?? txt_tip.Object).Hide();
    }

    public override void OnAdsWatchedCallback(bool completed, bool clicked)
    {
        if (!completed)
            return;
        content.Hide();
        mask.Colour = mask.Colour.WithAlpha(0);
        HintFlight.Fly(WorkshopView, FlightSeconds, () =>
        {
            EventCenter.Broadcast(EventDefine.GameSpeedUp);
            KeepBoostShown();
            if (Object.Exists())
                Object.Hide();
        }, lowersFlag: false);
        EventCenter.Broadcast(EventDefine.AdsWatched);
        ShowEffectTips("GuidePanel1_tips19", "GuidePanel1_tips20");
    }

    protected override void OnDestroy() => GameDataMgr.Instance.bInNonForceGuideStage = false;
}
