/*
 * Gives CameraBoostPopup the production boost's values; the camera point equals the one that
 * AdsAccelerProduce uses for both its advert and its trial.
 */
namespace Korva.Game;

/// <summary>The production boost's pop-up.</summary>
public sealed class JiasushengchanScript : CameraBoostPopup
{
    public const string PanelName = "Jiasushengchan";

    public override function_Type Kind => function_Type.jiasushengchan;
    public override Vector3 CameraPoint => new(-84.4f, 71, 14.8f);
    public override (string Tag, string Key) TurnedOnText => ("TurnoffLaterTextTwo", "AdsPanel_Name5");
    public override string TipKey => "SalePanel_name2";
}
