namespace Korva.Game;

/// <summary>Keeps its object facing the main camera's position.</summary>
public sealed class LookAtCamera : Behaviour
{
    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
            Object.LookAt(camera.Position);
    }
}
