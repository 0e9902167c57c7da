/*
 * Keys the milestone factors by row Id; Level is an ordinary column, not the lookup key.
 */
namespace Korva.Game;

/// <summary>Loads the <see cref="ProlineLevelMultipleConfig"/> rows.</summary>
public sealed class ProlineLevelMultipleConfigController : IdTable<ProlineLevelMultipleConfigController, ProlineLevelMultipleConfig>
{
    protected override string Path => "Data/ProlineLevelMultipleConfig";
}
