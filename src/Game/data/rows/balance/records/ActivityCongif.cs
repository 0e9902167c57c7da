/*
 * Holds whole-number cells matched by column name; a column missing from the table leaves 0.
 */
namespace Korva.Game;

/// <summary>A timed activity.</summary>
public sealed class ActivityCongif : DataBase
{
    public int CostPerSec { get; init; }
    public int TotalTime { get; init; }
    public int PromoteRatio { get; init; }
}
