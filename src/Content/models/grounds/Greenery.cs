/*
 * Draws plants into a Shape from a size and a pick number, with no random state, so the same input
 * gives the same plant. Each plant is drawn about the current origin, and the caller first opens a
 * scope that moves there. Grove does this for scattered points, letting one pick settle the kind,
 * turn and colours, while Grounds also calls the tree and bush methods directly for its woods.
 */
namespace Korva.Content;

/// <summary>Trees, bushes and flowers, low in triangles since there are many of them.</summary>
internal static class Greenery
{
    /// <summary>
    /// Pine reads entries 0 and 2 by position, so reordering these changes its colours.
    /// </summary>
    private static readonly Colour[] Leaves = [Paints.Leaf, 0x6CC04A, 0x4A9E55, 0x7FCB62];
    private static readonly Colour[] Flowers = [Paints.Yellow, Paints.Pink, Paints.White, Paints.Purple];

    public static void RoundTree(Shape s, float size, float pick)
    {
        // The factor makes close picks land on different colours: 0.3 gives 29, and 29 % 4 is
        // entry 1. Abs keeps the index from going negative.
        Colour leaf = Leaves[(int)MathF.Abs(pick * 97) % Leaves.Length];
        s.Rod(Vector3.Zero, new Vector3(0, 1.6f * size, 0), 0.18f * size, Paints.Walnut, 5);
        s.Ball(new Vector3(0, 2.3f * size, 0), new Vector3(1.3f, 1.15f, 1.3f) * size, leaf, 7, faceted: true);
        s.Ball(new Vector3(0.5f * size, 2.9f * size, 0.3f * size), 0.75f * size, leaf.Lighter(0.12f), 5, faceted: true);
    }

    public static void Pine(Shape s, float size, float pick)
    {
        Colour leaf = Leaves[2].Mix(Leaves[0], pick);
        s.Rod(Vector3.Zero, new Vector3(0, 0.9f * size, 0), 0.15f * size, Paints.Walnut, 5);
        // At size 1 this cone spans heights 0.7 to 2.5 and the next 1.7 to 3.3. The overlaps, also
        // with the trunk's top at 0.9, leave no gap.
        s.Cone(new Vector3(0, 0.7f * size, 0), 1.2f * size, 1.8f * size, leaf, 0, 7, faceted: true);
        s.Cone(new Vector3(0, 1.7f * size, 0), 0.85f * size, 1.6f * size, leaf.Lighter(0.1f), 0, 7, faceted: true);
    }

    public static void Bush(Shape s, float size, float pick)
    {
        Colour leaf = Leaves[(int)MathF.Abs(pick * 53) % Leaves.Length];
        s.Ball(new Vector3(0, 0.4f * size, 0), new Vector3(0.8f, 0.55f, 0.7f) * size, leaf, 6, faceted: true);
        // Bushes from Grove have picks of 0.7 and up, so they flower; those in the woods of
        // Grounds stay at 0.5 or below and don't.
        if (pick > 0.5f)
        {
            for (int i = 0; i < 3; i++)
                s.Ball(new Vector3((i - 1) * 0.4f * size, 0.85f * size, 0.45f * size), 0.1f, Flowers[i % Flowers.Length], 4);
        }
    }

    /// <summary>A patch of small flowers on the grass.</summary>
    public static void Flowerbed(Shape s, float pick)
    {
        s.Ball(new Vector3(0, 0.05f, 0), new Vector3(1.4f, 0.12f, 0.9f), Paints.Leaf.Darker(0.1f), 6, faceted: true);
        for (int i = 0; i < 6; i++)
        {
            // Steps of 1.05 radians, about a sixth of a turn, spread six flowers round an oval
            // inside the patch, and the pick turns the ring.
            float a = i * 1.05f + pick;
            s.Ball(new Vector3(MathF.Cos(a) * 0.9f, 0.18f, MathF.Sin(a) * 0.5f), 0.13f, Flowers[(i + (int)MathF.Abs(pick * 7)) % Flowers.Length], 4);
        }
    }

    /// <summary>A grove over a plot: mostly round trees, some pines and bushes, a few flowerbeds, none where a test says no.</summary>
    public static Shape Grove(this Shape s, Plot plot, float spacing, int seed, Func<Vector3, bool>? allowed = null)
    {
        foreach ((Vector3 point, float pick) in Scatter.Over(plot, spacing, seed))
        {
            if (allowed is not null && !allowed(point))
                continue;
            // Size hangs on the seed and the point's x in tenths, not on the pick or on earlier
            // points, so refusing one point leaves the size of the others alone.
            float size = 0.8f + (Scatter.Hash(seed, (int)(point.X * 10)) * 0.5f);
            // The scope must close before the next point, or the moves and turns would add up. A
            // pick of 0.25 turns the plant by 90 degrees.
            using (s.At(point, pick * 360))
            {
                if (pick < 0.5f)
                    RoundTree(s, size, pick);
                else if (pick < 0.7f)
                    Pine(s, size, pick);
                else if (pick < 0.9f)
                    Bush(s, size * 1.3f, pick);
                else
                    Flowerbed(s, pick);
            }
        }

        return s;
    }
}
