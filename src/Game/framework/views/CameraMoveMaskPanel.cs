namespace Korva.Game;

/// <summary>Marks the panel that covers the interface while the camera flies.</summary>
public sealed class CameraMoveMaskPanel : Behaviour;
