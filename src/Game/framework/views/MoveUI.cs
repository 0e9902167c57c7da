namespace Korva.Game;

/// <summary>Keeps a label, anchored to the middle of the canvas, over an object of the world; it shrinks with distance.</summary>
public sealed class MoveUI : Behaviour
{
    private const float ReferenceDistance = 10;

    /// <summary>The followed object.</summary>
    public SceneObject? go { get; set; }

    public required UiRect pos { get; init; }

    /// <summary>The label's width when the object is 10 units in front of the camera.</summary>
    public required float width { get; init; }

    /// <summary>The label's height at that distance.</summary>
    public required float height { get; init; }

    // Late, so that the label doesn't trail a frame behind the walker and the camera.
    protected override void OnLateFrame()
    {
        if (!go.Exists() || Camera.Main is not { } camera)
            return;

        Vector3 seen = camera.WorldToScreen(go.Position);
        pos.Offset = UiCanvas.FromPixel(seen.AsVector2());
        pos.Size = new Vector2(width, height) * ReferenceDistance / seen.Z;
    }
}
