/*
 * Has the vending machine manager create the money, then types the text while the camera flies.
 * Landing clears the guide stage flag and shows the continue button; a press, a tap or the
 * ten-second timer then opens GuideVendingMachine2.
 */
namespace Korva.Game;

/// <summary>Step 8: a money bag appears on the first vending machine and the camera flies to it.</summary>
public sealed class GuideVendingMachine1 : GuideStep
{
    public const float FlightSeconds = 1.6f;
    public static readonly Vector3 CameraPoint = new(-70, 71, 3);

    public required SceneObject go_btn_continue { get; init; }
    public required Label txt_jieshao { get; init; }
    public Label? txt_warden { get; init; }

    public void OnButtonContinueClicked()
    {
        Sound();
        CancelCalls(OnButtonContinueClicked);
        KillSequences();
        Object.Destroy();
        // Raised again for the handover; GuideVendingMachine2 clears it on its first frame.
        Data.bInGuideUIStage = true;
        Open(nameof(GuideVendingMachine2));
    }

    public void OnScreenTouched()
    {
        if (go_btn_continue.IsShown)
            OnButtonContinueClicked();
    }

    protected override void OnFirstFrame()
    {
        VendingMachineMgr.Instance.CreateOnceMoney();
        SetTitle(txt_warden);
        go_btn_continue.Hide();
        Blink(go_btn_continue);
        // No callback here: the continue button waits for the landing, not for the typing.
        TypeText(txt_jieshao, "GuidePanel2_tips13");
        After(AutoAdvance, OnButtonContinueClicked);
        FlyCamera(CameraPoint, FlightSeconds, () =>
        {
            Data.bInGuideUIStage = false;
            go_btn_continue.Show();
        });
    }
}
