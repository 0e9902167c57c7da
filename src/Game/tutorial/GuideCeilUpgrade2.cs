/*
 * Joins the base class's upgrade step to the live cell panel. FindPanel finds that panel by tag
 * and keeps it, so that Upgrade and the close handler can call its own methods. Closing also opens
 * GuidePLineBuild.
 */
namespace Korva.Game;

/// <summary>Step 5, over the cell panel: raise the cell level, then close; the first prisoner goes in to change.</summary>
public sealed class GuideCeilUpgrade2 : GuidePanelUpgrade
{
    public const string WardrobeTag = "guide1";

    public CeilPanel? ceilPanel { get; private set; }

    public void OnCloseButtonClosed()
    {
        killAllTweens();
        Sound();
        if (Panels.prisoner is { IsDestroyed: false } first)
        {
            // Tries the tagged wardrobe, then his current room, then a free one; with none he is
            // not sent, but the tutorial still moves on.
            CloakRoom? wardrobe = Tagged(WardrobeTag)?.Get<CloakRoom>() ?? first.currentRoom ?? CloakRoomMgr.instance.FindFreeWardrobe();
            if (wardrobe is not null)
                first.Go2ChangeCloth(wardrobe, isGoHome: false);
        }

        Open(nameof(GuidePLineBuild));
        ceilPanel?.OnCloseButtonClicked();
        Object.Destroy();
    }

    protected override void Upgrade() => ceilPanel?.OnLvUpgradeButtonClicked();

    protected override (SceneObject? Panel, SceneObject? UpgradeButton) FindPanel()
    {
        ceilPanel = Tagged(CeilPanel.PanelName)?.Get<CeilPanel>();
        return (ceilPanel?.Object, ceilPanel?.go_btnsj.Object);
    }
}
