/*
 * Draws facial features as flat outlines and small solids just in front of the face, in the head's
 * own coordinates. Features without options are plain methods, and the others are factories that
 * capture a colour and return the drawing action; both go into a FigureLook, and Anatomy.Head runs
 * them in turn. Visibility rests on the depth of each layer, so a changed offset must be checked
 * against the features it may overlap.
 */
namespace Korva.Content;

/// <summary>Eyes, mouths and what goes round them, about the middle of the head. Each kind has its own depth, so any mix layers well.</summary>
public static class Faces
{
    /// <summary>
    /// With the face at 0.4 these come to 0.408, 0.42 and 0.436: lenses lie behind the pupils,
    /// while shades and patches lie in front of them.
    /// </summary>
    private const float Paint = Anatomy.FaceDepth + 0.008f, Inked = Paint + 0.012f, Worn = Inked + 0.016f;
    private const float EyeX = 0.16f, EyeY = 0.05f;

    private static readonly Colour Pupil = 0x252033, Lips = 0x7A2E35;

    public static void Eyes(Shape shape)
    {
        // A loop rather than Mirrored, because both highlights sit to the same side of their
        // pupils, at x + 0.018; mirroring would flip one of them.
        foreach (float x in (float[])[-EyeX, EyeX])
        {
            shape.Spot(new(x, EyeY, Inked), 0.125f, 0.19f, Pupil, sides: 8);
            shape.Spot(new(x + 0.018f, EyeY + 0.04f, Inked + 0.005f), 0.05f, 0.06f, Colour.White, sides: 4);
        }
    }

    public static void Smile(Shape shape) =>
        shape.Mark(Worn + 0.02f, Lips, new(-0.11f, -0.15f), new(0.11f, -0.15f), new(0.055f, -0.215f), new(-0.055f, -0.215f));

    public static void Grin(Shape shape) => shape
        .Mark(Worn + 0.02f, Lips, new(-0.15f, -0.135f), new(0.15f, -0.135f), new(0.08f, -0.25f), new(-0.08f, -0.25f))
        .Mark(Worn + 0.025f, Colour.White, new(-0.13f, -0.145f), new(0.13f, -0.145f), new(0.1f, -0.19f), new(-0.1f, -0.19f));

    /// <summary>
    /// Drawn without Mirrored since it is lopsided: the corner at +x is at -0.135, the other at
    /// -0.18.
    /// </summary>
    public static void Smirk(Shape shape) =>
        shape.Mark(Worn + 0.02f, Lips, new(-0.08f, -0.18f), new(0.14f, -0.135f), new(0.08f, -0.21f), new(-0.04f, -0.215f));

    /// <summary>A positive <paramref name="frown"/> lowers their inner ends.</summary>
    public static Action<Shape> Brows(Colour colour, float frown = 0) => shape => shape.Mirrored(side => side.Mark(Worn, colour,
        new(0.07f, 0.17f - frown), new(0.26f, 0.17f + frown), new(0.26f, 0.225f + frown), new(0.07f, 0.225f - frown)));

    /// <summary>
    /// Each half starts at x = 0, so the two meet without a gap. Its depth of 0.466 puts it over
    /// the lips at 0.456 and the grin's teeth at 0.461.
    /// </summary>
    public static Action<Shape> Moustache(Colour colour) => shape => shape.Mirrored(side =>
        side.Mark(Worn + 0.03f, colour, new(0, -0.085f), new(0.13f, -0.09f), new(0.25f, -0.2f), new(0, -0.17f)));

    public static Action<Shape> Beard(Colour colour) => shape =>
    {
        // Moved forward by 0.12, the front reaches 0.33 + 0.12 = 0.45, which clears the face at
        // 0.4 yet stays behind the lips at 0.456.
        using (shape.At(new(0, 0, 0.12f)))
            shape.Loft(new(0.97f, 0.66f), colour, [new(0.55f, -0.52f), new(1, -0.3f), new(1, -0.11f), new(0.85f, -0.1f)]);
    };

    /// <summary>
    /// The frames reach 0.165 from centres at 0.16, so they just overlap at the nose and need no
    /// bridge. The lens, at 0.413, leaves the pupils at 0.42 in view.
    /// </summary>
    public static Action<Shape> Glasses(Colour frame) => shape => shape.Mirrored(side => side
        .Spot(new(EyeX, EyeY, Paint), 0.33f, 0.33f, frame, sides: 8)
        .Spot(new(EyeX, EyeY, Paint + 0.005f), 0.25f, 0.25f, 0xEAF8FF, sides: 8));

    public static Action<Shape> Shades(Colour lens) => shape => shape.Mirrored(side => side
        .Mark(Worn, lens, new(0, 0.15f), new(0.32f, 0.15f), new(0.28f, -0.04f), new(0.07f, -0.04f), new(0, 0.08f))
        .Mark(Worn + 0.005f, lens.Lighter(0.6f), new(0.17f, 0.12f), new(0.23f, 0.12f), new(0.14f, 0)));

    /// <summary>A burglar's mask, to go with <see cref="Eyes"/>.</summary>
    public static Action<Shape> Mask(Colour colour) => shape => shape
        .Loft(Anatomy.HeadSize, colour, [new(1.015f, -0.07f), new(1.015f, 0.19f)])
        .Mirrored(side => side.Spot(new(EyeX, EyeY, Paint + 0.005f), 0.24f, 0.23f, Colour.White));

    /// <summary>
    /// Only the eye at -x is covered. The strap shares the patch's depth and colour, so their
    /// overlap doesn't show.
    /// </summary>
    public static void EyePatch(Shape shape) => shape
        .Spot(new(-EyeX, EyeY, Worn), 0.24f, 0.24f, Pupil)
        .Mark(Worn, Pupil, new(-0.29f, 0.03f), new(0.2f, 0.24f), new(0.1f, 0.24f), new(-0.29f, 0.08f));

    public static Action<Shape> Earrings(Colour colour) => shape =>
        shape.Mirrored(side => side.Ball(new(0.5f, -0.2f, 0.06f), 0.07f, colour, sides: 3));
}
