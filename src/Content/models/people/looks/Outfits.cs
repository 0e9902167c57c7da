/*
 * Names the outfits and maps all but Own to clothes; Figure fills in Own from the look's personal
 * clothes. The names and the jumpsuit must stay above the map, which reads them as it is
 * initialised.
 */
namespace Korva.Content;

/// <summary>The outfits that every prisoner owns, and the clothes that are the same for all of them.</summary>
public static class Outfits
{
    public static readonly Outfit Own = new("Own"), Uniform = new("Uniform"), Towel = new("Towel"), Bathrobe = new("Bathrobe");
    public static readonly Outfit Choir = new("Choir"), Sport = new("Sport");

    public static readonly Clothes Jumpsuit = new(0xFF8420, 0xF27414, Paints.White, Trims.Neckline(Paints.White), Trims.NumberPatches);

    /// <summary>
    /// Sport sets Sleeves to Clear for bare arms, since null would take the colour of the top. Its
    /// Trims replace the jumpsuit's whole list, so the number patches are named again and the
    /// neckline is gone.
    /// </summary>
    public static IReadOnlyDictionary<Outfit, Clothes> PrisonIssue { get; } = new Dictionary<Outfit, Clothes>
    {
        [Uniform] = Jumpsuit,
        [Towel] = new(Colour.Clear, Colour.Clear, Paints.Blue, Trims.Skirt(Paints.White, 0.3f), Trims.Band(Paints.Water, 0.14f, 0.08f)),
        [Bathrobe] = new(Paints.Glass, Colour.Clear, Paints.Pink, Trims.Skirt(Paints.Glass), Trims.Belt(Paints.White)) { LongSleeves = true },
        [Choir] = new(Paints.White, 0xF27414, Paints.White, Trims.Skirt(Paints.White), Trims.Stole(Paints.Purple)) { LongSleeves = true },
        [Sport] = Jumpsuit with { Top = Paints.Red, Sleeves = Colour.Clear, Trims = [Trims.NumberPatches, Trims.Band(Paints.White, 0.05f)] },
    };
}
