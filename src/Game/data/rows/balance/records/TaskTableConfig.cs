/*
 * Holds one task row, stored under the inherited Id; TaskId is ordinary data beside it.
 */
namespace Korva.Game;

/// <summary>A task.</summary>
public sealed class TaskTableConfig : DataBase
{
    public int TaskId { get; init; }
    public int TaskType { get; init; }
    public int LineNum { get; init; }
    public int TargetNum { get; init; }
    public int Reward { get; init; }
}
