/*
 * Finds a row of gate prices by Id; the row's GetCost then picks the gate, counted from 1.
 */
namespace Korva.Game;

/// <summary>Loads the <see cref="StrobeLevelupCostConfig"/> rows.</summary>
public sealed class StrobeLevelupCostConfigController : IdTable<StrobeLevelupCostConfigController, StrobeLevelupCostConfig>
{
    protected override string Path => "Data/StrobeLevelupCostConfig";
}
