namespace Korva.Engine;

/// <summary>What a finger did in this frame. A cancelled touch ends without being a tap.</summary>
public enum TouchPhase { Began, Moved, Held, Ended, Cancelled }
