namespace Korva.Game;

/// <summary>A special officer's profile, attributes before any upgrade, and price in diamonds.</summary>
public sealed class SpecialPolice : DataBase
{
    public string Name { get; init; } = "";
    public int Height { get; init; }
    public string Sex { get; init; } = "";
    public string Weight { get; init; } = "";
    public string Message { get; init; } = "";
    public int Endurance { get; init; }
    public int Pursuit { get; init; }
    public int Fight { get; init; }
    public int Buy { get; init; }
}
