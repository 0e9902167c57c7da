namespace Korva.Game;

/// <summary>Marks an object of the scene.</summary>
public sealed class Second : Behaviour;
