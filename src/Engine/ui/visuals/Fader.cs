namespace Korva.Engine;

/// <summary>Fades or greys its object and everything under it.</summary>
public sealed class Fader : Behaviour
{
    public float Opacity { get; set; } = 1;
    public bool Greyed { get; set; }

    /// <summary>Scales the branch about its middle for the eye only: places and hit tests stay as they are.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>Lets the pointer pass through the whole branch.</summary>
    public bool IgnoresPointer { get; set; }

    protected override void OnEnable() => _ = Object.Rect;
}
