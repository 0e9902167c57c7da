namespace Korva.Engine;

/// <summary>A drawn rounded rectangle: a card, a button's face, a bar or, with no style, a plain sheet of its colour.</summary>
public sealed class Plate : Visual
{
    public Plate(PlateStyle? style = null)
    {
        Style = style ?? PlateStyle.Plain;
        BlocksPointer = true;
    }

    public PlateStyle Style { get; set => Change(ref field, value); }
}
