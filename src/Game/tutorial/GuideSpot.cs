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

        // The relay follows a real button that may have moved this frame; bring it there first, whichever of the two
        // behaviours runs first, so that the hole never lies a frame behind over what the button left.
        shown.Get<GuideAim>()?.Follow();
        UiRect rect = Object.Rect, relayRect = shown.Rect;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.Offset = relayRect.Offset;
        rect.Size = relayRect.Size + new Vector2(2 * Margin);
    }
}
