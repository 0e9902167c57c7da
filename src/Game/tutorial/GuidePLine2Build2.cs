namespace Korva.Game;

/// <summary>The second-line hint's hand on the build-list icon; the build tab takes over when it opens.</summary>
public sealed class GuidePLine2Build2 : GuideStep
{
    public required SceneObject Target { get; init; }
    public required SceneObject mask { get; init; }
    public required SceneObject go_clickicon { get; init; }
    public required Button tr_img_icon { get; init; }
    public required SceneObject tr_hand { get; init; }

    public SceneObject? tr_img_chanxian { get; private set; }

    public void OnChanxianButtonClicked()
    {
        Sound();
        // Opened on its build tab, whose first frame takes over from this hint.
        Panels.ShowProductLineMgrPanel();
        go_clickicon.Hide();
    }

    protected override void OnFirstFrame()
    {
        Data.bInNonForceGuideStage = true;
        go_clickicon.Show();
        mask.Show();
        tr_img_chanxian = Tagged(GuidePLineBuild.BuildIconTag);
        GuideRelay.Over(tr_img_icon.Object, tr_img_chanxian);
        PunchHand(tr_hand);
    }

    protected override void OnDestroy() => Data.bInNonForceGuideStage = false;
}
