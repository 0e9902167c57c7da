namespace Korva.Game;

/// <summary>
/// The tip over the security tab's hold-to-start button while its activity hint runs: it shakes for a while and then
/// goes, and never stands between the player and the button. It lives in the tab, so it hides rather than dies.
/// </summary>
public sealed class GuideJailActivity2 : Behaviour, IPointerListener
{
    public const float ShowSeconds = 3.5f;
    public const string HoldButtonTag = "JaCenterHoldBtn";

    public SceneObject? tr_img_doActivity { get; init; }
    public SceneObject? tr_tip { get; init; }
    public Label? txt_tip { get; init; }

    public float utime { get; private set; }

    public void OnPointer(PointerEvent pointer)
    {
        if (pointer.Action is not (PointerAction.Down or PointerAction.Up or PointerAction.Click))
            return;
        if (pointer.Action == PointerAction.Click)
            Object.Hide();
        foreach (SceneObject beneath in HitTest.All(pointer.Pixel))
        {
            if (beneath == Object)
                continue;
            Pointers.Send(beneath, pointer);
        }
    }

    protected override void OnEnable()
    {
        utime = 0;
        if (txt_tip is not null)
            txt_tip.Text = Localization.Text("GuidePanel2_tips17");
        if (tr_img_doActivity is not null)
            GuideRelay.Over(tr_img_doActivity, Scene.FindTagged(HoldButtonTag));
        tr_tip?.Shake(new Vector3(0, 30, 0), ShowSeconds, 5);
    }

    protected override void OnFrame()
    {
        utime += Time.Delta;
        if (utime >= ShowSeconds)
            Object.Hide();
    }
}
