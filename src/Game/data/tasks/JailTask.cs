namespace Korva.Game;

/// <summary>A goal that pays <paramref name="award"/> diamonds.</summary>
/// <param name="taskType">One of <see cref="TaskKind"/>.</param>
/// <param name="lineNo">The line that it is about, counted from 1; 0 for none.</param>
/// <param name="targetN">The amount to reach; levels count as the player sees them.</param>
public sealed record JailTask(int taskId, int taskType, int lineNo, int targetN, int award);
