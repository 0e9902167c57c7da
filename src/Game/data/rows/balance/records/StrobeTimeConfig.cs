namespace Korva.Game;

/// <summary>Every gate's booking rate at a level.</summary>
public sealed class StrobeTimeConfig : PerGateRow<float>
{
    public float GetPrisonerRate(int index) => OfGate(index);
}
