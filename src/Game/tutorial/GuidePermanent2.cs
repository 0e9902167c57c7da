namespace Korva.Game;

/// <summary>The permanent-effect hint over line 0's panel: a hand on the permanent-effect tab button.</summary>
public sealed class GuidePermanent2 : GuideStep
{
    public const string TabButtonTag = "PLineYongjiu", LinePanelTag = "PLinePanel";

    public required Button tr_img_icon { get; init; }
    public required SceneObject tr_hand { get; init; }
    public Label? txt_permanent { get; init; }

    public SceneObject? tr_img_yongjiu { get; private set; }

    public void OnYongjiuButtonClicked()
    {
        StopHand(tr_hand);
        LinePanel? panel = Scene.FindAllTagged(LinePanelTag).Select(found => found.Get<LinePanel>()).FirstOrDefault(found => found is { lineNo: 0 });
        if (panel is not null)
        {
            panel.OnYJTabButtonClicked();
            Tagged(PLYongJiuPanel.Tag)?.Get<PLYongJiuPanel>()?.DoStartYJGuide();
        }

        Object.Destroy();
    }

    protected override void OnFirstFrame()
    {
        if (txt_permanent is not null)
            txt_permanent.Text = Localization.Text("GuidePanel1_tips6");
        tr_img_yongjiu = Tagged(TabButtonTag);
        GuideRelay.Over(tr_img_icon.Object, tr_img_yongjiu);
        PunchHand(tr_hand);
    }
}
