/*
 * Types the hint's text and then opens GuidePLine2Build2, whether through the continue button, a
 * touch while that button shows, or the text's own callback after ReadSeconds.
 */
namespace Korva.Game;

/// <summary>The second-line hint's words; it moves on by itself after the text has stood a while.</summary>
public sealed class GuidePLine2Build1 : GuideStep
{
    public const float ReadSeconds = 4.5f;

    public required SceneObject go_btn_continue { get; init; }
    public required Label txt_jieshao { get; init; }
    public Label? txt_warden { get; init; }

    public void OnButtonContinueClicked()
    {
        KillSequences();
        Sound();
        Open(nameof(GuidePLine2Build2));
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
        Blink(go_btn_continue);
        TypeText(txt_jieshao, "GuidePanel1_tips7", ReadSeconds, OnButtonContinueClicked);
        // Leaves the crowding notice unblocked while these words stand; GuidePLine2Build2 sets the
        // flag on its first frame.
        Data.bInNonForceGuideStage = false;
        go_btn_continue.Show();
    }
}
