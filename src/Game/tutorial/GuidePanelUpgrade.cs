namespace Korva.Game;

/// <summary>
/// The steps that lead a press on a panel's upgrade button and then its close button: two relay buttons laid over the
/// panel's own, a hand nudging at whichever is next, and the upgrade badge in the player's language.
/// </summary>
public abstract class GuidePanelUpgrade : GuideStep
{
    public required Button hi_btn_sj { get; init; }
    public required Button hi_btn_close { get; init; }
    public required SceneObject tr_hand_sj { get; init; }
    public required SceneObject tr_hand_close { get; init; }
    public IReadOnlyList<string> builds { get; init; } = [];
    public Picture? img_build { get; init; }

    public SceneObject? lo_btn_sj { get; private set; }
    public SceneObject? lo_btn_close { get; private set; }

    public void OnSjButtonClicked()
    {
        Upgrade();
        hi_btn_sj.Object.Hide();
        hi_btn_close.Object.Show();
        PunchHand(tr_hand_close);
    }

    public void killAllTweens()
    {
        StopHand(tr_hand_sj);
        StopHand(tr_hand_close);
    }

    /// <summary>Presses the upgrade on the panel under the relay.</summary>
    protected abstract void Upgrade();

    /// <summary>Finds the panel this step leads; returns the panel's root and its upgrade button.</summary>
    protected abstract (SceneObject? Panel, SceneObject? UpgradeButton) FindPanel();

    protected override void OnFirstFrame()
    {
        if (img_build is not null && builds.Count > 0)
            img_build.Sprite = builds[Math.Min((int)Panels.language, builds.Count - 1)];
        (SceneObject? panel, SceneObject? upgrade) = FindPanel();
        lo_btn_close = GuideRelay.Named(panel, "btn_close");
        lo_btn_sj = upgrade;
        hi_btn_close.Object.Hide();
        GuideRelay.Over(hi_btn_close.Object, lo_btn_close);
        GuideRelay.Over(hi_btn_sj.Object, lo_btn_sj);
        PunchHand(tr_hand_sj);
    }
}
