namespace Korva.Game;

/// <summary>Step 13: a finger on the task bar, then the warden's farewell; its close ends the forced tutorial.</summary>
public sealed class GuideSafetyLevel4 : GuideStep
{
    public const float FlightSeconds = 1.3f, OpenDelay = 0.3f, FingerBob = 50, BobSeconds = 0.5f;

    /// <summary>Where the finger stands from the middle of the press area: our hand points up and to the left.</summary>
    public static readonly Vector2 FingerOffset = new(50, -110);
    public static readonly Vector3 CameraPoint = new(-84.8f, 71, 16);
    public static readonly Vector2 PressSize = new(400, 250);

    public required SceneObject layer_1 { get; init; }
    public required SceneObject layer_2 { get; init; }
    public required Button closeBtn { get; init; }
    public required SceneObject finger { get; init; }
    public required Button taskBtn { get; init; }
    public required SceneObject mask { get; init; }
    public required SceneObject maskBG { get; init; }
    public Label? txt_warden { get; init; }
    public Label? txt_start { get; init; }
    public Label? txt_jieshao { get; init; }
    public Label? txt_warden_1 { get; init; }
    public Label? txt_start_1 { get; init; }
    public Label? txt_jieshao_1 { get; init; }

    private Vector2 fingerAt;

    public void OpenPanel_1()
    {
        maskBG.Hide();
        MainPanel.Instance?.ShowDownUI();
        SetPos();
        SetFingerTween();
        Write(txt_warden_1, "GuidePanel1_tips1");
        Write(txt_start_1, "GuidePanel2_tips12");
        Write(txt_jieshao_1, "GuidePanel1_tips27");
        taskBtn.ClearClicked();
        taskBtn.Clicked += taskBtnOnClick;
        layer_1.Show();
        taskBtn.Object.Show();
        finger.Show();
    }

    /// <summary>Lays the press area and the hole over the task bar, wherever the bar now stands.</summary>
    public void SetPos()
    {
        SceneObject? bar = MainPanel.Instance is { } hud ? hud.TaskBarGo.FindChild("bg") ?? hud.TaskBarGo : null;
        // A bar wider or taller than the press area is covered whole, so that the hole never cuts it.
        Vector2 size = bar is null ? PressSize : Vector2.Max(PressSize, bar.Rect.OnCanvas.Size);
        foreach (SceneObject part in (SceneObject[])[taskBtn.Object, mask])
        {
            GuideAim aim = part.Get<GuideAim>() ?? part.Add(new GuideAim());
            aim.Widget = bar;
            aim.Follow();
            part.Rect.Size = size;
        }
    }

    /// <summary>The finger hangs on the press area and bobs under it.</summary>
    public void SetFingerTween()
    {
        finger.StopTweens();
        UiRect rect = finger.Rect;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.Offset = FingerOffset;
        fingerAt = taskBtn.Object.Rect.Offset;
        finger.MoveLocalBy(new Vector3(0, -FingerBob, 0), BobSeconds).Repeat(Tween.Forever, backAndForth: true);
    }

    public void taskBtnOnClick()
    {
        layer_1.Hide();
        maskBG.Show();
        taskBtn.Object.Hide();
        finger.StopTweens();
        finger.Hide();
        Write(txt_warden, "GuidePanel1_tips1");
        Write(txt_start, "GuidePanel2_tips12");
        Write(txt_jieshao, "GuidePanel2_tips11");
        closeBtn.ClearClicked();
        closeBtn.Clicked += OnButtonContinueClicked;
        layer_2.Show();
    }

    /// <summary>The end of the forced tutorial.</summary>
    public void OnButtonContinueClicked()
    {
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.UserGuideComplete, 1);
        Sound();
        GuideManage.Instance.FristGuide = "1";
        Data.bInGuideUIStage = false;
        MainPanel.Instance?.ShowOtherIcons();
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.UserGuideComplete, 1);
        Object.Destroy();
    }

    protected override void OnFirstFrame()
    {
        layer_1.Hide();
        layer_2.Hide();
        taskBtn.Object.Hide();
        finger.Hide();
        FlyCamera(CameraPoint, FlightSeconds, () => After(OpenDelay, OpenPanel_1));
    }

    protected override void OnLateFrame()
    {
        // The task bar slides: the press area follows it, and the finger with it.
        if (taskBtn.Object.IsShown && taskBtn.Object.Rect.Offset != fingerAt)
            SetFingerTween();
    }

    private static void Write(Label? label, string key)
    {
        if (label is not null)
            label.Text = Localization.Text(key);
    }
}
