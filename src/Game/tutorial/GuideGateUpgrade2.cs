namespace Korva.Game;

/// <summary>Step 3, over the gate panel: upgrade the first gate, then close; or skip the whole tutorial.</summary>
public sealed class GuideGateUpgrade2 : GuideStep
{
    public required Button hi_btn_sj { get; init; }
    public required Button hi_btn_close { get; init; }
    public required SceneObject tr_hand_sj { get; init; }
    public required SceneObject tr_hand_close { get; init; }
    public required SceneObject content { get; init; }
    public required Visual imageMask { get; init; }
    public IReadOnlyList<string> builds { get; init; } = [];
    public Picture? img_build { get; init; }

    public SceneObject? lo_btn_sj { get; private set; }
    public SceneObject? lo_btn_close { get; private set; }
    public GatePanel? gatePanel { get; private set; }

    public void OnSjButtonClicked()
    {
        gatePanel?.scorllContent.Children.FirstOrDefault()?.Get<GateItemGrid>()?.OnUpgradeLvButtonClicked();
        hi_btn_sj.Object.Hide();
        hi_btn_close.Object.Show();
        PunchHand(tr_hand_close);
    }

    public void OnCloseButtonClosed()
    {
        killAllTweens();
        Sound();
        gatePanel?.OnCloseButtonClicked();
        EventCenter.Broadcast(EventDefine.GuideResumeGate);
        imageMask.Alpha = 0;
        content.Hide();
    }

    public void OnButtonSkipClicked()
    {
        killAllTweens();
        Sound();
        gatePanel?.OnCloseButtonClicked();
        Panels.SkipNewUserGuide();
        Object.Destroy();
    }

    public void killAllTweens()
    {
        StopHand(tr_hand_sj);
        StopHand(tr_hand_close);
    }

    protected override void OnFirstFrame()
    {
        if (img_build is not null && builds.Count > 0)
            img_build.Sprite = builds[Math.Min((int)Panels.language, builds.Count - 1)];
        gatePanel = Tagged(GatePanel.PanelName)?.Get<GatePanel>();
        lo_btn_close = GuideRelay.Named(gatePanel?.Object, "btn_close");
        lo_btn_sj = gatePanel?.scorllContent.Children.FirstOrDefault()?.Get<GateItemGrid>()?.go_BtnSJ.Object;
        hi_btn_close.Object.Hide();
        GuideRelay.Over(hi_btn_close.Object, lo_btn_close);
        GuideRelay.Over(hi_btn_sj.Object, lo_btn_sj);
        PunchHand(tr_hand_sj);
    }
}
