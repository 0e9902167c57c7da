namespace Korva.Game;

/// <summary>Loads the <see cref="SafetyLevelConfig"/> rows.</summary>
public sealed class SafetyLevelConfigController : IdTable<SafetyLevelConfigController, SafetyLevelConfig>
{
    protected override string Path => "Data/SafetyLevelConfig";
}
