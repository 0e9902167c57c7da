namespace Korva.Content;

/// <summary>
/// Hats, about the middle of the head. They sit tipped back, so that the camera above still sees the eyes; a cap, whose
/// crown hides the head's from every camera even as the head tips back, is marked as covering it. A beanie's or a
/// helmet's rim may show a sliver of the forehead's edge to a close-up when the head tips far back, so they are not.
/// </summary>
public static class Hats
{
    public static Action<Shape> Beanie(Colour colour, Colour cuff) => Tipped(shape => shape
        .Loft(Anatomy.HeadSize, cuff, [new(1.11f, 0.17f), new(1.11f, 0.32f)])
        .Loft(Anatomy.HeadSize, colour, [new(1.11f, 0.32f), new(0.88f, 0.52f), new(0.4f, 0.62f)])
        .Ball(new(0, 0.68f, 0), 0.13f, cuff, sides: 5));

    /// <summary>An officer's cap with a badge.</summary>
    public static Action<Shape> Peaked(Colour colour, Colour band) => Tipped(shape =>
    {
        shape.Loft(Anatomy.HeadSize, band, [new(1.08f, 0.18f), new(1.08f, 0.32f)]);
        shape.Loft(Anatomy.HeadSize, colour, [new(1.06f, 0.32f), new(1.24f, 0.48f), new(0.8f, 0.56f)]);
        Peak(shape, Paints.Ink, 0.17f);
        shape.Spot(new(0, 0.38f, 0.505f), 0.2f, 0.23f, Paints.Yellow, sides: 5);
    });

    public static Action<Shape> Cap(Colour colour, Colour peak) => CrownCover.Of(Tipped(shape =>
    {
        shape.Loft(Anatomy.HeadSize, colour, [new(1.09f, 0.18f), new(1.06f, 0.36f), new(0.62f, 0.53f)]);
        Peak(shape, peak, 0.26f);
    }));

    /// <summary>A hat with a brim all round; <paramref name="brim"/> is its radius.</summary>
    public static Action<Shape> Brimmed(Colour colour, Colour band, float height = 0.36f, float brim = 0.64f) => Tipped(shape => shape
        .Lathe(default, [new(0.4f, 0.24f), new(brim, 0.29f), new(0.4f, 0.3f)], colour)
        .Loft(Anatomy.HeadSize, band, [new(0.98f, 0.28f), new(0.95f, 0.41f)])
        .Loft(Anatomy.HeadSize, colour, [new(0.95f, 0.41f), new(0.8f, 0.28f + height)]));

    public static Action<Shape> Helmet(Colour colour, Colour stripe) => Tipped(shape => shape
        .Loft(Anatomy.HeadSize, stripe, [new(1.22f, 0.17f), new(1.12f, 0.26f)], drop: 0.12f)
        .Loft(Anatomy.HeadSize, colour, [new(1.12f, 0.26f), new(0.96f, 0.48f), new(0.5f, 0.6f)]));

    public static Action<Shape> Toque(Colour colour) => Tipped(shape => shape
        .Loft(Anatomy.HeadSize, colour.Darker(0.06f), [new(1.07f, 0.2f), new(0.92f, 0.56f)])
        .Ball(new(0, 0.72f, 0), new Vector3(0.58f, 0.28f, 0.54f), colour, sides: 8));

    /// <summary>A doctor's band and mirror.</summary>
    public static void HeadMirror(Shape shape) => shape
        .Loft(Anatomy.HeadSize, Paints.White, [new(1.1f, 0.25f), new(1.1f, 0.33f)])
        .Rod(new(0.14f, 0.35f, 0.42f), new(0.14f, 0.37f, 0.48f), 0.14f, Paints.Chrome, sides: 7);

    private static void Peak(Shape shape, Colour colour, float length) => shape.Prism(new(0, 0.18f, 0.34f), 0.04f, colour,
        new(-0.42f, 0), new(0.42f, 0), new(0.26f, 0.09f + length), new(-0.26f, 0.09f + length));

    private static Action<Shape> Tipped(Action<Shape> draw) => shape =>
    {
        using (shape.At(new(0, 0.02f, 0.04f), pitch: -11))
            draw(shape);
    };
}
