namespace Korva.Game;

/// <summary>Every line's price of a level.</summary>
public sealed class ProlineLevelupCostConfig : PerLineRow<double>
{
    public int Level { get; init; }
}
