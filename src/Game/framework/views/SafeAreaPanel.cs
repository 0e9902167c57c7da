namespace Korva.Game;

/// <summary>Anchors its rectangle to the whole screen; a desktop window has no notch to keep clear of.</summary>
public sealed class SafeAreaPanel : Behaviour
{
    protected override void OnCreate() => (Object.Rect.AnchorMin, Object.Rect.AnchorMax) = (Vector2.Zero, Vector2.One);
}
