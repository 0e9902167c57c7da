namespace Korva.Game;

/// <summary>What the canteen is for.</summary>
public sealed class canteenPanel : InfoPanel
{
    public const string PanelName = "canteenPanel";
}
