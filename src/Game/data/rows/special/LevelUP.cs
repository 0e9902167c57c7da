namespace Korva.Game;

/// <summary>The upgrade of officer <see cref="Type"/> from <see cref="Level"/>: what it adds, and its price in diamonds.</summary>
public sealed class LevelUP : DataBase
{
    public int Type { get; init; }
    public int Level { get; init; }
    public int Endurance { get; init; }
    public int Pursuit { get; init; }
    public int Fight { get; init; }
    public int Price { get; init; }
}
