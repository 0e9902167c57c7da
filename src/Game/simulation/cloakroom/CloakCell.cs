namespace Korva.Game;

/// <summary>One locker of a wardrobe, and who holds it.</summary>
public sealed class CloakCell
{
    public bool isHavePlayer { get; set; }
    public Prisoner? prisoner { get; set; }
}
