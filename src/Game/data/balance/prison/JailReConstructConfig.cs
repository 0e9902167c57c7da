namespace Korva.Game;

/// <summary>A renovation level: the price of reaching it, the factor that it adds to every income, and two text keys.</summary>
public struct JailReConstructConfig(double reConstructCost, int rewardAdditionRatio, string title, string detail)
{
    public double reConstructCost = reConstructCost;
    public int rewardAdditionRatio = rewardAdditionRatio;
    public readonly string title = title;
    public readonly string detail = detail;
}
