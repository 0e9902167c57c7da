/*
 * Holds one renovation row; Cost is parsed as double, Level and Time as whole numbers.
 */
namespace Korva.Game;

/// <summary>A renovation level.</summary>
public sealed class RemouldConfig : DataBase
{
    public int Level { get; init; }
    public double Cost { get; init; }
    public int Time { get; init; }
}
