namespace Korva.Game;

/// <summary>The free trial of the gate boost.</summary>
public sealed class AdsAccelerGateTrail : AdsAccelerTrail
{
    public override function_Type Kind => function_Type.jiasutongdao;
}
