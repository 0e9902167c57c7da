namespace Korva.Game;

/// <summary>Every line's price of its n-th bench.</summary>
public sealed class ProlineWorkbenchCostConfig : PerLineRow<double>
{
    public int ToolTotal { get; init; }
}
