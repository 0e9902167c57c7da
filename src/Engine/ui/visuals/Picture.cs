namespace Korva.Engine;

/// <summary>Shows a drawing from the resources, or what a camera sees.</summary>
public sealed class Picture(string? sprite = null) : Visual
{
    /// <summary>The resource path of an SVG drawing, such as "Sprites/Icons/money"; without one nothing is drawn.</summary>
    public string? Sprite { get; set => Change(ref field, value); } = sprite;

    /// <summary>A camera with a <see cref="Camera.PictureSize"/>, shown in place of the sprite.</summary>
    public Camera? Camera { get; set => Change(ref field, value); }

    /// <summary>Fills the rectangle instead of keeping the drawing's proportions.</summary>
    public bool Stretches { get; set => Change(ref field, value); }
}
