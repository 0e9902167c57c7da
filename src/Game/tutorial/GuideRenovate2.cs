/*
 * Finds the renovation panel on the first frame, turns it to page 1 and lays a hidden relay over a
 * button in one of its rows. The continue button or a ten-second timer swaps the words for that
 * relay. Pressing the relay runs the row's own handler and destroys the overlay, while the
 * BuideGuideFirst event closes it without renovating.
 */
namespace Korva.Game;

/// <summary>Over the renovation panel: the words, then a hand on the first renovation's advert button, which renovates for free.</summary>
public sealed class GuideRenovate2 : GuideStep
{
    public const string PanelTag = "renovatePanel";

    public required Button hi_btn_jz { get; init; }
    public required SceneObject tr_hand_jz { get; init; }
    public required Label txt_cost { get; init; }
    public required SceneObject content { get; init; }
    public required SceneObject go_btn_continue { get; init; }
    public required Label Txt_jieshao { get; init; }
    public IReadOnlyList<string> builds { get; init; } = [];
    public Picture? img_build { get; init; }
    public Label? txt_warden { get; init; }

    public SceneObject? lo_btn_jz { get; private set; }
    public SceneObject? panel { get; private set; }

    private RebuildItemGrid? row;

    public void OnButtonContinueClicked()
    {
        Sound();
        hi_btn_jz.Object.Show();
        content.Hide();
    }

    public void OnJzButtonClicked()
    {
        StopHand(tr_hand_jz);
        KillSequences();
        hi_btn_jz.Object.Hide();
        // The tutorial's renovation by advert is granted without an advert.
        row?.OnJzButtonClickedAds(isGuide: true);
        Object.Destroy();
    }

    public void GuideClose()
    {
        Data.bInGuideUIStage = false;
        Object.Destroy();
    }

    protected override void OnCreate() => this.Listen(EventDefine.BuideGuideFirst, GuideClose);

    protected override void OnFirstFrame()
    {
        SetTitle(txt_warden);
        // The language's number picks the sprite, capped at the last one: number 5 with three
        // sprites takes index 2.
        if (img_build is not null && builds.Count > 0)
            img_build.Sprite = builds[Math.Min((int)Panels.language, builds.Count - 1)];
        // Without a tagged object, the last child of the middle layer that holds a RebuildPanel is
        // used.
        panel = Tagged(PanelTag) ?? Scene.FindTagged(UIManager.MidTag)?.Children.LastOrDefault(found => found.Get<RebuildPanel>() is not null);
        RebuildPanel? rebuild = panel?.Get<RebuildPanel>();
        rebuild?.pageView.pageTo(1);
        // Index 1 is the content's second child. With fewer children row stays null, and a press
        // only closes the overlay.
        row = rebuild?.scorllContent.Children.ElementAtOrDefault(1)?.Get<RebuildItemGrid>();
        TypeText(Txt_jieshao, "GuidePanel2_tips4", ContinuePause, () => go_btn_continue.Show());
        After(AutoAdvance, OnButtonContinueClicked);
        Blink(go_btn_continue);
        go_btn_continue.Hide();
        hi_btn_jz.Object.Hide();
        // Tries the two button names in order, then falls back to the whole row so the relay still
        // has a target.
        lo_btn_jz = row is null ? null : GuideRelay.Named(row.Object, "btn_jzAd") ?? GuideRelay.Named(row.Object, "seeAds") ?? row.Object;
        GuideRelay.Over(hi_btn_jz.Object, lo_btn_jz);
        PunchHand(tr_hand_jz);
    }
}
