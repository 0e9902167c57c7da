/*
 * Keys tasks by row Id, not TaskId, and reports how many rows were stored.
 */
namespace Korva.Game;

/// <summary>Loads the <see cref="TaskTableConfig"/> rows.</summary>
public sealed class TaskTableConfigController : IdTable<TaskTableConfigController, TaskTableConfig>
{
    protected override string Path => "Data/TaskTableConfig";

    public int GetDicCount() => dataDic.Count;
}
