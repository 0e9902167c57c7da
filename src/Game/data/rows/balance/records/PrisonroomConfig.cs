namespace Korva.Game;

/// <summary>A cell level: its capacity and price.</summary>
public sealed class PrisonroomConfig : DataBase
{
    public int Level { get; init; }
    public int Total { get; init; }
    public double Cost { get; init; }
}
