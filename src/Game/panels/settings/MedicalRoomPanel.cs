namespace Korva.Game;

/// <summary>What the infirmary is for.</summary>
public sealed class MedicalRoomPanel : InfoPanel
{
    public const string PanelName = "MedicalRoomPanel";
}
