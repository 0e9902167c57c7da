namespace Korva.Game;

/// <summary>Loads the <see cref="PrisonroomConfig"/> rows.</summary>
public sealed class PrisonroomConfigController : IdTable<PrisonroomConfigController, PrisonroomConfig>
{
    protected override string Path => "Data/CellNumerical";
}
