namespace Korva.Game;

/// <summary>Loads the <see cref="StrobeTimeConfig"/> rows.</summary>
public sealed class StrobeTimeConfigController : IdTable<StrobeTimeConfigController, StrobeTimeConfig>
{
    protected override string Path => "Data/StrobeTimeConfig";
}
