namespace Korva.Engine;

/// <summary>A mask: what is under its object can be seen and pressed only inside the object's rectangle.</summary>
public sealed class Clipper : Behaviour
{
    public float Radius { get; init; }

    protected override void OnEnable() => _ = Object.Rect;
}
