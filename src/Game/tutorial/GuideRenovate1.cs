/*
 * Types three texts in turn, then shows a relay over the renovation icon. The continue button, a
 * screen tap or a timer moves from one text to the next through GotoNextStage, and taps and the
 * timer count only while the continue button is shown. Pressing the relay opens the renovation
 * panel and hands over to GuideRenovate2.
 */
namespace Korva.Game;

/// <summary>The renovation hint's words in three stages, then a hand on the renovation icon.</summary>
public sealed class GuideRenovate1 : GuideStep
{
    public const string IconTag = "renovateIconTag";
    private static readonly Vector3 SidewaysPunch = new(20, 0, 0);

    public required SceneObject go_btn_continue { get; init; }
    public required Label Txt_jieshao { get; init; }
    public required Button tr_img_icon { get; init; }
    public required SceneObject tr_hand { get; init; }
    public Label? txt_warden { get; init; }

    /// <summary>
    /// Runs from 1 to 3, naming the text on display; at 3 GotoNextStage does nothing, and only the
    /// icon leads on.
    /// </summary>
    public int stage { get; private set; } = 1;

    public void OnButtonContinueClicked() => GotoNextStage();

    public void OnScreenTouched()
    {
        if (!go_btn_continue.IsShown)
            return;
        Sound();
        GotoNextStage();
    }

    public void CheckGotoNextStage()
    {
        if (go_btn_continue.IsShown)
            GotoNextStage();
    }

    public void GotoNextStage()
    {
        switch (stage)
        {
            case 1:
                stage = 2;
                go_btn_continue.Hide();
                TypeText(Txt_jieshao, "GuidePanel2_tips2", ContinuePause, () => go_btn_continue.Show());
                // Drops the first text's timer. Otherwise a press at 5 s would leave it to fire at
                // 10 s and cut the second text short.
                CancelCalls(CheckGotoNextStage);
                After(LaterAutoAdvance, CheckGotoNextStage);
                break;
            case 2:
                stage = 3;
                go_btn_continue.Hide();
                CancelCalls(CheckGotoNextStage);
                TypeText(Txt_jieshao, "GuidePanel2_tips3", ContinuePause, () =>
                {
                    go_btn_continue.Hide();
                    tr_img_icon.Object.Show();
                    // The relay copies the real icon's dot, and shows none if the main panel or
                    // the dot is missing.
                    bool dot = MainPanel.Instance is { } hud && hud.RenovateIcon.FindChild("hongdian") is { IsShown: true };
                    tr_img_icon.Object.FindChild("hongdian")?.Show(dot);
                });
                break;
        }
    }

    public void OnRenovateIconClicked()
    {
        Sound();
        StopHand(tr_hand);
        KillSequences();
        // GuideRenovate2 looks for this panel on its first frame, so it has to be opened here.
        Panels.ShowPanelSync("RebuildPanel");
        Open(nameof(GuideRenovate2), E_UI_Layer.Mid);
        Object.Destroy();
    }

    protected override void OnFirstFrame()
    {
        Data.bInGuideUIStage = true;
        SetTitle(txt_warden);
        Sound();
        go_btn_continue.Hide();
        TypeText(Txt_jieshao, "GuidePanel2_tips1", ContinuePause, () => go_btn_continue.Show());
        After(AutoAdvance, CheckGotoNextStage);
        Blink(go_btn_continue);
        GuideRelay.Over(tr_img_icon.Object, Tagged(IconTag));
        PunchHand(tr_hand, SidewaysPunch);
        tr_img_icon.Object.Hide();
    }
}
