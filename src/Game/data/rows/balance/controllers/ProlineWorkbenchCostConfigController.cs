/*
 * Finds bench prices by row Id; ToolTotal is an ordinary column, not the key.
 */
namespace Korva.Game;

/// <summary>Loads the <see cref="ProlineWorkbenchCostConfig"/> rows.</summary>
public sealed class ProlineWorkbenchCostConfigController : IdTable<ProlineWorkbenchCostConfigController, ProlineWorkbenchCostConfig>
{
    protected override string Path => "Data/ProlineWorkbenchCostConfig";
}
