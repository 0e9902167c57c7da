namespace Korva.Game;

/// <summary>The guide's first step: the camera flies to the fugitive and the warden points at the officer shop.</summary>
public sealed class GuideSpecPG1 : SpecGuideOverlay
{
    public const float ReadPause = 4.5f;

    /// <summary>The play camera at height 71 sees the ground this far from itself.</summary>
    private static readonly Vector3 CameraToGround = new(74.9f, -71, -62.8f);

    private const float FlightSeconds = 1;

    public required Button go_btn_continue { get; init; }

    private Button? yujin;

    protected override void OnFirstFrame()
    {
        Data.bInGuideUIStage = true;
        Say("GuidePanel2_tips6");
        After(TypingSeconds + ReadPause, OnButtonContinueClicked);
        go_btn_continue.Clicked += OnButtonContinueClicked;
        go_btn_continue.Object.Hide();
        FlyToFugitive();
        Aim(null);
    }

    /// <summary>The camera looks at the escaped prisoner, wherever it roams.</summary>
    private void FlyToFugitive()
    {
        if (SqpathManager.Instance.GetNowSuperPri() is not { } prisoner || Camera.Main?.Object is not { } camera)
        {
            go_btn_continue.Object.Show();
            return;
        }

        Data.bInNonForceGuideStage = true;
        Vector3 to = (prisoner.Position with { Y = 0 }) - CameraToGround;
        camera.MoveTo(to, FlightSeconds).Eased(Ease.Linear).WhenDone(() =>
        {
            Data.bInNonForceGuideStage = false;
            CameraCtrl.Instance?.CameraOffset = to;
            go_btn_continue.Object.Show();
        });
    }

    public void OnButtonContinueClicked()
    {
        if (!Showing(content))
            return;
        Drop(content);
        Singles.Find<MainPanel>()?.yujinNewTxt.Hide();
        yujin = Singles.Find<MainPanel>()?.yujin.Get<Button>();
        if (yujin is not null)
            yujin.Clicked += OnyujinIconClicked;
        Aim(yujin?.Object.Rect);
    }

    public void OnScreenTouched()
    {
        if (go_btn_continue.Object.IsShown)
            OnButtonContinueClicked();
    }

    /// <summary>The press went through to the shop's button, which opens the shop itself.</summary>
    public void OnyujinIconClicked()
    {
        yujin?.Clicked -= OnyujinIconClicked;
        AudioMgr.getInstance().PlaySound("btnClicked");
        killAllTweens();
        Next(nameof(GuideSpecPG2));
        Object.Destroy();
    }
}
