namespace Korva.Game;

/// <summary>Step 2: a hole over the first gate and a hand on it; the gate panel takes over when the gate is tapped.</summary>
public sealed class GuideGateUpgrade1 : GuideStep
{
    public const float HoleSize = 400;

    public required SceneObject tr_hand { get; init; }
    public required Label Txt_jieshao { get; init; }
    public required SceneObject Target { get; init; }
    public required SceneObject mask { get; init; }
    public Label? txt_warden { get; init; }

    public void killAllTweens() => StopHand(tr_hand);

    protected override void OnFirstFrame()
    {
        SetTitle(txt_warden);
        Data.bInGuideUIStage = false;
        tr_hand.Hide();
        SetHole(Target, 0, 0);
        TypeText(Txt_jieshao, "GuidePanel2_tips16", HolePause, () =>
        {
            SetHole(Target, HoleSize, HoleSize);
            PunchHand(tr_hand);
        });
    }

    protected override void OnDestroy() => Data.bInGuideUIStage = true;
}
