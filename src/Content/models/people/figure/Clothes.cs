namespace Korva.Content;

/// <summary>What a figure wears below the neck. A colour of <see cref="Colour.Clear"/> leaves the skin bare.</summary>
public sealed record Clothes(Colour Top, Colour Trousers, Colour Shoes, params Action<Shape>[] Trims)
{
    /// <summary>The colour of the sleeves, where it isn't that of the top.</summary>
    public Colour? Sleeves { get; init; }

    public bool LongSleeves { get; init; }
    public Colour Gloves { get; init; } = Colour.Clear;
}
