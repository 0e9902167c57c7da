/*
 * Holds the prisoners' looks as a list that other code indexes by build number. Each entry goes
 * through Inmate, which combines a physique, a skin, the prisoner's own clothes and drawn features
 * into a Figure. PrisonerFigure puts one of them on a scene object, and PeopleShowcase lines them
 * up.
 */
namespace Korva.Content;

/// <summary>The six prisoners, in the order of their builds.</summary>
public static class Inmates
{
    /// <summary>
    /// Reordering the entries changes who appears for a given build. The count matters too:
    /// PrisonerFigure divides the build by it to stagger the animators, so build 3 of 6 gets 0.5.
    /// </summary>
    public static readonly IReadOnlyList<Figure> Builds =
    [
        // The chancer
        Inmate(Physique.Average, Skins.Fair, new(Paints.Teal, 0x4A6FB5, Paints.White, Trims.Emblem(Paints.Yellow)),
            Hairstyles.Quiff(Hairstyles.Brown), Faces.Grin),

        // The gentle giant
        Inmate(Physique.Burly, Skins.Olive,
            new(Paints.White, 0x55683E, Paints.Walnut, Trims.Belt(Paints.Walnut), Trims.Neckline(Skins.Olive)) { Sleeves = Colour.Clear },
            Hairstyles.Mohawk(0x2FC5C0), Faces.Beard(Hairstyles.Black), Faces.Brows(Hairstyles.Black, 0.02f), Faces.Grin),

        // The cat burglar
        Inmate(Physique.Slim, Skins.Pale, new(Paints.White, Paints.Ink, Paints.Red, Trims.Stripes(Paints.Ink)) { Sleeves = Paints.Ink, LongSleeves = true },
            Hats.Beanie(0xE0434B, 0xFF7A78), Hairstyles.Sides(Hairstyles.Black), Faces.Mask(Paints.Ink), Faces.Smirk),

        // The card sharp
        Inmate(Physique.Slight, Skins.Brown, new(Paints.Purple, Paints.White, Paints.Yellow, Trims.Shirt(Paints.Yellow)) { LongSleeves = true },
            Hairstyles.Curls(0x43302F, Paints.Yellow), Faces.Earrings(Paints.Yellow), Faces.Grin),

        // The old forger
        Inmate(Physique.Stocky, Skins.Fair,
            new(0x5BA85A, 0x8A6A4E, Paints.Ink, Trims.Shirt(Paints.Cream), Trims.BowTie(Paints.Red)) { LongSleeves = true },
            Hairstyles.Tufts(Hairstyles.Silver), Faces.Glasses(Paints.Walnut), Faces.Moustache(Hairstyles.Silver)),

        // The getaway driver
        Inmate(Physique.Slight, Skins.Pale, new(0xF2649B, 0x6FA8DC, Paints.White, Trims.Band(Paints.White, 0.24f, 0.11f)),
            Hairstyles.Bunches(Hairstyles.Blond, Paints.Blue), Faces.Smile),
    ];

    /// <summary>
    /// Eyes go in front of the given features, so an entry must not list them again.
    /// </summary>
    private static Figure Inmate(Physique physique, Colour skin, Clothes own, params Action<Shape>[] features) =>
        new(new FigureLook(physique, skin, own, [Faces.Eyes, .. features]) { Changes = Outfits.PrisonIssue });
}
