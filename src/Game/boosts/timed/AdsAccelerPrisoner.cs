/*
 * Supplies the arrival boost's values; AdsAcceler handles the presses, the advert and the flight
 * with them, and the trial panel reads its key, camera point and tips here.
 */
namespace Korva.Game;

/// <summary>The arrival boost's button: waves of six prisoners instead of three.</summary>
public sealed class AdsAccelerPrisoner : AdsAcceler
{
    /// <summary>
    /// BoostKinds turns this kind into the button's name, PrisonCountRaise at the start and
    /// PrisonCountNor at the end.
    /// </summary>
    public override function_Type Kind => function_Type.yunshuqiufan;
    public override string PrefKey => GameGamePlayerPrefsKey.adsAccelerPrisoner;
    public override string TrialPanelName => "AdsTransportPrisonerTrail";
    public override string AdvertLabel => "顾客*2";
    public override int AdvertCode => 5;
    public override Vector3 AdvertCamera => new(-40, 71, 65);
    public override Vector3 TrialCamera => new(-40, 71, 65);
    public override (string First, string Second) AdvertTips => ("NewAddTipS_name9", "NewAddTipS_name10");
    public override (string First, string Second)? TrialTips => ("NewAddTipS_name9", "NewAddTipS_name12");
    public override string TipKey => "AdtDoublePanel_name3";
}
