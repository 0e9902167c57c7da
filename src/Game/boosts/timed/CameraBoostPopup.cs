/*
 * Rewards a watched advert by hiding the pop-up, flying the camera to CameraPoint and granting the
 * boost on arrival, which also destroys the pop-up.
 */
namespace Korva.Game;

/// <summary>The production and gate pop-ups: a watched advert flies the camera there, then grants the boost.</summary>
public abstract class CameraBoostPopup : BoostPopup
{
    public abstract Vector3 CameraPoint { get; }

    public override void OnBtn_adsButtonClicked(bool isTrue, bool Click)
    {
        if (!isTrue || rewarded || IsDestroyed)
            return;
        // Set before the flight, since closing the pop-up during it would refuse the boost.
        rewarded = true;
        GameDataMgr.Instance.bInNonForceGuideStage = true;
        panel.Hide();
        Mask.Colour = Mask.Colour.WithAlpha(0);
        AdsAcceler.FlyThenGrant(CameraPoint, () =>
        {
            BoostKinds.Grant(Kind);
            Object.Destroy();
        });
        EventCenter.Broadcast(EventDefine.AdsWatched);
    }

    /// <summary>
    /// Clears the guide flag however the pop-up goes, after a refusal too.
    /// </summary>
    protected override void OnDestroy()
    {
        if (Singles.Find<GameDataMgr>() is { } data)
            data.bInNonForceGuideStage = false;
    }
}
