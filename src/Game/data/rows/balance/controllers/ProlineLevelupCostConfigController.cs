/*
 * Finds level prices by row Id; blank lines in the resource are skipped during loading.
 */
namespace Korva.Game;

/// <summary>Loads the <see cref="ProlineLevelupCostConfig"/> rows.</summary>
public sealed class ProlineLevelupCostConfigController : IdTable<ProlineLevelupCostConfigController, ProlineLevelupCostConfig>
{
    protected override string Path => "Data/ProlineLevelupCostConfig";
}
