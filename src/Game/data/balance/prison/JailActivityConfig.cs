namespace Korva.Game;

/// <summary>A timed activity: its text key, price per second, length in minutes, and the percentage that it adds to arrivals.</summary>
public readonly record struct JailActivityConfig(string name, int costPerSec, int totalTime, int promoteRatio);
