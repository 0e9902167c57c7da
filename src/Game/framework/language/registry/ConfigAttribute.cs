namespace Korva.Game;

/// <summary>Says where a table's JSON text is packaged, and under which key <see cref="StaticData"/> keeps it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ConfigAttribute(string assetPath, ConfigType type) : Attribute
{
    public string AssetPath { get; } = assetPath;
    public ConfigType CType { get; } = type;
}
