/*
 * Types the warden's text while the camera flies, and shows the continue button 1.3 s in (0.8
 * typing plus a 0.5 pause). That button, a screen tap once it is shown, or the ten-second timer
 * opens GuideSafetyLevel2 and destroys this overlay.
 */
namespace Korva.Game;

/// <summary>Step 10: the camera flies to the office and the warden speaks of the security level.</summary>
public sealed class GuideSafetyLevel1 : GuideStep
{
    public const float FlightSeconds = 1.6f;
    public static readonly Vector3 CameraPoint = new(-51, 71, 55);

    public required SceneObject go_btn_continue { get; init; }
    public required Label txt_jieshao { get; init; }
    public Label? txt_warden { get; init; }

    public void OnButtonContinueClicked()
    {
        // Clears the pending timer, since a press may come before it fires.
        CancelCalls(OnButtonContinueClicked);
        Open(nameof(GuideSafetyLevel2));
        Object.Destroy();
    }

    public void OnScreenTouched()
    {
        if (go_btn_continue.IsShown)
            OnButtonContinueClicked();
    }

    protected override void OnFirstFrame()
    {
        SetTitle(txt_warden);
        FlyCamera(CameraPoint, FlightSeconds, () => Data.bInNonForceGuideStage = false);
        go_btn_continue.Hide();
        TypeText(txt_jieshao, "GuidePanel2_tips5", ContinuePause, () => go_btn_continue.Show());
        After(AutoAdvance, OnButtonContinueClicked);
        Blink(go_btn_continue);
    }

    protected override void OnDestroy() => KillSequences();
}
