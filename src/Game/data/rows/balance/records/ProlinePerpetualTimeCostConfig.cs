namespace Korva.Game;

/// <summary>The diamond price of a line's time cut.</summary>
public sealed class ProlinePerpetualTimeCostConfig : DataBase
{
    public int Number { get; init; }
    public int Diamond { get; init; }
}
