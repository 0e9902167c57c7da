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

    /// <summary>The panel this step works over; any other open panel is one the guide must give way to.</summary>
    protected virtual SceneObject? StepPanel => null;

    /// <summary>The parts the guide hid while another panel was open, shown again once it has gone.</summary>
    private List<SceneObject>? stowed;

    protected override void OnLateFrame()
    {
        GiveWay(IsCovered());
        if (aimed is { Object.IsDestroyed: false } target)
        {
            Area hole = target.SeenFrom(tr_hand.Parent!.Rect);
            tr_hand.Rect.Offset = hole.Centre + new Vector2(0, hole.Height / 2);
        }
    }

    /// <summary>
    /// A panel that opens by itself during the guide (the welcome back, a timed offer) lies under the guide's sheet,
    /// where no tap could reach it, and may hide the control the hole shows: the guide steps aside until it closes.
    /// </summary>
    private bool IsCovered()
    {
        if (Singles.Find<UIManager>() is not { IsDestroyed: false } ui)
            return false;
        SceneObject? own = StepPanel;
        return ((SceneObject[])[ui.mid, ui.top]).SelectMany(layer => layer.Children)
            .Any(panel => panel is { IsActive: true, IsDoomed: false } && panel != own);
    }

    private void GiveWay(bool covered)
    {
        if (covered && stowed is null)
        {
            stowed = [.. Object.Children.Where(part => part.IsShown)];
            foreach (SceneObject part in stowed)
                part.Hide();
        }
        else if (!covered && stowed is not null)
        {
            foreach (SceneObject part in stowed)
                part.Show();
            stowed = null;
        }
    }

    /// <summary>Hides a part for good, so that the guide's stepping back does not bring it back.</summary>
    protected void Drop(SceneObject part)
    {
        part.Hide();
        stowed?.Remove(part);
    }

    /// <summary>Shown, or only hidden while the guide steps aside.</summary>
    protected bool Showing(SceneObject part) => part.IsShown || stowed?.Contains(part) == true;

    /// <summary>True while another panel has the guide stepped aside.</summary>
    public bool IsGivingWay => stowed is not null;

    protected static void Next(string guide, E_UI_Layer layer = E_UI_Layer.System) => UIManager.Instance.ShowPanel("Guide/" + guide, layer);

    public void killAllTweens()
    {
        typing?.Stop();
        Object.StopTweens();
    }

    protected static SceneObject? OpenPanel(string name) =>
        UIManager.Instance.mid.Children.FirstOrDefault(panel => panel.Name == name + "(Clone)" && !panel.IsDoomed);
}
