/*
 * Makes construction prices available by row id; loading stops at the first repeated id.
 */
namespace Korva.Game;

/// <summary>Loads the <see cref="BuildProlineCostConfig"/> rows.</summary>
public sealed class BuildProlineCostConfigController : IdTable<BuildProlineCostConfigController, BuildProlineCostConfig>
{
    protected override string Path => "Data/BuildProlineCostConfig";
}
