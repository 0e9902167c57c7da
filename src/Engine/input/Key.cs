namespace Korva.Engine;

/// <summary>The keys that the game can ask about.</summary>
public enum Key { W, A, S, D, Backspace, Enter }
