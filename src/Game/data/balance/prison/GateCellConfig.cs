namespace Korva.Game;

/// <summary>A gate: its price, and by level the price of the next level and the prisoners booked per minute.</summary>
public struct GateCellConfig(double buildCost, double[] upgradeGateCost, float[] prisonerRate)
{
    public double buildCost = buildCost;
    public readonly double[] upgradeGateCost = upgradeGateCost;
    public readonly float[] prisonerRate = prisonerRate;
}
