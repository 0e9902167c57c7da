using System.Runtime.CompilerServices;

namespace Korva.Game;

/// <summary>The tests that a loaded save must pass to be playable. Each gives what is wrong, or null, so they chain with <c>??</c>.</summary>
internal static class SaveCheck
{
    public static string? Present(object? record, [CallerArgumentExpression(nameof(record))] string name = "") =>
        record is null ? $"{name} is missing." : null;

    public static string? Within(int value, int min, int max, [CallerArgumentExpression(nameof(value))] string name = "") =>
        value < min || value > max ? $"{name} is {value}, outside {min} to {max}." : null;

    public static string? Each<T>(IEnumerable<T> items, Func<T, string?> findFault) =>
        items.Select(findFault).FirstOrDefault(fault => fault is not null);
}
