namespace Korva.Game;

/// <summary>Marks a fence model; it holds nothing and does nothing.</summary>
public sealed class Fence : Behaviour;
