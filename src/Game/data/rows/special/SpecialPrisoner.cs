/*
 * Keeps text cells as they stand, Weight included; they cannot contain a comma, because rows are
 * split at each one.
 */
namespace Korva.Game;

/// <summary>A special prisoner's profile.</summary>
public sealed class SpecialPrisoner : DataBase
{
    public string Name { get; init; } = "";
    public int Age { get; init; }
    public string Sex { get; init; } = "";
    public int Height { get; init; }
    public string Weight { get; init; } = "";
    public string Guilt { get; init; } = "";
    public string Message { get; init; } = "";
}
