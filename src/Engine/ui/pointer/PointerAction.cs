namespace Korva.Engine;

/// <summary>What the pointer did. A click follows the release of a press that stayed on its widget and did not become a drag.</summary>
public enum PointerAction { Down, Up, Click, Leave, DragStart, Drag, DragEnd, Wheel }
