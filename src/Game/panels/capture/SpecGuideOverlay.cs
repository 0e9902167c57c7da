namespace Korva.Game;

/// <summary>
/// What the special-prisoner guide's four overlays share: the warden's typed text, a dark sheet with a hole over the
/// button to press, and the hand that bobs over it. Times are in seconds.
/// </summary>
public abstract class SpecGuideOverlay : BasePanel
{
    public const float TypingSeconds = 0.8f;

    public required Label txt_warden { get; init; }
    public required Label txt_jieshao { get; init; }

    /// <summary>The text box; the step's press of continue hides it.</summary>
    public required SceneObject content { get; init; }

    public required HollowOutMask mask { get; init; }

    /// <summary>The hand that bobs over the hole.</summary>
    public required SceneObject tr_hand { get; init; }

    protected Tween? typing;

    protected static GameDataMgr Data => GameDataMgr.Instance;

    /// <summary>Shows the warden's words, typed out.</summary>
    protected void Say(string key)
    {
        txt_warden.Text = Localization.Text("GuidePanel1_tips1");
        typing?.Stop();
        typing = txt_jieshao.TypeOut(Localization.Text(key), TypingSeconds);
    }

    /// <summary>Points the hole and the hand at a button; the press goes through to it.</summary>
    protected void Aim(UiRect? target)
    {
        mask.SetTarget(target);
        tr_hand.Show(target is not null);
        aimed = target;
    }

    private UiRect? aimed;

    protected override void OnLateFrame()
    {
        if (aimed is { Object.IsDestroyed: false } target)
        {
            Area hole = target.SeenFrom(tr_hand.Parent!.Rect);
            tr_hand.Rect.Offset = hole.Centre + new Vector2(0, hole.Height / 2);
        }
    }

    protected static void Next(string guide, E_UI_Layer layer = E_UI_Layer.System) => UIManager.Instance.ShowPanel("Guide/" + guide, layer);

    public void killAllTweens()
    {
        typing?.Stop();
        Object.StopTweens();
    }

    protected static SceneObject? OpenPanel(string name) =>
        UIManager.Instance.mid.Children.FirstOrDefault(panel => panel.Name == name + "(Clone)" && !panel.IsDoomed);
}
