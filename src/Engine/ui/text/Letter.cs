using System.Text;

namespace Korva.Engine;

/// <summary>
/// One character of a text. Without a colour it takes its label's. Once flowed, <see cref="Place"/> is the left end of
/// its baseline in the label's own space.
/// </summary>
public record struct Letter(Rune Character, float Size, Colour? Colour, bool Heavy)
{
    public Vector2 Place { get; set; }
    public float Width { get; set; }
}
