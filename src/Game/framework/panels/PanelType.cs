namespace Korva.Game;

/// <summary>The panels that can be opened by folder and type instead of by name.</summary>
public enum PanelType { GuideJailActivity1, GuideGateUpgrade2 }
