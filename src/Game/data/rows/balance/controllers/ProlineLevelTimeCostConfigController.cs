/*
 * Finds speed-level prices by row Id; Item cells are parsed as double, the record's type argument.
 */
namespace Korva.Game;

/// <summary>Loads the <see cref="ProlineLevelTimeCostConfig"/> rows.</summary>
public sealed class ProlineLevelTimeCostConfigController : IdTable<ProlineLevelTimeCostConfigController, ProlineLevelTimeCostConfig>
{
    protected override string Path => "Data/ProlineLevelTimeCostConfig";
}
