/*
 * Runs one pointing step in two halves. The warden's words are typed out first; the timer, the
 * continue button or a screen touch then ends the reading and aims the hole at the main panel's
 * jinbao button. A press there opens GuideSpecPR2 and destroys this overlay.
 */
namespace Korva.Game;

/// <summary>The guide's third step: the warden points at the fugitive button.</summary>
public sealed class GuideSpecPR1 : SpecGuideOverlay
{
    public required Button go_btn_continue { get; init; }

    private Button? jinbao;

    protected override void OnFirstFrame()
    {
        Data.bInGuideUIStage = true;
        Say("GuidePanel2_tips6");
        After(TypingSeconds + GuideSpecPG1.ReadPause, OnButtonContinueClicked);
        go_btn_continue.Clicked += OnButtonContinueClicked;
        Aim(null);
    }

    public void OnButtonContinueClicked()
    {
        // Drop hides content, so a later timer or press stops here and jinbao gets the handler
        // once.
        if (!Showing(content))
            return;
        Drop(content);
        Singles.Find<MainPanel>()?.yujinNewTxt.Hide();
        jinbao = Singles.Find<MainPanel>()?.jinbao.Get<Button>();
        if (jinbao is not null)
            jinbao.Clicked += OnyujinIconClicked;
        Aim(jinbao?.Object.Rect);
    }

    public void OnScreenTouched()
    {
        if (go_btn_continue.Object.IsShown)
            OnButtonContinueClicked();
    }

    /// <summary>The press went through to the fugitive button, which opens the card itself.</summary>
    public void OnyujinIconClicked()
    {
        jinbao?.Clicked -= OnyujinIconClicked;
        AudioMgr.getInstance().PlaySound("btnClicked");
        killAllTweens();
        Next(nameof(GuideSpecPR2));
        Object.Destroy();
    }
}
