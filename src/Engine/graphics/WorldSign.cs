namespace Korva.Engine;

/// <summary>Something flat that hangs at its object's place and always faces the camera. It grows with its object's scale.</summary>
public abstract class WorldSign : Listed<WorldSign>
{
    /// <summary>Multiplies the sign's own colours; its opacity fades the whole sign.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>A shift to the right and upwards as the camera sees it, in world units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The point of the sign that hangs at its place: (0, 0) is the bottom left corner, (1, 1) the top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Higher orders are drawn over lower ones; within one order, nearer signs over farther ones.</summary>
    public int Order { get; set; }

    /// <summary>When false, things that stand in front of the sign hide it.</summary>
    public bool OverWorld { get; set; } = true;
}
