namespace Korva.Content;

/// <summary>
/// Everything that sets one person apart. <paramref name="Features"/> are drawn about the middle of the head: pick them
/// from <see cref="Hairstyles"/>, <see cref="Hats"/> and <see cref="Faces"/>, or draw new ones.
/// </summary>
public sealed record FigureLook(Physique Physique, Colour Skin, Clothes Clothes, params Action<Shape>[] Features)
{
    /// <summary>Something always carried in the left hand, drawn about the grip with the arm hanging.</summary>
    public Action<Shape>? Carried { get; init; }

    /// <summary>What it wears for each outfit that a rule may ask for.</summary>
    public IReadOnlyDictionary<Outfit, Clothes> Changes { get; init; } = new Dictionary<Outfit, Clothes>();
}
