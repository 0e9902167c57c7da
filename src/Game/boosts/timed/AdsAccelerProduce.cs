/*
 * Supplies the production boost's values to AdsAcceler and, once an advert's flight has arrived
 * and the boost is granted, shortens the cycle of the button's timer.
 */
namespace Korva.Game;

/// <summary>The production boost's button: faster benches and quicker feet. After an advert its cycle is shorter.</summary>
public sealed class AdsAccelerProduce : AdsAcceler
{
    /// <summary>
    /// In seconds, against the timer's initial 60; it counts from the next cycle that starts.
    /// </summary>
    private const int CycleAfterAdvert = 50;

    public override function_Type Kind => function_Type.jiasushengchan;
    public override string PrefKey => GameGamePlayerPrefsKey.adsAccelerProduce;
    public override string TrialPanelName => "AdsAccelerProduceTrail";
    public override string AdvertLabel => "加速服务";
    public override int AdvertCode => 7;
    public override Vector3 AdvertCamera => new(-84.4f, 71, 14.8f);
    public override Vector3 TrialCamera => new(-84.4f, 71, 14.8f);
    public override (string First, string Second) AdvertTips => ("GuidePanel1_tips19", "GuidePanel1_tips20");
    /// <summary>
    /// Without tips, AdsAccelerTrail destroys its panel as soon as the camera arrives.
    /// </summary>
    public override (string First, string Second)? TrialTips => null;
    public override string TipKey => "SalePanel_name2";

    protected override void OnAdvertArrival()
    {
        base.OnAdvertArrival();
        BoostKinds.Timer(Kind)?.circulateTime = CycleAfterAdvert;
    }
}
