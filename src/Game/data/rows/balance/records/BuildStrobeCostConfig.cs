namespace Korva.Game;

/// <summary>The price of building a gate.</summary>
public sealed class BuildStrobeCostConfig : DataBase
{
    public int Number { get; init; }
    public double Cost { get; init; }
}
