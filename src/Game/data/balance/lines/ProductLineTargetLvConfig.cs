namespace Korva.Game;

/// <summary>One line's milestones: the shown levels, and the factor that each adds to the income.</summary>
public readonly record struct ProductLineTargetLvConfig(int[] targetLv, int[] rewardAdditionTimes);
