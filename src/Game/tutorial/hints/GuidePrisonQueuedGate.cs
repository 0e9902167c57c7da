namespace Korva.Game;

/// <summary>The gate queue pop-up: it shows the queue at the gates and offers the gate boost.</summary>
public sealed class GuidePrisonQueuedGate : QueuedPopup
{
    protected override string TextKey => "GuidePanel1_tips21";
    protected override string TipKey => "GuidePanel1_tips22";
    protected override string BoostButton => "jiasutongdao";

    /// <summary>The middle of the shortest gate queue, or the first gate.</summary>
    protected override Vector3 Subject() =>
        Singles.Find<GateMgr>()?.FindLessPersionGate() is { } gate
            ? gate.waitPoint.Position + new Vector3(0, 0, gate.waitPrisoners.Count / 2f)
            : new Vector3(1.6f, 0, -15.8f);

    public override void OnAdsWatchedCallback(bool completed, bool clicked)
    {
        if (!completed)
            return;
        EventCenter.Broadcast(EventDefine.GateSpeedUp);
        KeepBoostShown();
        Object.Hide();
        EventCenter.Broadcast(EventDefine.AdsWatched);
        ShowEffectTips("GuidePanel1_tips24", "GuidePanel1_tips25");
    }
}
