namespace Korva.Game;

/// <summary>The tables of <see cref="StaticData"/>.</summary>
public enum ConfigType { std_language }
