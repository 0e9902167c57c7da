namespace Korva.Game;

/// <summary>Keeps the hole of an overlay's dark sheet on whichever of its stand-in buttons is shown, a little larger than it.</summary>
public sealed class GuideSpot : Behaviour
{
    public const float Margin = 16;

    public IReadOnlyList<SceneObject> Relays { get; init; } = [];

    protected override void OnLateFrame()
    {
        SceneObject? shown = Relays.FirstOrDefault(relay => relay.IsActive);
        if (shown is null)
        {
            Object.Rect.Size = Vector2.Zero;
            return;
        }

        UiRect rect = Object.Rect, relayRect = shown.Rect;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.Offset = relayRect.Offset;
        rect.Size = relayRect.Size + new Vector2(2 * Margin);
    }
}
