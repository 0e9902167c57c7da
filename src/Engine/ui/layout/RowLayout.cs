namespace Korva.Engine;

/// <summary>Children from left to right.</summary>
public sealed class RowLayout() : LineLayout(axis: 0);
