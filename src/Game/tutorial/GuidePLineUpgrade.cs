namespace Korva.Game;

/// <summary>Step 7: open line 0's panel from the world, then raise the line nine times through a button that also repeats while held.</summary>
public sealed class GuidePLineUpgrade : GuideStep
{
    public const int Upgrades = 9;
    public const float HoleSize = 400, PulseScale = 1.5f, PulseSeconds = 0.5f;
    public const string PanelTag = "PLinePanel", UpgradeTag = "PLinePanelBtnSJ";

    public required SceneObject go_wenan { get; init; }
    public required Label txt_jieshao { get; init; }
    public required SceneObject go_btn_continue { get; init; }
    public Label? txt_warden { get; init; }
    public required SceneObject go_clickArea { get; init; }
    public required SceneObject Target { get; init; }
    public required SceneObject tr_hand { get; init; }
    public required SceneObject go_shenji { get; init; }
    public required Button hi_btn_jz { get; init; }
    public required Button hi_btn_close { get; init; }
    public required SceneObject tr_hand_sj { get; init; }
    public required SceneObject tr_hand_close { get; init; }
    public required SceneObject maskSheet { get; init; }
    public IReadOnlyList<string> spr_shenji { get; init; } = [];
    public Picture? img_shengji { get; init; }
    public Label? txt_forCost { get; init; }
    public Label? txt_longpressTip { get; init; }

    public SceneObject? lo_btn_jz { get; private set; }
    public SceneObject? lo_btn_close { get; private set; }
    public SceneObject? PLinePanel { get; private set; }
    /// <summary>
    /// 0 leads from the text to the tap on the line, 1 from the text to the upgrade buttons; only
    /// OnGotoSjStage raises it.
    /// </summary>
    public int wenanstage { get; private set; }
    public int clickTims { get; private set; }

    public void OnButtonContinueClicked()
    {
        // Drops the pending automatic advance, which would otherwise run this method a second time
        // after an early press.
        CancelCalls(OnButtonContinueClicked);
        Sound();
        go_wenan.Hide();
        if (wenanstage == 0)
        {
            // Stays false through the upgrades too; OnDestroy sets it back to true.
            Data.bInGuideUIStage = false;
            maskSheet.Hide();
            go_clickArea.Show();
            SetHole(Target, HoleSize, HoleSize);
            PunchHand(tr_hand);
            return;
        }

        go_shenji.Show();
        maskSheet.Hide();
        // Looked up only now because the panel does not exist until the player has opened it.
        PLinePanel = Tagged(PanelTag);
        lo_btn_close = GuideRelay.Named(PLinePanel, "btn_close");
        lo_btn_jz = Tagged(UpgradeTag);
        GuideRelay.Over(hi_btn_jz.Object, lo_btn_jz);
        GuideRelay.Over(hi_btn_close.Object, lo_btn_close);
        hi_btn_close.Object.Hide();
        hi_btn_jz.Object.Show();
        PunchHand(tr_hand_sj);
        CopyCost();
        if (txt_longpressTip is not null)
        {
            txt_longpressTip.Text = Localization.Text("NewAddTipS_name29");
            txt_longpressTip.Object.Show();
            var pulse = new Sequence(Object);
            pulse.Then(txt_longpressTip.Object.ScaleTo(new Vector3(PulseScale), PulseSeconds)).Then(txt_longpressTip.Object.ScaleTo(Vector3.One, PulseSeconds));
            pulse.Repeat();
        }
    }

    public void OnScreenTouched()
    {
        if (go_wenan.IsShown && go_btn_continue.IsShown)
            OnButtonContinueClicked();
    }

    /// <summary>Line 0's panel has opened: the upgrade text, then the relay.</summary>
    public void OnGotoSjStage()
    {
        maskSheet.Show();
        wenanstage = 1;
        go_clickArea.Hide();
        StopHand(tr_hand);
        go_wenan.Show();
        go_btn_continue.Hide();
        TypeText(txt_jieshao, "GuidePanel1_tips14", ContinuePause, () => go_btn_continue.Show());
        // The countdown of the first text may still be running if the panel opened early; without
        // the cancel it would cut this text short.
        CancelCalls(OnButtonContinueClicked);
        After(AutoAdvance, OnButtonContinueClicked);
    }

    public void OnSjButtonClicked()
    {
        // The button repeats while held, so calls can still arrive after the last counted press;
        // they must neither press the real button nor count.
        if (clickTims >= Upgrades)
            return;
        clickTims++;
        GuideRelay.Press(lo_btn_jz);
        CopyCost();
        // Presses one to eight stop here; the ninth makes clickTims 9 and goes on to the swap.
        if (clickTims < Upgrades)
            return;
        hi_btn_jz.Object.Hide();
        hi_btn_close.Object.Show();
        PunchHand(tr_hand_close);
    }

    /// <summary>
    /// Holding and tapping share one counter, so a held press can use up several of the nine.
    /// </summary>
    public void Btn_St_SJ_Invoke_Press() => OnSjButtonClicked();

    public void OnCloseButtonClosed()
    {
        killAllTweens();
        PLinePanel?.Get<ILinePanelHost>()?.ClosePanel();
        Object.Destroy();
        Open(nameof(GuideVendingMachine1));
    }

    public void killAllTweens()
    {
        StopHand(tr_hand);
        StopHand(tr_hand_sj);
        StopHand(tr_hand_close);
        KillSequences();
    }

    protected override void OnFirstFrame()
    {
        SetTitle(txt_warden);
        // A language number beyond the list takes the last sprite, and an empty list changes
        // nothing.
        if (img_shengji is not null && spr_shenji.Count > 0)
            img_shengji.Sprite = spr_shenji[Math.Min((int)Panels.language, spr_shenji.Count - 1)];
        go_wenan.Show();
        go_clickArea.Hide();
        go_shenji.Hide();
        go_btn_continue.Hide();
        TypeText(txt_jieshao, "GuidePanel1_tips13", ContinuePause, () => go_btn_continue.Show());
        // Counted from the first frame, not from the end of the text, and it does not look at
        // whether the continue button is showing.
        After(AutoAdvance, OnButtonContinueClicked);
        Blink(go_btn_continue);
    }

    protected override void OnDestroy() => Data.bInGuideUIStage = true;

    private void CopyCost()
    {
        if (txt_forCost is not null)
            txt_forCost.Text = GuideRelay.TextOn(lo_btn_jz);
    }
}
