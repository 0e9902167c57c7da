/*
 * Finds cycle times by row Id; rows start at the resource's fourth line, after the column names.
 */
namespace Korva.Game;

/// <summary>Loads the <see cref="ProlineLevelTimeConfig"/> rows.</summary>
public sealed class ProlineLevelTimeConfigController : IdTable<ProlineLevelTimeConfigController, ProlineLevelTimeConfig>
{
    protected override string Path => "Data/ProlineLevelTimeConfig";
}
