namespace Korva.Game;

/// <summary>One special officer's saved level and current attributes.</summary>
public sealed class SpecialPGModel
{
    public int id;
    public int level = 1;
    public string name = "";
    public int endurance;
    public int chase;
    public int fight;
}
