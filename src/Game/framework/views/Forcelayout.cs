namespace Korva.Game;

/// <summary>Has its layout brought up to date in every frame without waiting for the frame's end.</summary>
public sealed class Forcelayout : Behaviour
{
    protected override void OnFrame() => Layout.Settle();
}
