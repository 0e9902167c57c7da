/*
 * Draws clothing details on to a Shape. NumberPatches draws at once; the other methods return an
 * action that draws when it is called, and composite trims join such actions with +, which runs
 * them from left to right. Flat details lie at one of two depths, Under and Over, so that one can
 * cover another, while Band, Skirt and Scarf wrap the torso's own outline at a given scale.
 */
namespace Korva.Content;

/// <summary>Details of clothes, drawn on an average torso about the hips; its flat runs from 0.05 to 0.5 above them.</summary>
public static class Trims
{
    /// <summary>
    /// The gap of 0.012 keeps a detail out of the plane of the patch or shirt behind it. As
    /// constants, these need ChestDepth to be one too.
    /// </summary>
    private const float Under = Anatomy.ChestDepth + 0.01f, Over = Under + 0.012f;

    /// <summary>A prisoner's number, small on the chest and large on the back.</summary>
    public static void NumberPatches(Shape shape)
    {
        shape.Decal(new(0.09f, 0.27f, Under), 0.19f, 0.12f, Paints.White).Decal(new(0.09f, 0.27f, Over), 0.13f, 0.04f, Paints.Ink);
        using (shape.At(default, yaw: 180))
        {
            shape.Decal(new(0, 0.3f, Under), 0.38f, 0.22f, Paints.White);
            // The outer digits are centred 0.105 from the middle one and are 0.07 wide, so the row
            // spans 0.28 of the 0.38 patch.
            for (int digit = -1; digit <= 1; digit++)
                shape.Decal(new(digit * 0.105f, 0.3f, Over), digit == 0 ? 0.04f : 0.07f, 0.13f, Paints.Ink);
        }
    }

    public static Action<Shape> Neckline(Colour colour) => shape => shape.Mark(Under, colour, new(-0.15f, 0.51f), new(0.15f, 0.51f), new(0, 0.33f));

    /// <summary>The shirt that shows between the sides of an open jacket.</summary>
    public static Action<Shape> Shirt(Colour colour) => shape => shape.Decal(new(0, 0.28f, Under), 0.22f, 0.46f, colour);

    public static Action<Shape> Band(Colour colour, float from, float height = 0.085f) => shape =>
        shape.Loft(Anatomy.TorsoSize, colour, [new(1.025f, from), new(1.025f, from + height)]);

    /// <summary>
    /// At the default height the bands end at 0.165, 0.33 and 0.495, which leaves gaps of 0.08 and
    /// stays within the flat.
    /// </summary>
    public static Action<Shape> Stripes(Colour colour) => Band(colour, 0.08f) + Band(colour, 0.245f) + Band(colour, 0.41f);

    /// <summary>
    /// The buckle spans 0.02 to 0.12, just as the band does.
    /// </summary>
    public static Action<Shape> Belt(Colour colour) =>
        Band(colour, 0.02f, 0.1f) + (shape => shape.Decal(new(0, 0.07f, Over), 0.13f, 0.1f, Paints.Brass));

    public static Action<Shape> Tie(Colour colour) => shape =>
        shape.Mark(Over, colour, new(0, 0.52f), new(0.07f, 0.24f), new(0, 0.15f), new(-0.07f, 0.24f));

    /// <summary>
    /// Each wing starts 0.02 past the centre line, so the mirrored pair overlaps as a knot.
    /// </summary>
    public static Action<Shape> BowTie(Colour colour) => shape =>
        shape.Mirrored(side => side.Mark(Over, colour, new(-0.02f, 0.4f), new(0.15f, 0.48f), new(0.15f, 0.32f)));

    public static Action<Shape> Badge(Colour colour) => shape => shape.Spot(new(-0.14f, 0.32f, Over), 0.13f, 0.15f, colour, sides: 5);

    public static Action<Shape> Emblem(Colour colour) => shape => shape.Spot(new(0, 0.26f, Over), 0.24f, 0.24f, colour);

    public static Action<Shape> Cross(Colour colour) => shape =>
        shape.Decal(new(0, 0.25f, Over), 0.22f, 0.075f, colour).Decal(new(0, 0.25f, Over), 0.075f, 0.22f, colour);

    public static Action<Shape> Buttons(Colour colour) => shape => shape.Mirrored(side =>
        side.Spot(new(0.09f, 0.35f, Over), 0.07f, 0.07f, colour, sides: 4).Spot(new(0.09f, 0.2f, Over), 0.07f, 0.07f, colour, sides: 4));

    public static Action<Shape> Epaulettes(Colour colour) => shape =>
        shape.Mirrored(side => side.Box(new(0.34f, 0.57f, 0), new(0.2f, 0.04f, 0.17f), colour));

    /// <summary>The part of a coat, a robe or a towel that hangs below the waist.</summary>
    public static Action<Shape> Skirt(Colour colour, float length = 0.26f) => shape =>
        shape.Loft(Anatomy.TorsoSize, colour, [new(1.24f, -length), new(1.02f, 0.14f)]);

    /// <summary>
    /// The panel's top edge, at 0.1, lies within the band, which runs from 0.04 to 0.125.
    /// </summary>
    public static Action<Shape> Apron(Colour colour) => Band(colour, 0.04f) + (shape =>
        shape.Face(Vector3.UnitZ, colour, new(-0.22f, 0.1f, Over), new(0.22f, 0.1f, Over), new(0.26f, -0.26f, 0.31f), new(-0.26f, -0.26f, 0.31f)));

    /// <summary>
    /// The strips reach up to 0.51, past the scarf's lower edge at 0.44, so the two join.
    /// </summary>
    public static Action<Shape> Stole(Colour colour) => Scarf(colour) + (shape =>
        shape.Mirrored(side => side.Decal(new(0.12f, 0.3f, Over), 0.12f, 0.42f, colour)));

    public static Action<Shape> Scarf(Colour colour) => shape => shape.Loft(Anatomy.TorsoSize, colour, [new(1.1f, 0.44f), new(0.9f, 0.62f)]);

    public static Action<Shape> Cape(Colour colour) => shape =>
        shape.Taper(new(0, -0.3f, -0.4f), new(0.9f, 0.04f), new(0.6f, 0.04f), 0.86f, colour, new(0, 0.16f));
}
