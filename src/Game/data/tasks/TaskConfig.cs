using System.Collections.Immutable;

namespace Korva.Game;

/// <summary>The list of tasks, by id, and their texts.</summary>
public static class TaskConfig
{
    public static readonly ImmutableArray<JailTask> tasks =
        [.. BuiltInTasks.Rows.Select((row, id) => new JailTask(id, row.Kind, row.Line, row.Target, row.Award))];

    public static string GetTaskTitle(int taskType) => Localization.Format($"TasksPanel_Tips{taskType}");

    /// <summary>Null for an unknown kind. Unlike a task's own, this <paramref name="lineNo"/> counts from 0.</summary>
    public static string? GetTaskDescription(int taskType, int targetN, int lineNo) => taskType switch
    {
        >= TaskKind.BuildLine and <= TaskKind.Benches =>
            Localization.Format($"TasksPanel_Name{taskType}", ProductLineConfig.GetProductLineName(lineNo), targetN),
        >= TaskKind.CellLevel and <= TaskKind.Adverts => Localization.Format($"TasksPanel_Name{taskType}", targetN),
        _ => null,
    };
}
