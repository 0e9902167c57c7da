namespace Korva.Game;

/// <summary>
/// One run's copy of the balance values. It starts with the built-in values, which <see cref="CSVHelper"/> overwrites at boot;
/// the game reads it through <see cref="JailConfig"/>, <see cref="JailCellConfig"/>, <see cref="GateConfig"/> and
/// <see cref="ProductLineConfig"/>.
/// </summary>
internal sealed class BalanceTables
{
    public static BalanceTables Current => Runtime.Current.Service<BalanceTables>();

    public JailLvConfig[] SecurityLevels { get; } = BuiltInPrison.SecurityLevels();
    public JailReConstructConfig[] Renovations { get; } = BuiltInPrison.Renovations();
    public JailActivityConfig[] Activities { get; } = BuiltInPrison.Activities();
    public int[] CellCapacities { get; } = BuiltInPrison.CellCapacities();
    public double[] CellPrices { get; } = BuiltInPrison.CellPrices();
    public GateCellConfig[] Gates { get; } = BuiltInGates.All();
    public ProductLineStaticCeil[] Lines { get; } = BuiltInLines.All();
    public ProductLineTargetLvConfig[] Milestones { get; } = BuiltInLines.Milestones();
    public double[,] LevelIncomes { get; } = BuiltInLineLevels.Incomes();
    public double[,] LevelPrices { get; } = BuiltInLineLevels.Prices();
}
