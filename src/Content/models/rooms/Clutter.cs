/*
 * Builds props from primitive shapes in the caller's current frame: a caller first places that
 * frame with s.At, then calls one method here. Nothing is stored between calls, and sizes and
 * colours come from the arguments or the shared paints. CrateStack is composed from Crate, and
 * Signboard hands its frame on to a callback that draws the picture.
 */
namespace Korva.Content;

/// <summary>Small things that many rooms share, each drawn on its foot at the origin, facing +z.</summary>
internal static class Clutter
{
    public static void Crate(Shape s, Colour wood, float size = 0.9f)
    {
        s.Block(Vector3.Zero, new Vector3(size), wood, 0.05f);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The battens are 2% longer than the crate is wide, so those of neighbouring faces
            // meet round the corners.
            s.Box(new Vector3(0, size / 2, side * size / 2), new Vector3(size * 1.02f, 0.12f, 0.04f), wood.Darker(0.25f));
            s.Box(new Vector3(side * size / 2, size / 2, 0), new Vector3(0.04f, 0.12f, size * 1.02f), wood.Darker(0.25f));
        }
    }

    public static void CrateStack(Shape s, Colour wood)
    {
        Crate(s, wood);
        using (s.At(new Vector3(1, 0, 0.1f), 12))
            Crate(s, wood.Lighter(0.1f), 0.8f);
        // The foot at 0.9 is the top of the first crate, which takes Crate's default size; change
        // that default and this height must change too.
        using (s.At(new Vector3(0.3f, 0.9f, 0), -8))
            Crate(s, wood.Darker(0.05f), 0.7f);
    }

    public static void Barrel(Shape s, Colour colour)
    {
        // The profile is pairs of radius and height; it starts and ends at radius 0, which closes
        // the bottom and the lid.
        s.Lathe(Vector3.Zero, [new(0, 0), new(0.36f, 0), new(0.42f, 0.45f), new(0.36f, 0.9f), new(0, 0.9f)], colour, 10);
        foreach (float y in (ReadOnlySpan<float>)[0.2f, 0.7f])
            s.Ring(new Vector3(0, y, 0), 0.4f, 0.03f, Paints.Iron, 10);
    }

    /// <summary>A shelf unit whose boards carry blocks of the given colours: books, towels, tins.</summary>
    public static void Shelf(Shape s, Colour frame, float width, float height, params Colour[] goods)
    {
        const float depth = 0.5f;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            s.Block(new Vector3(side * width / 2, 0, 0), new Vector3(0.08f, height, depth), frame);
        // At least two boards, because the spacing below divides by boards - 1. A height of 1.8
        // gives 3 boards, at 0.08, 0.93 and 1.78.
        int boards = Math.Max(2, (int)(height / 0.55f));
        for (int board = 0; board < boards; board++)
        {
            float y = 0.08f + (board * (height - 0.1f) / (boards - 1));
            s.Box(new Vector3(0, y, 0), new Vector3(width, 0.05f, depth), frame.Lighter(0.1f));
            // The top board stays bare, as goods there would rise above the frame.
            if (board == boards - 1)
                continue;
            int count = (int)(width / 0.3f);
            for (int i = 0; i < count; i++)
            {
                // Heights run from 0.28 to 0.42 in a pattern fixed by board and place, so a shelf
                // looks the same each time it is drawn.
                float tall = 0.28f + (((board * 7) + (i * 3)) % 5 * 0.035f);
                // Needs at least one colour in goods, since the remainder by a zero length throws.
                Colour colour = goods[((board * 3) + i) % goods.Length];
                s.Block(new Vector3(-width / 2 + 0.2f + (i * (width - 0.3f) / count), y + 0.025f, 0), new Vector3(0.24f, tall, depth * 0.8f), colour);
            }
        }
    }

    public static void Plant(Shape s, float scale = 1)
    {
        s.Lathe(Vector3.Zero, [new(0, 0), new(0.22f * scale, 0), new(0.28f * scale, 0.42f * scale), new(0, 0.42f * scale)], Paints.Brick, 8);
        s.Ball(new Vector3(0, 0.75f * scale, 0), new Vector3(0.36f, 0.42f, 0.36f) * scale, Paints.Leaf, 7, faceted: true);
        s.Ball(new Vector3(0.15f, 1.05f * scale, 0.05f), 0.2f * scale, Paints.Leaf.Lighter(0.15f), 6, faceted: true);
    }

    public static void Bench(Shape s, Colour wood, float length = 2)
    {
        s.Block(new Vector3(0, 0.38f, 0), new Vector3(length, 0.08f, 0.45f), wood, 0.03f);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            s.Block(new Vector3(side * (length / 2 - 0.15f), 0, 0), new Vector3(0.08f, 0.38f, 0.4f), Paints.Iron);
    }

    public static void Cone(Shape s)
    {
        s.Block(Vector3.Zero, new Vector3(0.5f, 0.05f, 0.5f), Paints.Orange);
        s.Cone(new Vector3(0, 0.05f, 0), 0.2f, 0.6f, Paints.Orange, 0.03f, 8);
        // The cone has narrowed to a radius of about 0.12 at this height, so the band at 0.13 sits
        // just outside it.
        s.Ring(new Vector3(0, 0.33f, 0), 0.13f, 0.03f, Paints.White, 8);
    }

    /// <summary>A standing board on two posts, in a line's colour, with its trade's emblem on the face.</summary>
    public static void Signboard(Shape s, Colour board, Action<Shape> emblem, float height = 2.3f)
    {
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            s.Rod(new Vector3(side * 0.8f, 0, 0), new Vector3(side * 0.8f, height, 0), 0.06f, Paints.Iron);
        // The height is that of the board's centre, so its top edge is 0.65 higher; the posts end
        // inside its thickness.
        s.Box(new Vector3(0, height, 0), new Vector3(2.1f, 1.3f, 0.12f), board, 0.05f);
        s.Box(new Vector3(0, height, 0.04f), new Vector3(1.8f, 1.02f, 0.08f), Paints.White);
        // The white face ends at 0.04 + 0.04 = 0.08, so the emblem at 0.11 stands before it, and
        // the scale keeps a picture one unit high within the 1.02 of the face.
        using (s.At(new Vector3(0, height, 0.11f), scale: 0.85f))
            emblem(s);
    }
}
