namespace Korva.Harness;

/// <summary>A scripted run met a logged error, a dead end, or a control that cannot be reached.</summary>
public sealed class ScenarioException(string message) : Exception(message);
