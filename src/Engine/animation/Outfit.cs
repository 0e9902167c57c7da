namespace Korva.Engine;

/// <summary>Names a set of clothes. Each figure's <see cref="Dresser"/> knows how they look on that figure.</summary>
public sealed record Outfit(string Name);
