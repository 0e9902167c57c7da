namespace Korva.Game;

/// <summary>Every line's price of a speed level.</summary>
public sealed class ProlineLevelTimeCostConfig : PerLineRow<double>
{
    public int Level { get; init; }
}
