namespace Korva.Game;

/// <summary>The price of building a line.</summary>
public sealed class BuildProlineCostConfig : DataBase
{
    public int ProlineNumber { get; init; }
    public double Cost { get; init; }
}
