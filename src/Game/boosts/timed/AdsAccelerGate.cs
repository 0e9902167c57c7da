/*
 * Supplies the values with which AdsAcceler runs the gate boost's button: the key of the saved
 * trial, the advert's label and code, the camera points and the tips.
 */
namespace Korva.Game;

/// <summary>The gate boost's button: faster booking at the gates.</summary>
public sealed class AdsAccelerGate : AdsAcceler
{
    public override function_Type Kind => function_Type.jiasutongdao;
    public override string PrefKey => GameGamePlayerPrefsKey.adsAccelerGate;
    public override string TrialPanelName => "AdsAccelerGateTrail";
    public override string AdvertLabel => "快速接待";
    public override int AdvertCode => 6;
    public override Vector3 AdvertCamera => new(-73.3f, 71, 47);
    public override Vector3 TrialCamera => new(-70, 71, 45);
    public override (string First, string Second) AdvertTips => ("GuidePanel1_tips24", "AdsPanel_Tip_Name3");
    /// <summary>
    /// Being set, these keep the trial panel until its second tip, which AdsAccelerTrail prefixes
    /// for this kind.
    /// </summary>
    public override (string First, string Second)? TrialTips => ("GuidePanel1_tips24", "AdsPanel_Tip_Name3");
    public override string TipKey => "SalePanel_name2";
}
