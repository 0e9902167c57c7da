namespace Korva.Game;

/// <summary>The table of the reception gates, in the order in which they are built.</summary>
public static class GateConfig
{
    public static GateCellConfig[] gates => BalanceTables.Current.Gates;
}
