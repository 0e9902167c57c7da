namespace Korva.Content;

/// <summary>The six special officers in navy and the six escaped prisoners in their own loud clothes, in id order.</summary>
public static class CaptureCast
{
    private static readonly Colour Navy = Staff.UniformBlue;

    public static readonly IReadOnlyList<Figure> Officers =
    [
        // The eager rookie
        Plain(Officer(Physique.Average, Skins.Fair, Hats.Peaked(Navy, Paints.Ink), Hairstyles.Sides(Hairstyles.Ginger), Faces.Grin)),

        // The former postwoman, with her satchel strap
        Officer(Physique.Slim, Skins.Tan, Hats.Cap(Paints.Red, Navy), Hairstyles.Bunches(Hairstyles.Brown, Paints.Red), Faces.Smile).Wearing(Trims.Band(Paints.Red, 0.3f, 0.05f)),

        // The doorway
        Plain(Officer(Physique.Burly, Skins.Deep, Hats.Helmet(Navy, Paints.Yellow), Faces.Beard(Hairstyles.Black), Faces.Brows(Hairstyles.Black, 0.04f), Faces.Smirk)),

        // The headmistress
        Officer(Physique.Slight, Skins.Pale, Hairstyles.Bob(Hairstyles.Silver), Faces.Glasses(Paints.Purple), Faces.Brows(Hairstyles.Silver, 0.05f), Faces.Smile).Wearing(Trims.Scarf(Paints.Purple)),

        // The sniffer
        Plain(Officer(Physique.Stocky, Skins.Olive, Hats.Brimmed(0x8A6A4E, Paints.Ink), Hairstyles.Tufts(Hairstyles.Black), Faces.Moustache(Hairstyles.Black), Faces.Grin)),

        // The captain, caped and starred
        Officer(Physique.Average, Skins.Brown, Hats.Peaked(Paints.White, Paints.Yellow), Hairstyles.Curls(Hairstyles.Black, Paints.Yellow), Faces.Shades(Paints.Ink), Faces.Smirk).Wearing(Trims.Cape(Paints.Red)),
    ];

    public static readonly IReadOnlyList<Figure> Fugitives =
    [
        // Spoons, who tunnels with the cutlery
        Fugitive(Physique.Stocky, Skins.Fair, new(0xE07B39, 0x6B5B45, Paints.Ink, Trims.Stripes(Paints.Ink)) { LongSleeves = true },
            Hats.Beanie(Paints.Ink, 0x4B4F5C), Faces.Beard(Hairstyles.Brown), Faces.Grin),

        // The countess who is not one
        Fugitive(Physique.Slim, Skins.Pale, new(Paints.Purple, Paints.Ink, Paints.Yellow, Trims.Stole(0xF4E7F8), Trims.Skirt(Paints.Purple, 0.4f)) { LongSleeves = true },
            Hairstyles.Bob(Hairstyles.Blond), Faces.Earrings(Paints.Brass), Faces.Smirk),

        // The gentle heavy who took the cash machine
        Fugitive(Physique.Burly, Skins.Olive, new(0x59B35A, 0x3E5A8E, Paints.Walnut, Trims.Belt(Paints.Walnut)) { Sleeves = Colour.Clear },
            Hairstyles.Mohawk(Paints.Orange), Faces.Brows(Hairstyles.Black, 0.03f), Faces.Grin),

        // The granny with the forty-foot scarf
        Fugitive(Physique.Slight, Skins.Fair, new(Paints.Pink, 0x8B6FA8, Paints.Ink, Trims.Scarf(Paints.Teal), Trims.Skirt(Paints.Pink)) { LongSleeves = true },
            Hairstyles.Tufts(Hairstyles.Silver), Faces.Glasses(Paints.Brass), Faces.Smile),

        // The mime
        Fugitive(Physique.Slim, Skins.Pale, new(Paints.White, Paints.Ink, Paints.Ink, Trims.Stripes(Paints.Ink)) { Sleeves = Paints.Ink, LongSleeves = true },
            Hats.Beanie(Paints.Ink, Paints.Red), Faces.Mask(Paints.White), Faces.Smile),

        // The doctor with her plans for the Moon
        Fugitive(Physique.Average, Skins.Brown, new(Paints.White, Paints.Teal, Paints.Ink, Trims.Buttons(Paints.Ink), Trims.Emblem(Paints.Yellow)) { LongSleeves = true },
            Hairstyles.Curls(0x4A3B7A, Paints.Teal), Faces.Glasses(Paints.Ink), Faces.Grin),
    ];

    private static FigureLook Officer(Physique physique, Colour skin, params Action<Shape>[] features) =>
        new(physique, skin, Staff.Uniform, [Faces.Eyes, .. features]);

    private static Figure Wearing(this FigureLook look, Action<Shape> extra) =>
        new(look with { Clothes = look.Clothes with { Trims = [.. look.Clothes.Trims, extra] } });

    private static Figure Plain(FigureLook look) => new(look);

    private static Figure Fugitive(Physique physique, Colour skin, Clothes own, params Action<Shape>[] features) =>
        new(new FigureLook(physique, skin, own, [Faces.Eyes, .. features]));
}
