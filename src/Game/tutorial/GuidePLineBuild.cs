namespace Korva.Game;

/// <summary>
/// Step 6: the camera comes back to the first prisoner and the head-up display returns; once he waits at the unbuilt
/// first line, the hand leads through the build-list icon to the build button, and the step waits for the first cycle.
/// </summary>
public sealed class GuidePLineBuild : GuideStep
{
    public const float FlightSeconds = 1.2f, CloseFlightSeconds = 1, PollSeconds = 0.2f;
    public const string BuildIconTag = "chanxianTag";
    public static readonly Vector3 LineCameraPoint = new(-88.6f, 71.04f, 21);

    public required SceneObject mask { get; init; }
    public required SceneObject go_wenan { get; init; }
    public required Label Txt_jieshao { get; init; }
    public required SceneObject go_btn_continue { get; init; }
    public Label? txt_warden { get; init; }
    public required SceneObject go_clickicon { get; init; }
    public required Button tr_img_icon { get; init; }
    public required SceneObject tr_hand { get; init; }
    public required SceneObject go_jianzao { get; init; }
    public required Button hi_btn_jz { get; init; }
    public required Button hi_btn_close { get; init; }
    public required SceneObject tr_hand_jz { get; init; }
    public required SceneObject tr_hand_close { get; init; }
    public IReadOnlyList<string> builds { get; init; } = [];
    public Picture? img_build { get; init; }
    public Label? txt_forFree { get; init; }

    public SceneObject? tr_img_chanxian { get; private set; }
    public SceneObject? lo_btn_jz { get; private set; }
    public SceneObject? lo_btn_close { get; private set; }
    public JailCenter? jailCenter { get; private set; }
    public FaCenter? fa_tab { get; private set; }
    /// <summary>
    /// 0 until the arrival text has been typed out, so that a press only hides the words; 1 from
    /// then on, when a press leads to the build icon.
    /// </summary>
    public int wenanstage { get; private set; }
    /// <summary>
    /// Remembers the event, which may come while the centre is still open and nothing is waiting
    /// for it yet.
    /// </summary>
    public bool bcompleteProduce { get; private set; }
    public Routine? IEtor { get; private set; }

    public void OnButtonContinueClicked()
    {
        // A press and the delayed call from Landed both end here. Without the cancel, a call left
        // over from the first text could fire after the arrival text and advance it unasked.
        CancelCalls(OnButtonContinueClicked);
        go_wenan.Hide();
        if (wenanstage == 0)
            return;
        go_clickicon.Show();
        mask.Show();
        // The bottom icons are still hidden at this point of the tutorial; the stand-in shows the icon in its place.
        tr_img_chanxian = Tagged(BuildIconTag) ?? MainPanel.Instance?.PLBuildIcon;
        GuideRelay.Over(tr_img_icon.Object, tr_img_chanxian);
        PunchHand(tr_hand);
    }

    public void OnScreenTouched()
    {
        // The continue button is hidden while a new text types, so a touch cannot cut the arrival
        // text short.
        if (go_wenan.IsShown && go_btn_continue.IsShown)
            OnButtonContinueClicked();
    }

    public void OnFirstPrisonerArrivePosition()
    {
        Txt_jieshao.Text = "";
        mask.Show();
        go_wenan.Show();
        go_btn_continue.Hide();
        // Unlike Landed, this callback schedules no automatic advance, and the stage changes only
        // together with the button's return.
        TypeText(Txt_jieshao, "GuidePanel1_tips9", then: () =>
        {
            go_btn_continue.Show();
            wenanstage = 1;
        });
    }

    public void OnFirstStartWork()
    {
    }

    public void OnFirstFinishWork() => bcompleteProduce = true;

    public void OnChanxianButtonClicked()
    {
        Sound();
        StopHand(tr_hand);
        SceneObject centre = Panels.ShowPanelSync(JailCenter.PanelName);
        go_wenan.Hide();
        go_clickicon.Hide();
        // The build relays bring a dark sheet of their own, with a hole over the button to press.
        mask.Hide();
        go_jianzao.Show();
        jailCenter = centre.Get<JailCenter>();
        lo_btn_close = GuideRelay.Named(centre, "btn_close");
        if (jailCenter is not null)
        {
            jailCenter.ja_tab.Hide();
            jailCenter.da_tab.Hide();
            jailCenter.fa_tab.Show();
            fa_tab = jailCenter.fa_tab.Get<FaCenter>();
        }

        hi_btn_jz.Object.Hide();
        hi_btn_close.Object.Hide();
    }

    public void OnJzButtonClicked()
    {
        fa_tab?.RowOf(0)?.OnBuildPLButtonClicked();
        hi_btn_jz.Object.Hide();
        // With this button shown OnFrame returns early; otherwise, with the build button hidden
        // again, it would bring that one back on the next frame.
        hi_btn_close.Object.Show();
        PunchHand(tr_hand_close);
    }

    public void OnCloseButtonClosed()
    {
        Sound();
        // The build waits a moment on its row, and closing the centre would take it along: the prisoner would wait for ever.
        if (fa_tab?.RowOf(0) is { } row && !PLDataMgr.Instance.IsProductLineAlreadyBuild(0))
            row.OnPlBuild();
        jailCenter?.Object.Destroy();
        go_jianzao.Hide();
        mask.Hide();
        killAllTweens();
        FlyCamera(LineCameraPoint, CloseFlightSeconds);
        // The first cycle may have ended already, and then there is nothing left to wait for.
        if (bcompleteProduce)
        {
            GotoNextGuide();
            return;
        }

        // Ends an earlier wait first, since two running routines would each open the next step.
        IEtor?.Stop();
        IEtor = StartRoutine(WaitForFirstCycle());
    }

    public void GotoNextGuide()
    {
        killAllTweens();
        Object.Destroy();
        Open(nameof(GuidePLineUpgrade));
    }

    /// <summary>Left for a resource to bind: the text while the prisoner walks to his bench.</summary>
    public void prisonerWalkToBench()
    {
        Txt_jieshao.Text = "";
        go_wenan.Show();
        mask.Hide();
        go_btn_continue.Hide();
        TypeText(Txt_jieshao, "GuidePanel1_tips10");
    }

    public void killAllTweens()
    {
        StopHand(tr_hand);
        StopHand(tr_hand_jz);
        StopHand(tr_hand_close);
        KillSequences();
    }

    protected override void OnCreate()
    {
        // Subscribed at creation rather than on landing, so an event raised during the flight
        // still reaches its handler.
        this.Listen(EventDefine.FirstPrisonerArrivePosition, OnFirstPrisonerArrivePosition);
        this.Listen(EventDefine.GuideFirstStartWork, OnFirstStartWork);
        this.Listen(EventDefine.FirstFinishWork, OnFirstFinishWork);
    }

    protected override void OnFirstFrame()
    {
        SetTitle(txt_warden);
        // The language number is the index, held to the last entry: with two pictures, language 5
        // gives Min(5, 1) = 1. An empty list leaves the picture as it is.
        if (img_build is not null && builds.Count > 0)
            img_build.Sprite = builds[Math.Min((int)Panels.language, builds.Count - 1)];
        if (txt_forFree is not null)
            txt_forFree.Text = Localization.Text("GuidePanel1_tips12");
        foreach (SceneObject part in (SceneObject[])[mask, go_wenan, go_clickicon, go_jianzao, go_btn_continue])
            part.Hide();
        MainPanel.Instance?.ShowTopIcons();
        FlyCamera(Panels.cameraOffset, FlightSeconds, Landed);
    }

    protected override void OnFrame()
    {
        // Runs its body once per opening: it waits for row 0 to exist, and showing hi_btn_jz at
        // the end closes the guard again.
        if (hi_btn_close.Object.IsShown || !go_jianzao.IsShown || hi_btn_jz.Object.IsShown || fa_tab?.RowOf(0) is not { } row)
            return;
        lo_btn_jz = row.btn_jz.Object;
        GuideRelay.Over(hi_btn_jz.Object, lo_btn_jz);
        GuideRelay.Over(hi_btn_close.Object, lo_btn_close);
        hi_btn_jz.Object.Show();
        PunchHand(tr_hand_jz);
    }

    private void Landed()
    {
        EventCenter.Broadcast(EventDefine.GuideResumeGate);
        go_wenan.Show();
        TypeText(Txt_jieshao, "GuidePanel1_tips8", then: () =>
        {
            go_btn_continue.Show();
            Blink(go_btn_continue);
            // At this stage the delayed call only clears the words away; the step then stands idle
            // until the prisoner arrives.
            After(AutoAdvance, OnButtonContinueClicked);
        });
    }

    private IEnumerator<Wait> WaitForFirstCycle()
    {
        // Looks at the flag before the first wait, then every 0.2 seconds, so the next step opens
        // at most about one poll after the event.
        while (!bcompleteProduce)
            yield return Wait.Seconds(PollSeconds);
        GotoNextGuide();
    }
}
