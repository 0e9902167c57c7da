/*
 * Draws flat pictures into the caller's frame, each from an outline cut to a common thickness or
 * from a few boxes and discs. The colour passed in fills the main figure, while details such as
 * hubs, flanges and stars keep fixed paints. A caller that needs an Action of Shape alone, as
 * Clutter.Signboard does, wraps the call and supplies the colour. Cylinders stand along y, so a
 * picture that wants a disc facing the viewer opens a frame pitched by 90 first.
 */
namespace Korva.Content;

/// <summary>The picture on each trade's signboard, about one unit across, lying in the plane z = 0 and facing +z.</summary>
internal static class Emblems
{
    private const float Depth = 0.06f;

    /// <summary>
    /// The points follow the edge in order, from the left of the collar down and round to its dip;
    /// a point put out of order would make the outline cross itself.
    /// </summary>
    public static void Shirt(Shape s, Colour c) => s.Cutout(Vector3.Zero, Depth, c,
        new(-0.2f, 0.42f), new(-0.5f, 0.25f), new(-0.38f, 0), new(-0.26f, 0.08f), new(-0.26f, -0.42f), new(0.26f, -0.42f),
        new(0.26f, 0.08f), new(0.38f, 0), new(0.5f, 0.25f), new(0.2f, 0.42f), new(0, 0.3f));

    public static void Saw(Shape s, Colour c)
    {
        s.Cutout(new Vector3(0.1f, 0, 0), Depth, c, Shape.Star(12, 0.42f, 0.34f));
        s.Cylinder(new Vector3(0.1f, 0, 0.02f), 0.1f, 0.05f, Paints.White, 8);
        using (s.At(new Vector3(0.1f, 0, 0.02f), pitch: 90))
            s.Cylinder(Vector3.Zero, 0.08f, 0.06f, Paints.White, 8);
    }

    public static void Drop(Shape s, Colour c) => s.Cutout(Vector3.Zero, Depth, c,
        new(0, 0.48f), new(0.22f, 0.12f), new(0.3f, -0.12f), new(0.2f, -0.34f), new(0, -0.42f), new(-0.2f, -0.34f),
        new(-0.3f, -0.12f), new(-0.22f, 0.12f));

    public static void Spool(Shape s, Colour c)
    {
        s.Box(new Vector3(0, 0, 0), new Vector3(0.46f, 0.56f, Depth), c);
        // The flanges start at 0.34 - 0.06 = 0.28, just where the thread's half height ends, and
        // their greater depth makes them stand out from it.
        foreach (float y in (ReadOnlySpan<float>)[-0.34f, 0.34f])
            s.Box(new Vector3(0, y, 0), new Vector3(0.7f, 0.12f, Depth * 1.5f), Paints.Walnut);
        // At z 0.05 the needle's centre is ahead of the flanges, whose front is at 0.045.
        s.Beam(new Vector3(0.1f, -0.3f, 0.05f), new Vector3(0.5f, 0.45f, 0.05f), 0.04f, 0.04f, Paints.Steel);
    }

    public static void Wrench(Shape s, Colour c) => s.Cutout(Vector3.Zero, Depth, c,
        new(-0.42f, -0.3f), new(0.08f, 0.2f), new(0.05f, 0.38f), new(0.2f, 0.48f), new(0.28f, 0.32f), new(0.38f, 0.38f),
        new(0.44f, 0.2f), new(0.3f, 0.06f), new(0.14f, 0.1f), new(-0.32f, -0.4f));

    public static void Bell(Shape s, Colour c)
    {
        s.Cutout(Vector3.Zero, Depth, c, new(-0.4f, -0.3f), new(-0.28f, -0.18f), new(-0.24f, 0.22f), new(-0.1f, 0.36f),
            new(0.1f, 0.36f), new(0.24f, 0.22f), new(0.28f, -0.18f), new(0.4f, -0.3f));
        // The clapper's centre is below the bell's lower edge at -0.3, so most of it shows.
        s.Ball(new Vector3(0, -0.38f, 0), 0.09f, c, 6);
        s.Ring(new Vector3(0, 0.42f, 0), 0.08f, 0.03f, c, 8);
    }

    public static void Bricks(Shape s, Colour c)
    {
        for (int row = 0; row < 3; row++)
        {
            // Rows 0 and 2 hold three bricks at -0.3, 0 and 0.3; row 1 holds two, shifted by half
            // a step to -0.15 and 0.15, which makes the bond.
            for (int i = 0; i < 3 - (row % 2); i++)
                s.Box(new Vector3(((i - 1) * 0.3f) + (row % 2 * 0.15f), (row - 1) * 0.22f, 0), new Vector3(0.27f, 0.18f, Depth), c);
        }
    }

    public static void Target(Shape s, Colour c)
    {
        // The pitch turns +y towards the viewer, so heights below act as layers: each disc starts
        // where the one beneath ends, at 0, 0.06 and 0.07.
        using (s.At(Vector3.Zero, pitch: 90))
        {
            s.Cylinder(Vector3.Zero, 0.45f, Depth, c, 14);
            s.Cylinder(new Vector3(0, Depth, 0), 0.32f, 0.01f, Paints.White, 14);
            s.Cylinder(new Vector3(0, Depth + 0.01f, 0), 0.18f, 0.01f, c, 12);
        }
    }

    public static void Book(Shape s, Colour c)
    {
        // One page is drawn and mirrored across x = 0. Its inner edge is at 0.22 - 0.2 = 0.02, so
        // the pages leave a gap of 0.04, which the white spine fills.
        s.Mirrored(m => m.Cutout(new Vector3(0.22f, 0, 0), Depth, c, new(-0.2f, -0.25f), new(0.2f, -0.3f), new(0.22f, 0.3f), new(-0.2f, 0.35f)));
        s.Box(new Vector3(0, 0, 0.02f), new Vector3(0.04f, 0.6f, Depth), Paints.White);
    }

    public static void Flask(Shape s, Colour c) => s.Cutout(Vector3.Zero, Depth, c,
        new(-0.08f, 0.45f), new(-0.08f, 0.12f), new(-0.38f, -0.38f), new(0.38f, -0.38f), new(0.08f, 0.12f), new(0.08f, 0.45f));

    public static void Ball(Shape s, Colour c)
    {
        using (s.At(Vector3.Zero, pitch: 90))
            s.Cylinder(Vector3.Zero, 0.42f, Depth, c, 14);
        s.Box(new Vector3(0, 0, 0.04f), new Vector3(0.84f, 0.04f, 0.02f), Paints.Ink);
        s.Box(new Vector3(0, 0, 0.04f), new Vector3(0.04f, 0.84f, 0.02f), Paints.Ink);
    }

    /// <summary>A spade and a star: something is coming.</summary>
    public static void Soon(Shape s, Colour c)
    {
        s.Cutout(new Vector3(-0.15f, 0, 0), Depth, c, new(-0.05f, 0.45f), new(0.05f, 0.45f), new(0.05f, -0.05f),
            new(0.18f, -0.1f), new(0.12f, -0.42f), new(-0.12f, -0.42f), new(-0.18f, -0.1f), new(-0.05f, -0.05f));
        // The star keeps its yellow whatever colour is passed, and sits right of the handle so
        // that the two do not overlap.
        s.Cutout(new Vector3(0.25f, 0.15f, 0), Depth, Paints.Yellow, Shape.Star(5, 0.22f, 0.1f));
    }
}
