/*
 * Lays one relay over the security tab's upgrade button and another over the panel's close button,
 * and shows them one after the other. The first press calls the tab's upgrade handler and swaps
 * the relays; the second destroys the panel and opens GuideSafetyLevel4.
 */
namespace Korva.Game;

/// <summary>Step 12, over the prison centre's security tab: a free look at raising the security level, then close.</summary>
public sealed class GuideSafetyLevel3 : GuideStep
{
    public required Button hi_btn_jz { get; init; }
    public required Button hi_btn_close { get; init; }
    public required SceneObject tr_hand_jz { get; init; }
    public required SceneObject tr_hand_close { get; init; }
    public IReadOnlyList<string> builds { get; init; } = [];
    public Picture? img_build { get; init; }
    public Label? txt_forFree { get; init; }

    public SceneObject? lo_btn_jz { get; private set; }
    public SceneObject? lo_btn_close { get; private set; }
    public SceneObject? jailCenter { get; private set; }
    public JaCenter? ja_tab { get; private set; }

    public void OnSjButtonClicked()
    {
        // Calls the handler directly instead of sending a click. If the tab wasn't found, nothing
        // is upgraded but the close relay still appears.
        ja_tab?.OnUpgradeButtonClicked();
        hi_btn_jz.Object.Hide();
        hi_btn_close.Object.Show();
        PunchHand(tr_hand_close);
    }

    public void OnCloseButtonClosed()
    {
        StopHand(tr_hand_jz);
        StopHand(tr_hand_close);
        Sound();
        // The panel is destroyed here, not closed through its own button; lo_btn_close only tells
        // the relay where to lie.
        jailCenter?.Destroy();
        Object.Destroy();
        Open(nameof(GuideSafetyLevel4));
    }

    protected override void OnFirstFrame()
    {
        // The language's number is capped at the last sprite, so a language without its own
        // picture shows that one.
        if (img_build is not null && builds.Count > 0)
            img_build.Sprite = builds[Math.Min((int)Panels.language, builds.Count - 1)];
        if (txt_forFree is not null)
            txt_forFree.Text = Localization.Text("GuidePanel1_tips12");
        jailCenter = Tagged(JailCenter.PanelName);
        ja_tab = Tagged("JaTab")?.Get<JaCenter>();
        lo_btn_close = GuideRelay.Named(jailCenter, "btn_close");
        lo_btn_jz = ja_tab?.upgradeButton.Object;
        hi_btn_close.Object.Hide();
        GuideRelay.Over(hi_btn_jz.Object, lo_btn_jz);
        GuideRelay.Over(hi_btn_close.Object, lo_btn_close);
        PunchHand(tr_hand_jz);
    }
}
