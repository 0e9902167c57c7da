namespace Korva.Game;

/// <summary>A security level: prisoners arriving per minute, and the price of the next level.</summary>
public struct JailLvConfig(int prisonerRate, double upgradeLvCost)
{
    public int prisonerRate = prisonerRate;
    public double upgradeLvCost = upgradeLvCost;
}
