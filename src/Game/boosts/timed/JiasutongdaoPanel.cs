/*
 * Gives CameraBoostPopup the gate boost's kind, camera point and text keys; the reward and the
 * refusal are handled in its base classes.
 */
namespace Korva.Game;

/// <summary>The gate boost's pop-up.</summary>
public sealed class JiasutongdaoPanel : CameraBoostPopup
{
    public const string PanelName = "Jiasutongdao";

    public override function_Type Kind => function_Type.jiasutongdao;
    public override Vector3 CameraPoint => new(-40, 71, 65);
    public override (string Tag, string Key) TurnedOnText => ("TurnoffLaterTextThree", "GuidePanel1_tips24");
    public override string TipKey => "SalePanel_name2";
}
