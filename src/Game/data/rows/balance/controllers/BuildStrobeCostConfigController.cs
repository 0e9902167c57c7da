/*
 * Makes gate construction prices available by row id, giving null for an id not loaded.
 */
namespace Korva.Game;

/// <summary>Loads the <see cref="BuildStrobeCostConfig"/> rows.</summary>
public sealed class BuildStrobeCostConfigController : IdTable<BuildStrobeCostConfigController, BuildStrobeCostConfig>
{
    protected override string Path => "Data/BuildStrobeCostConfig";
}
