/*
 * Finds the diamond price of a time cut by row Id; Number is an ordinary column, not the key.
 */
namespace Korva.Game;

/// <summary>Loads the <see cref="ProlinePerpetualTimeCostConfig"/> rows.</summary>
public sealed class ProlinePerpetualTimeCostConfigController : IdTable<ProlinePerpetualTimeCostConfigController, ProlinePerpetualTimeCostConfig>
{
    protected override string Path => "Data/ProlinePerpetualTimeCostConfig";
}
