namespace Korva.Game;

/// <summary>
/// The hand on the permanent tab's upgrade button while its hint runs; after a while, or a tap, it closes the line
/// panels. It lives in the tab, so it hides rather than dies.
/// </summary>
public sealed class GuidePermanent3 : Behaviour, IPointerListener
{
    public const float ShowSeconds = 3, TapDelay = 0.3f;
    public const string UpgradeTag = "PLineYJUpgadeBtn";

    public SceneObject? tr_img_icon { get; init; }
    public SceneObject? tr_hand { get; init; }

    public SceneObject? tr_img_upgrade { get; private set; }
    public float utime { get; private set; }

    public void OnPointer(PointerEvent pointer)
    {
        if (pointer.Action == PointerAction.Click)
            After(TapDelay, ClosePanel);
    }

    public void ClosePanel()
    {
        Object.Hide();
        Scene.FindTagged("PLinePanel")?.Get<ILinePanelHost>()?.ClosePanel();
    }

    protected override void OnEnable()
    {
        utime = 0;
        tr_img_upgrade = Scene.FindTagged(UpgradeTag);
        if (tr_img_icon is not null)
            GuideRelay.Over(tr_img_icon, tr_img_upgrade);
    }

    protected override void OnFrame()
    {
        utime += Time.Delta;
        if (utime >= ShowSeconds)
            ClosePanel();
    }
}
