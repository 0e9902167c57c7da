namespace Korva.Game;

/// <summary>Loads the <see cref="SpecialPolice"/> rows.</summary>
public sealed class SpecialPoliceController : IdTable<SpecialPoliceController, SpecialPolice>
{
    protected override string Path => "Data/SpecialPolice";
}
