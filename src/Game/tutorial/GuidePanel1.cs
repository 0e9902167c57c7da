/*
 * Plays four texts and then a camera tour, all driven by the stage number. The first frame hides
 * both canvases, lifts the camera and types the first text; buttons, touches and timers then meet
 * in GotoNextStage. The tour's end sets stage 5. OnFrame opens GuideGateUpgrade1 only when that
 * stage is reached and a prisoner has arrived at the gate, in whichever order the two happen.
 */
namespace Korva.Game;

/// <summary>The first step: the warden's welcome over a view from high above, then a flight down to the gates.</summary>
public sealed class GuidePanel1 : GuideStep
{
    private const float TickSeconds = 0.5f, TourMoveSeconds = 1.5f, TourSizeSeconds = 3;

    public required SceneObject go_btn_continue { get; init; }
    public required Label Txt_jieshao { get; init; }
    public required SceneObject content { get; init; }
    public Label? txt_warden { get; init; }

    /// <summary>
    /// Advances from 1 to 2, 3 and 4 type tips3, tips4 and tips5; the advance at 4 starts the tour,
    /// and its end sets 5.
    /// </summary>
    public int stage { get; private set; } = 1;
    public Vector3 cameraNewPos { get; } = new(-14, 179.8f, -35);
    public Vector3 cameraNewRotation { get; } = new(90, 90, -90);
    public float cameraNewSize { get; } = 90;
    public SceneObject? CanvasTop { get; private set; }
    public SceneObject? CanvasBot { get; private set; }
    public float utime { get; private set; }
    /// <summary>
    /// Kept as a flag because the prisoner may arrive while the texts are still running.
    /// </summary>
    public bool bPrisonerArriveGate { get; private set; }
    public Vector3 cameraPos { get; } = new(-72.95f, 71.04f, 48);
    public Vector3 cameraRotation { get; } = new(36, -230, 0);
    public float cameraSize { get; } = 22;

    // Each press during the tour would start it again, so a restless player would never see it end: one tour it is.
    private bool touring;

    public void OnButtonContinueClicked()
    {
        Sound();
        GotoNextStage();
    }

    public void OnScreenTouched()
    {
        if (!go_btn_continue.IsShown)
            return;
        Sound();
        GotoNextStage();
    }

    public void CheckGotoNextStage()
    {
        // The timer's way in: if it fires while a text is still typing, the button is hidden and
        // nothing is skipped.
        if (go_btn_continue.IsShown)
            GotoNextStage();
    }

    public void GotoNextStage()
    {
        switch (stage)
        {
            case 1 or 2 or 3:
                go_btn_continue.Hide();
                TypeText(Txt_jieshao, stage switch { 1 => "GuidePanel1_tips3", 2 => "GuidePanel1_tips4", _ => "GuidePanel1_tips5" }, ContinuePause, () => go_btn_continue.Show());
                // Restarts the countdown for each text; one left over from the previous text would
                // shorten the time to read this one.
                CancelCalls(CheckGotoNextStage);
                After(LaterAutoAdvance, CheckGotoNextStage);
                stage++;
                break;
            // The stage stays 4 until the tour ends, so further presses match no case and do
            // nothing.
            case 4 when !touring:
                StartTour();
                break;
        }
    }

    public void OnGuideFirstArriveGate() => bPrisonerArriveGate = true;

    protected override void OnCreate() => this.Listen(EventDefine.GuideFirstArriveGate, OnGuideFirstArriveGate);

    protected override void OnFirstFrame()
    {
        Data.bInGuideUIStage = true;
        SetTitle(txt_warden);
        CanvasBot = Tagged("CanvasBot")?.Hide();
        CanvasTop = Tagged("CanvasTop")?.Hide();
        if (Camera.Main is { } camera)
        {
            camera.Object.Position = cameraNewPos;
            camera.Object.LocalRotation = Angles.Euler(cameraNewRotation.X, cameraNewRotation.Y, cameraNewRotation.Z);
            camera.Size = cameraNewSize;
        }

        // Marks the tutorial as unfinished, which also holds back the money hints while it runs.
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.UserGuideComplete, 0);
        go_btn_continue.Hide();
        TypeText(Txt_jieshao, "GuidePanel1_tips2", ContinuePause, () => go_btn_continue.Show());
        After(AutoAdvance, CheckGotoNextStage);
        Blink(go_btn_continue);
    }

    protected override void OnFrame()
    {
        utime += Time.Delta;
        // The check runs about twice a second, and the tour's end sets utime to 0, so the next
        // step comes at least half a second after it.
        if (utime < TickSeconds)
            return;
        utime = 0;
        if (bPrisonerArriveGate && stage > 4)
        {
            Open(nameof(GuideGateUpgrade1));
            Object.Destroy();
        }
    }

    /// <summary>A press during the tour starts its tweens again from where the camera is; the stage waits for the size.</summary>
    private void StartTour()
    {
        // Set before the camera is touched, and not cleared again, so the tour can start only
        // once.
        touring = true;
        btn_sequence?.Stop();
        content.Hide();
        if (Camera.Main is not { } camera)
        {
            // Without a camera no tween would ever report its end, so the stage is moved on here.
            stage = 5;
            return;
        }

        camera.Object.StopTweens();
        camera.Object.MoveTo(cameraPos, TourMoveSeconds);
        camera.Object.TurnLocalTo(Angles.Euler(cameraRotation.X, cameraRotation.Y, cameraRotation.Z), TourMoveSeconds);
        // The size takes 3 seconds against 1.5 for the move and the turn, so its end is the end of
        // the whole tour.
        camera.Object.TweenNumber(() => camera.Size, size => camera.Size = size, cameraSize, TourSizeSeconds).WhenDone(() =>
        {
            // The tween runs on the camera's object, so it can outlast this step.
            if (IsDestroyed)
                return;
            utime = 0;
            stage = 5;
        });
    }
}
