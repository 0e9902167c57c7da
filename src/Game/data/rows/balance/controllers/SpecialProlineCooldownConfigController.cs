/*
 * Finds rest times by row Id; of the Item columns, just 3, 6, 9 and 11 fill a property.
 */
namespace Korva.Game;

/// <summary>Loads the <see cref="SpecialProlineCooldownConfig"/> rows.</summary>
public sealed class SpecialProlineCooldownConfigController : IdTable<SpecialProlineCooldownConfigController, SpecialProlineCooldownConfig>
{
    protected override string Path => "Data/SpecialProlineCooldownConfig";
}
