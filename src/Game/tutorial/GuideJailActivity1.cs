namespace Korva.Game;

/// <summary>The activity hint: a hand on the security icon, which opens the security tab with its activity tip shaking.</summary>
public sealed class GuideJailActivity1 : GuideStep
{
    public const string IconTag = "yinxiaoTag";

    public required Button tr_img_icon { get; init; }
    public required SceneObject tr_hand { get; init; }

    public SceneObject? tr_img_yinxiao { get; private set; }

    public void OnyinxiaoButtonClicked()
    {
        StopHand(tr_hand);
        Sound();
        Panels.ShowJiJianPanel(centre => Tagged("JaTab")?.Get<JaCenter>()?.DoStartActivityGuide());
        Object.Destroy();
    }

    protected override void OnFirstFrame()
    {
        tr_img_yinxiao = Tagged(IconTag);
        GuideRelay.Over(tr_img_icon.Object, tr_img_yinxiao);
        PunchHand(tr_hand);
    }
}
