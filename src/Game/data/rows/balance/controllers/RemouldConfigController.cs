namespace Korva.Game;

/// <summary>Loads the <see cref="RemouldConfig"/> rows.</summary>
public sealed class RemouldConfigController : IdTable<RemouldConfigController, RemouldConfig>
{
    protected override string Path => "Data/RemouldConfig";
}
