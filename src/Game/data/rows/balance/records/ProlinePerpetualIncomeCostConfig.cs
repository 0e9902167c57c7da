namespace Korva.Game;

/// <summary>Every line's diamond price of a level of the income effect.</summary>
public sealed class ProlinePerpetualIncomeCostConfig : PerLineRow<int>
{
    public int Level { get; init; }
}
