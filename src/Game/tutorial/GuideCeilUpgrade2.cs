namespace Korva.Game;

/// <summary>Step 5, over the cell panel: raise the cell level, then close; the first prisoner goes in to change.</summary>
public sealed class GuideCeilUpgrade2 : GuideStep
{
    public const string WardrobeTag = "guide1";

    public required Button hi_btn_sj { get; init; }
    public required Button hi_btn_close { get; init; }
    public required SceneObject tr_hand_sj { get; init; }
    public required SceneObject tr_hand_close { get; init; }
    public IReadOnlyList<string> builds { get; init; } = [];
    public Picture? img_build { get; init; }

    public SceneObject? lo_btn_sj { get; private set; }
    public SceneObject? lo_btn_close { get; private set; }
    public CeilPanel? ceilPanel { get; private set; }

    public void OnSjButtonClicked()
    {
        ceilPanel?.OnLvUpgradeButtonClicked();
        hi_btn_sj.Object.Hide();
        hi_btn_close.Object.Show();
        PunchHand(tr_hand_close);
    }

    public void OnCloseButtonClosed()
    {
        killAllTweens();
        Sound();
        if (Panels.prisoner is { IsDestroyed: false } first)
        {
            CloakRoom? wardrobe = Tagged(WardrobeTag)?.Get<CloakRoom>() ?? first.currentRoom ?? CloakRoomMgr.instance.FindFreeWardrobe();
            if (wardrobe is not null)
                first.Go2ChangeCloth(wardrobe, isGoHome: false);
        }

        Open(nameof(GuidePLineBuild));
        ceilPanel?.OnCloseButtonClicked();
        Object.Destroy();
    }

    public void killAllTweens()
    {
        StopHand(tr_hand_sj);
        StopHand(tr_hand_close);
    }

    protected override void OnFirstFrame()
    {
        if (img_build is not null && builds.Count > 0)
            img_build.Sprite = builds[Math.Min((int)Panels.language, builds.Count - 1)];
        ceilPanel = Tagged(CeilPanel.PanelName)?.Get<CeilPanel>();
        lo_btn_close = GuideRelay.Named(ceilPanel?.Object, "btn_close");
        lo_btn_sj = ceilPanel?.go_btnsj.Object;
        hi_btn_close.Object.Hide();
        GuideRelay.Over(hi_btn_close.Object, lo_btn_close);
        GuideRelay.Over(hi_btn_sj.Object, lo_btn_sj);
        PunchHand(tr_hand_sj);
    }
}
