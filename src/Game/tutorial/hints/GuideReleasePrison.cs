namespace Korva.Game;

/// <summary>
/// The first released prisoner: the camera flies over it and follows it out while the warden says a word, until the
/// player goes on or six seconds pass. Times in seconds.
/// </summary>
public sealed class GuideReleasePrison : Behaviour
{
    private const float FlightSeconds = 1.2f, TalkDelay = 1, ContinueDelay = 2, AutoContinue = 6;

    public required SceneObject mask { get; init; }
    public required SceneObject go_btn_continue { get; init; }
    public required Label txt_jieshao { get; init; }
    public required Label txt_warden { get; init; }

    private bool ended;

    /// <summary>Called right after opening, with the released prisoner.</summary>
    public void Init(SceneObject tr_prisoner)
    {
        mask.Hide();
        go_btn_continue.Hide();
        HintFlight.Fly(HintFlight.Over(tr_prisoner.Position), FlightSeconds, () =>
        {
            if (IsDestroyed)
                return;
            GameDataMgr.Instance.bInNonForceGuideStage = true;
            if (tr_prisoner.Exists())
                CameraCtrl.Instance?.FollowTarget(tr_prisoner);
            After(TalkDelay, AfterInit);
        }, lowersFlag: false);
    }

    public void AfterInit()
    {
        mask.Show();
        txt_jieshao.Text = Localization.Get("GuidePanel1_tips26");
        After(ContinueDelay, () => go_btn_continue.Show());
        After(AutoContinue, OnButtonContinueClicked);
    }

    public void OnScreenTouched()
    {
        if (go_btn_continue.IsShown)
            OnButtonContinueClicked();
    }

    public void OnButtonContinueClicked()
    {
        if (ended)
            return;
        ended = true;
        CancelCalls();
        AudioMgr.getInstance().PlaySound("btnClicked");
        CameraCtrl.Instance?.StopFollow();
        mask.Hide();
        Object.Destroy();
    }

    protected override void OnFirstFrame() => txt_warden.Text = Localization.Text("GuidePanel1_tips1");

    protected override void OnDestroy()
    {
        GameDataMgr.Instance.bInNonForceGuideStage = false;
        if (CameraCtrl.Instance is { } camera)
            camera.CameraOffset = camera.Position;
    }
}
