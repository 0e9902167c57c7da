namespace Korva.Engine;

/// <summary>An SVG picture in the world: a gauge, a bubble or an icon.</summary>
public sealed class WorldPicture(string path) : WorldSign
{
    /// <summary>The picture's resource path, such as "Sprites/World/ring".</summary>
    public string Path { get; set; } = path;

    /// <summary>Width and height in world units; the picture is stretched to them.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The share of the picture that is shown, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public PictureSweep Sweep { get; set; }
}
