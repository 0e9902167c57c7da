namespace Korva.Game;

/// <summary>
/// What the tutorial overlays do alike: the warden's title, text typed out in a fixed time, a blinking continue
/// button, a hand that nudges towards the place to press, and flights of the play camera. Times are seconds.
/// </summary>
public abstract class GuideStep : Behaviour
{
    public const float TypingSeconds = 0.8f, ContinuePause = 0.5f, HolePause = 1, AutoAdvance = 10, LaterAutoAdvance = 12;

    private const float BlinkSeconds = 0.8f, BlinkLow = 0.4f, PunchSeconds = 0.4f;
    private static readonly Vector3 PunchBy = new(20, 20, 0);

    /// <summary>Types the text; killed on a close or a change of stage.</summary>
    public Sequence? sequence { get; protected set; }

    /// <summary>Blinks the continue button.</summary>
    public Sequence? btn_sequence { get; protected set; }

    protected static GameDataMgr Data => GameDataMgr.Instance;

    protected static UIManager Panels => UIManager.Instance;

    protected static void Open(string guide, E_UI_Layer layer = E_UI_Layer.System) => Panels.ShowPanelSync("Guide/" + guide, layer);

    protected static void SetTitle(Label? title)
    {
        if (title is not null)
            title.Text = Localization.Text("GuidePanel1_tips1");
    }

    /// <summary>Clears the text, types the text of a key, waits, then calls back.</summary>
    protected void TypeText(Label text, string key, float pause = 0, Action? then = null)
    {
        sequence?.Stop();
        text.Text = "";
        var typing = new Sequence(Object);
        typing.Then(text.TypeOut(Localization.Text(key), TypingSeconds));
        typing.Pause(pause);
        if (then is not null)
            typing.Call(then);
        sequence = typing;
    }

    /// <summary>Fades the continue button up and down for as long as the overlay lasts.</summary>
    protected void Blink(SceneObject button)
    {
        btn_sequence?.Stop();
        if (button.Get<Visual>() is not { } face)
            return;
        var blink = new Sequence(Object);
        blink.Then(face.FadeTo(1, BlinkSeconds)).Then(face.FadeTo(BlinkLow, BlinkSeconds));
        blink.Repeat();
        btn_sequence = blink;
    }

    protected void KillSequences()
    {
        sequence?.Stop();
        btn_sequence?.Stop();
    }

    /// <summary>Shows a hand and sets it nudging, back and forth, for ever.</summary>
    protected static void PunchHand(SceneObject? hand, Vector3? by = null)
    {
        if (hand is null)
            return;
        hand.StopTweens();
        hand.Show();
        hand.Punch(by ?? PunchBy, PunchSeconds).Repeat(Tween.Forever, backAndForth: true);
    }

    protected static void StopHand(SceneObject? hand) => hand?.StopTweens();

    /// <summary>Flies the play camera to a point, and makes that point the camera's stored place on landing.</summary>
    protected void FlyCamera(Vector3 to, float seconds, Action? landed = null)
    {
        if (CameraCtrl.Instance is not { } camera)
        {
            landed?.Invoke();
            return;
        }

        camera.Object.MoveTo(to, seconds).WhenDone(() =>
        {
            camera.CameraOffset = to;
            if (!IsDestroyed)
                landed?.Invoke();
        });
    }

    /// <summary>Sets the size of a hole, whose place follows what it is aimed at.</summary>
    protected static void SetHole(SceneObject? target, float width, float height)
    {
        if (target is not null)
            target.Rect.Size = new Vector2(width, height);
    }

    protected static void Sound() => AudioMgr.getInstance().PlaySound("btnClicked");

    protected static SceneObject? Tagged(string tag) => Scene.FindTagged(tag);
}
