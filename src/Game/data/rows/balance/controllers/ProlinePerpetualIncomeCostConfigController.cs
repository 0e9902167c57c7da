/*
 * Finds diamond prices by row Id; the Item cells must hold whole numbers, as the record uses int.
 */
namespace Korva.Game;

/// <summary>Loads the <see cref="ProlinePerpetualIncomeCostConfig"/> rows.</summary>
public sealed class ProlinePerpetualIncomeCostConfigController : IdTable<ProlinePerpetualIncomeCostConfigController, ProlinePerpetualIncomeCostConfig>
{
    protected override string Path => "Data/ProlinePerpetualIncomeCostConfig";
}
