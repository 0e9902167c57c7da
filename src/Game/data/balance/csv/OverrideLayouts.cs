/*
 * Ties the cells of the balance resources to their places in the given BalanceTables. The columns
 * hold references to array elements rather than copies, so OverrideTable.Read writes straight into
 * the tables and Write gives their present values through the same layout. CSVHelper uses it on
 * the running game's tables to load them, and on a new set to produce the built-in texts.
 */
namespace Korva.Game;

/// <summary>Which cell of the sixteen balance resources holds which value of the tables.</summary>
internal sealed class OverrideLayouts(BalanceTables tables)
{
    // The built-in times have one entry more, for a level that is never reached.
    private const int TimeLevels = ProductLineConfig.MaxTimeLv + 1;
    /// <summary>
    /// Indexes run from 0 to MaxLineLv, both included, so LevelIncomes and LevelPrices need that
    /// many entries for each line.
    /// </summary>
    private const int LineLevels = ProductLineConfig.MaxLineLv + 1;

    /// <summary>In the order in which they are read.</summary>
    public OverrideTable[] All() =>
    [
        new("RemovalNumerical", "renovation",
            OverrideColumn.Of("price", JailConfig.MaxConstructLv, i => ref tables.Renovations[i + 1].reConstructCost),
            OverrideColumn.Of("income factor", JailConfig.MaxConstructLv, i => ref tables.Renovations[i + 1].rewardAdditionRatio)),
        new("EntranceUPCost", "from level", PerGate(gate => gate.upgradeGateCost)),
        new("EntranceSpeed", "level", PerGate(gate => gate.prisonerRate)),
        new("EntranceBuildCost", "gate", OverrideColumn.Of("price", tables.Gates.Length, i => ref tables.Gates[i].buildCost)),
        new("CellNumerical", "level", OverrideColumn.Of("capacity", tables.CellCapacities), OverrideColumn.Of("next level", tables.CellPrices)),
        new("CapitalConstructionNumerical", "security level",
            OverrideColumn.Of("arrivals a minute", tables.SecurityLevels.Length, i => ref tables.SecurityLevels[i].prisonerRate),
            OverrideColumn.Of("next level", tables.SecurityLevels.Length - 1, i => ref tables.SecurityLevels[i].upgradeLvCost)),
        new("LineUnlockCost", "line", OverrideColumn.Of("price", tables.Lines.Length, i => ref tables.Lines[i].unlockCoin)),
        new("PermanentOneNumerical", "effect level", PerLine(line => line.diamondForRewardAddtion)),
        new("PermanentTwoNumerical", "line", OverrideColumn.Of("diamonds", tables.Lines.Length, i => ref tables.Lines[i].diamondForCutTime)),
        new("LineTimes", "speed level",
            tables.Lines.Where(line => line.restTime is not null).Select(line => OverrideColumn.Of(line.nameOfLine, line.restTime!, TimeLevels))),
        new("LineProcess", "speed level", PerLine(line => line.baseTime, TimeLevels)),
        new("LineTimeUpCost", "from speed level", PerLine(line => line.timeUpgradeCost)),
        new("LineAddCost", "bench",
            tables.Lines.Select((line, no) => OverrideColumn.Of(line.nameOfLine, line.lineAddCost, ProductLineConfig.maxLineNumArr[no] - 1)))
        {
            // Row 1 is skipped on reading and written as zeros, so the first price stands in row
            // 2: 2 - 1 - 1 gives index 0.
            FreeRows = 1,
        },
        new("LineLevelEarnings", "milestone",
            tables.Lines.Select((line, no) => OverrideColumn.Of(line.nameOfLine, tables.Milestones[no].rewardAdditionTimes))),
        new("LineOutPutTime", "level", PerLine(tables.LevelIncomes)),
        new("LineLevelCost", "from level", PerLine(tables.LevelPrices)),
    ];

    /// <summary>
    /// Each column is as long as its gate's array; where lengths differ, the shorter columns are
    /// filled with 0 on writing and those cells are ignored on reading.
    /// </summary>
    private IEnumerable<OverrideColumn> PerGate<T>(Func<GateCellConfig, T[]> values) where T : INumber<T> =>
        tables.Gates.Select((gate, id) => OverrideColumn.Of($"gate {id + 1}", values(gate)));

    /// <summary>
    /// Without a count the column covers the whole array; a count such as TimeLevels leaves out
    /// what lies beyond it.
    /// </summary>
    private IEnumerable<OverrideColumn> PerLine<T>(Func<ProductLineStaticCeil, T[]> values, int? count = null) where T : INumber<T> =>
        tables.Lines.Select(line => OverrideColumn.Of(line.nameOfLine, values(line), count));

    /// <summary>
    /// The line's place in tables.Lines is the first index and the level the second: the second
    /// line's cell in row 3 is values[1, 2].
    /// </summary>
    private IEnumerable<OverrideColumn> PerLine(double[,] values) =>
        tables.Lines.Select((line, no) => OverrideColumn.Of(line.nameOfLine, LineLevels, level => ref values[no, level]));
}
