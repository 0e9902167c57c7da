namespace Korva.Engine;

/// <summary>A finger on the screen, in pixels from the bottom left. The left mouse button is finger 0.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, TouchPhase Phase)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
