namespace Korva.Game;

/// <summary>Every gate's price of a level.</summary>
public sealed class StrobeLevelupCostConfig : PerGateRow<double>
{
    public double GetCost(int index) => OfGate(index);
}
