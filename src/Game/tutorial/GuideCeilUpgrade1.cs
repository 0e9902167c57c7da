/*
 * Opens by destroying the spent GuideGateUpgrade2 object, then runs two things side by side: the
 * camera flight and the typed tip. The hole over Target and the punching hand wait for the tip's
 * callback, not for the landing. killAllTweens stops the hand and the running sequence.
 */
namespace Korva.Game;

/// <summary>Step 4: the camera flies to the cloakroom, where the first prisoner waits; a hole and a hand on it.</summary>
public sealed class GuideCeilUpgrade1 : GuideStep
{
    public const float HoleWidth = 200, HoleHeight = 300, FlightSeconds = 1.2f;
    public static readonly Vector3 CameraPoint = new(-46, 71, 31);

    public required SceneObject tr_hand { get; init; }
    public required Label Txt_jieshao { get; init; }
    public required SceneObject Target { get; init; }
    public Label? txt_warden { get; init; }

    public void killAllTweens()
    {
        StopHand(tr_hand);
        sequence?.Stop();
    }

    protected override void OnFirstFrame()
    {
        Tagged(nameof(GuideGateUpgrade2))?.Destroy();
        // True while the camera flies and false from the landing until OnDestroy; without a main
        // camera it stays true.
        Data.bInGuideUIStage = true;
        if (Camera.Main is { } camera)
            camera.Object.MoveTo(CameraPoint, FlightSeconds).WhenDone(() => Data.bInGuideUIStage = false);
        SetTitle(txt_warden);
        tr_hand.Hide();
        SetHole(Target, 0, 0);
        TypeText(Txt_jieshao, "GuidePanel2_tips14", HolePause, () =>
        {
            SetHole(Target, HoleWidth, HoleHeight);
            Target.Show();
            PunchHand(tr_hand);
        });
    }

    protected override void OnDestroy() => Data.bInGuideUIStage = true;
}
