namespace Korva.Game;

/// <summary>The free trial of the arrival boost.</summary>
public sealed class AdsAccelerPrisonerTrail : AdsAccelerTrail
{
    public override function_Type Kind => function_Type.yunshuqiufan;
}
