namespace Korva.Game;

/// <summary>The arrival boost's pop-up: its reward comes at once, without a camera flight.</summary>
public sealed class TransportPrisoner : BoostPopup
{
    public const string PanelName = "transportPrisoner";

    public override function_Type Kind => function_Type.yunshuqiufan;
    public override (string Tag, string Key) TurnedOnText => ("TurnoffLaterText", "TransportPrisoner_active");

    /// <summary>Its texts come from the language table, so that every language has them.</summary>
    public override string TipKey => "Ads_noneTip";

    public void OnAdsButtonClicked(bool isTrue, bool Click) => OnBtn_adsButtonClicked(isTrue, Click);

    public override void OnBtn_adsButtonClicked(bool isTrue, bool Click)
    {
        if (!isTrue || rewarded || IsDestroyed)
            return;
        rewarded = true;
        BoostKinds.Grant(Kind);
        Object.Destroy();
        EventCenter.Broadcast(EventDefine.AdsWatched);
    }
}
