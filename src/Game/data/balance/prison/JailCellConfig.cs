namespace Korva.Game;

/// <summary>The table of the cell levels.</summary>
public static class JailCellConfig
{
    /// <summary>The prison's capacity at each cell level.</summary>
    public static int[] maxPrisonerNum => BalanceTables.Current.CellCapacities;

    /// <summary>The price of going from each cell level to the next.</summary>
    public static double[] upgradeCost => BalanceTables.Current.CellPrices;
}
