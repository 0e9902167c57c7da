namespace Korva.Game;

/// <summary>One production line's prices and times.</summary>
public sealed class ProductLineStaticCeil
{
    /// <summary>The line's name in the tables; the player sees <see cref="ProductLineConfig.GetProductLineName"/>.</summary>
    public required string nameOfLine { get; init; }

    /// <summary>The price of building the line.</summary>
    public required double unlockCoin;

    /// <summary>The price of the n-th bench or station, at index n − 2.</summary>
    public required double[] lineAddCost { get; init; }

    /// <summary>Seconds of one work cycle, by time level.</summary>
    public required float[] baseTime { get; init; }

    /// <summary>Seconds of rest between two batches, by time level; null for a regular line.</summary>
    public required float[]? restTime { get; init; }

    /// <summary>The price of reaching time level t, at index t − 1.</summary>
    public required double[] timeUpgradeCost { get; init; }

    /// <summary>The diamond price of each level of the income effect.</summary>
    public required int[] diamondForRewardAddtion { get; init; }

    /// <summary>The percentage of extra income at each level of the income effect.</summary>
    public required int[] rewardAdditionRatio { get; init; }

    public required int diamondForCutTime;

    /// <summary>The percentage by which the time-cut effect shortens a cycle.</summary>
    public required int cutTimeRatio { get; init; }
}
