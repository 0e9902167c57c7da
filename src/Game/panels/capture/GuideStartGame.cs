/*
 * Ends the tutorial in two stages. The first frame fills the texts, hides content and flies the
 * camera to View; Landed then shows content, attaches the continue handler and starts the button's
 * pulse. The press stores the last guide flags, brings back the main panel's icons, starts the SDK
 * and destroys the panel.
 */
namespace Korva.Game;

/// <summary>A closing step of the forced tutorial: the camera pulls back over the prison and the warden says goodbye.</summary>
public sealed class GuideStartGame : BasePanel
{
    public const float FlightSeconds = 1.3f, PulseSeconds = 0.5f;

    public static readonly Vector3 View = new(-84.8f, 71, 16);

    public required Button go_btn_continue { get; init; }
    public required SceneObject content { get; init; }
    public required Label txt_warden { get; init; }
    public required Label txt_start { get; init; }
    public required Label txt_jieshao { get; init; }

    private Sequence? sequence;

    protected override void OnFirstFrame()
    {
        txt_warden.Text = Localization.Text("GuidePanel1_tips1");
        txt_start.Text = Localization.Text("GuidePanel2_tips12");
        txt_jieshao.Text = Localization.Text("GuidePanel2_tips11");
        content.Hide();
        // Without a main camera there is no flight to wait for, so Landed runs at once; otherwise
        // the continue button would never get its handler.
        if (Camera.Main?.Object is { } camera)
            camera.MoveTo(View, FlightSeconds).Eased(Ease.Linear).WhenDone(Landed);
        else
            Landed();
    }

    private void Landed()
    {
        CameraCtrl.Instance?.CameraOffset = View;
        content.Show();
        // Stored on landing, before the press, so quitting here still leaves this flag set;
        // Guide_first_stage waits for the press.
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.UserGuideComplete, 1);
        go_btn_continue.Clicked += OnButtonContinueClicked;
        var pulse = new Sequence(go_btn_continue.Object);
        pulse.Then(go_btn_continue.Object.ScaleTo(new Vector3(1.1f), PulseSeconds)).Then(go_btn_continue.Object.ScaleTo(new Vector3(0.9f), PulseSeconds));
        pulse.Repeat();
        sequence = pulse;
    }

    public void OnButtonContinueClicked()
    {
        GuideManage.Instance.FristGuide = "1";
        AudioMgr.getInstance().PlaySound("btnClicked");
        GameDataMgr.Instance.bInGuideUIStage = false;
        Singles.Find<MainPanel>()?.ShowOtherIcons();
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.Guide_first_stage, 1);
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.UserGuideComplete, 1);
        GameSDKInit.Ensure().Init();
        sequence?.Stop();
        Object.Destroy();
    }
}
