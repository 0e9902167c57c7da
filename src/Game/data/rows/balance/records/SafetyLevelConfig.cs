namespace Korva.Game;

/// <summary>A security level: its arrivals and price.</summary>
public sealed class SafetyLevelConfig : DataBase
{
    public int Level { get; init; }
    public int People { get; init; }
    public double Cost { get; init; }
}
