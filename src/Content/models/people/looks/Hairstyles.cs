/*
 * Makes hair as actions that draw lofted shells, balls and lathed pieces around the head. Styles
 * that close over the crown build on Cover or a closed band and pass through Covering, which tells
 * Anatomy.Head to leave the crown out; the rest must stay unmarked, or the head would show a hole.
 */
namespace Korva.Content;

/// <summary>Hair, about the middle of the head. From the play camera it is most of what tells two people apart.</summary>
public static class Hairstyles
{
    public static readonly Colour Black = 0x332C3A, Brown = 0x7A4526, Ginger = 0xC8502A, Blond = 0xFFD65A, Silver = 0xEDEFF4;

    public static Action<Shape> Short(Colour colour) => Covering(shape => Cover(shape, colour, 0.62f));

    /// <summary>Only what shows under a hat.</summary>
    public static Action<Shape> Sides(Colour colour) => shape =>
    {
        // The drop lowers only the back, from 0.14 to -0.28, while the front edge stays up and, at
        // z 0.34, behind the face. The last ring has scale 1, so the top stays open for the hat or
        // the bald crown.
        using (shape.At(new(0, 0, -0.05f)))
            shape.Loft(new(0.95f, 0.78f), colour, [new(1, 0.14f), new(1, 0.26f)], drop: 0.42f);
    };

    public static Action<Shape> Quiff(Colour colour) => Covering(shape =>
    {
        Cover(shape, colour, 0.56f);
        using (shape.At(new(0.04f, 0.45f, 0.26f), pitch: -24, roll: 9))
            shape.Ball(default, new Vector3(0.34f, 0.18f, 0.33f), colour.Lighter(0.08f), sides: 6);
    });

    public static Action<Shape> Bob(Colour colour) => Covering(shape =>
    {
        Cover(shape, colour, 0.7f);
        shape.Mirrored(side => side.Taper(new(0.46f, -0.33f, -0.08f), new(0.2f, 0.62f), new(0.1f, 0.6f), 0.6f, colour));
    });

    public static Action<Shape> Bunches(Colour colour, Colour ribbon) => Covering(shape =>
    {
        Cover(shape, colour, 0.6f);
        shape.Mirrored(side =>
        {
            // The fringe, at 0.44, lies just in front of the hair shell, whose front is at 1.07 *
            // 0.4 = 0.428.
            side.Mark(0.44f, colour, new(0.02f, 0.31f), new(0.33f, 0.31f), new(0.33f, 0.14f));
            // The roll turns the piece's own up axis outward and down, so the greater heights
            // below lie further along the hanging bunch. The hair starts at 0.1, inside the ribbon
            // that ends at 0.12, which hides the joint.
            using (side.At(new(0.46f, 0.3f, -0.06f), roll: -138))
            {
                side.Lathe(default, [new(0.12f, -0.04f), new(0.12f, 0.12f)], ribbon, sides: 5);
                side.Lathe(default, [new(0.08f, 0.1f), new(0.2f, 0.28f), new(0, 0.62f)], colour, sides: 5);
            }
        });
    });

    /// <summary>
    /// The first shell is open on top; the band closes the crown with its last ring of 0.8, and
    /// starts at 0.25, below the 0.26 where the head ends.
    /// </summary>
    public static Action<Shape> Curls(Colour colour, Colour band) => Covering(shape => shape
        .Loft(Anatomy.HeadSize, colour, [new(1.06f, 0.27f), new(1.06f, 0.3f)], drop: 0.55f)
        .Loft(Anatomy.HeadSize, band, [new(1.09f, 0.25f), new(1.09f, 0.38f), new(0.8f, 0.4f)])
        .Ball(new(0, 0.55f, -0.1f), new Vector3(0.56f, 0.38f, 0.5f), colour, sides: 8));

    /// <summary>Bald on top, with a tuft over each ear.</summary>
    public static Action<Shape> Tufts(Colour colour) => shape =>
    {
        Sides(colour)(shape);
        shape.Mirrored(side => side.Ball(new(0.45f, 0.2f, -0.06f), new Vector3(0.2f, 0.19f, 0.33f), colour, sides: 5));
    };

    public static Action<Shape> Mohawk(Colour colour) => shape =>
    {
        for (int spike = 0; spike < 4; spike++)
        {
            // The pitches are 32, 2, -28 and -58 degrees, from the forehead to the back of the
            // head.
            using (shape.At(default, pitch: 32 - (spike * 30)))
                shape.Lathe(default, [new(0.19f, 0.33f), new(0, 0.78f)], colour, sides: 4);
        }
    };

    /// <summary>
    /// This must be the outermost wrapper: CrownCover.Covers looks at the delegate's own target, so
    /// another lambda around it would lose the mark.
    /// </summary>
    private static Action<Shape> Covering(Action<Shape> draw) => CrownCover.Of(draw);

    /// <summary>
    /// The first ring starts exactly where a covered head stops, so raising it would open a gap.
    /// The last, at 0.5, is under 0.9 and so closes the top. A drop of 0.62 takes the nape to
    /// -0.36.
    /// </summary>
    private static void Cover(Shape shape, Colour colour, float drop) =>
        shape.Loft(Anatomy.HeadSize, colour, [new(1.07f, Anatomy.CrownHidden), new(1.07f, 0.32f), new(0.88f, 0.44f), new(0.5f, 0.5f)], drop);
}
