namespace Korva.Game;

/// <summary>The free trial of the production boost.</summary>
public sealed class AdsAccelerProduceTrail : AdsAccelerTrail
{
    public override function_Type Kind => function_Type.jiasushengchan;
}
