namespace Korva.Engine;

/// <summary>The look of a <see cref="Plate"/>, in canvas units. Border and lip lie inside its rectangle, the shadow outside.</summary>
public sealed record PlateStyle(Colour Face, float Radius = 0)
{
    public static PlateStyle Plain { get; } = new(Colour.White);

    /// <summary>When set, the face shades from <see cref="Face"/> at the top to this.</summary>
    public Colour? FaceBottom { get; init; }

    public Colour Border { get; init; }
    public float BorderWidth { get; init; }

    /// <summary>The thick edge under the face; it gives way while a <see cref="Button"/> on or above the plate is pressed.</summary>
    public Colour Lip { get; init; }

    public float LipHeight { get; init; }

    /// <summary>The opacity of a white sheen over the upper half of the face.</summary>
    public float Gloss { get; init; }

    public Colour Shadow { get; init; }
    public float ShadowBlur { get; init; }

    /// <summary>How far below the plate its shadow falls.</summary>
    public float ShadowDrop { get; init; }
}
