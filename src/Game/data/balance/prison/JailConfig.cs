namespace Korva.Game;

/// <summary>The tables of the security levels, the renovation levels and the timed activities.</summary>
public static class JailConfig
{
    /// <summary>The last row of <see cref="reConstructConfig"/> lies beyond it: a locked page that is never reached.</summary>
    public const int MaxConstructLv = 5;

    public static JailLvConfig[] lvConfig => BalanceTables.Current.SecurityLevels;
    public static JailReConstructConfig[] reConstructConfig => BalanceTables.Current.Renovations;
    public static JailActivityConfig[] activitiesConfig => BalanceTables.Current.Activities;
}
