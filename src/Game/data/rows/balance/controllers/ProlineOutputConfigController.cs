/*
 * Finds base incomes by row Id, with comma-separated cells matched to properties by column name.
 */
namespace Korva.Game;

/// <summary>Loads the <see cref="ProlineOutputConfig"/> rows.</summary>
public sealed class ProlineOutputConfigController : IdTable<ProlineOutputConfigController, ProlineOutputConfig>
{
    protected override string Path => "Data/ProlineOutputConfig";
}
