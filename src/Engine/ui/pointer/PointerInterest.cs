namespace Korva.Engine;

/// <summary>The kinds of pointer event that a listener takes.</summary>
[Flags]
public enum PointerInterest { None = 0, Presses = 1, Drags = 2, Wheel = 4 }
