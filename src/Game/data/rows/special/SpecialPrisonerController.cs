namespace Korva.Game;

/// <summary>Loads the <see cref="SpecialPrisoner"/> rows.</summary>
public sealed class SpecialPrisonerController : IdTable<SpecialPrisonerController, SpecialPrisoner>
{
    protected override string Path => "Data/SpecialPrisoner";
}
