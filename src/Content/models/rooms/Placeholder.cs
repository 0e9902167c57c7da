/*
 * Dresses a plot that has no working room yet and gives its bulky pieces obstacles. Build makes a
 * child object, shrinks the plot to a yard and places everything from the yard's edges, with z
 * growing from back to front. Pickets and Barrier work in the plot's coordinates, while Hut draws
 * about its own origin and needs the Shape moved first. The crate and hut positions serve both the
 * drawing and the obstacles, which keeps the two in step.
 */
namespace Korva.Content;

/// <summary>
/// A plot waiting for its line: raked earth inside a low picket fence, crates and cones, a striped barrier across the
/// way in, and a board with a spade and a star in the line's colour. A hovel adds the builders' hut.
/// </summary>
internal static class Placeholder
{
    /// <summary>
    /// Pickets finds a picket's number by dividing by the spacing. Steps of 0.5 add up exactly in a
    /// float; a spacing such as 0.3 would not, and the accent colours could slip.
    /// </summary>
    private const float FenceInset = 1.2f, PicketSpacing = 0.5f;

    public static SceneObject Build(SceneObject parent, string name, Plot room, Trade trade, bool hut)
    {
        SceneObject look = parent.AddChild(name);
        Plot yard = room.Inset(FenceInset);
        Vector3 crates = new(yard.East - 1.6f, Plot.FloorHeight, yard.Back + 1.4f), board = new(yard.X, Plot.FloorHeight, yard.Back + 1);
        Vector3 shed = new(yard.West + 2.6f, Plot.FloorHeight, yard.Back + 2.2f);
        look.Draw(s =>
        {
            s.Tile(new Vector3(yard.X, Plot.FloorHeight + 0.012f, yard.Z), yard.Width, yard.Depth, Paints.Sand.Darker(0.08f));
            // The furrows lie 0.008 above the sand, so the two surfaces don't flicker through each
            // other.
            for (float z = yard.Back + 0.6f; z < yard.Front; z += 1.3f)
                s.Tile(new Vector3(yard.X, Plot.FloorHeight + 0.02f, z), yard.Width - 0.6f, 0.12f, Paints.Sand.Darker(0.2f));
            Pickets(s, yard, trade.Accent);
            using (s.At(crates))
                Clutter.CrateStack(s, Paints.Cardboard);
            using (s.At(crates + new Vector3(-1.8f, 0, 2.6f), 30))
                Clutter.Crate(s, Paints.Pine);
            using (s.At(board))
                Clutter.Signboard(s, trade.Accent, shape => Emblems.Soon(shape, trade.Accent), 1.8f);
            for (int i = 0; i < 3; i++)
            {
                using (s.At(new Vector3(yard.X - 2 + (i * 2), Plot.FloorHeight, yard.Front - 0.6f)))
                    Clutter.Cone(s);
            }

            Barrier(s, new Vector3(yard.X, Plot.FloorHeight, yard.Front));
            if (hut)
            {
                using (s.At(shed))
                    Hut(s, trade.Accent);
            }
        });

        look.Add(new Obstacle(crates + new Vector3(0.4f, 0.5f, 0), new Vector3(2.2f, 1, 1.2f)));
        // Uses the same flag as the drawing, so a plot without a hut keeps that corner free. The
        // size matches Hut's 3 by 2.4 floor and its walls of 2, and the centre is raised by half
        // that height.
        if (hut)
            look.Add(new Obstacle(shed + new Vector3(0, 1, 0), new Vector3(3, 2, 2.4f)));
        return look;
    }

    /// <summary>
    /// The front side is split around an opening 5 wide, centred on yard.X, which Barrier fills;
    /// the yard must therefore be wider than 5.
    /// </summary>
    private static void Pickets(Shape s, Plot yard, Colour accent)
    {
        (Vector3 From, Vector3 To)[] sides =
        [
            (new(yard.West, 0, yard.Back), new(yard.East, 0, yard.Back)), (new(yard.East, 0, yard.Back), new(yard.East, 0, yard.Front)),
            (new(yard.West, 0, yard.Back), new(yard.West, 0, yard.Front)),
            (new(yard.West, 0, yard.Front), new(yard.X - 2.5f, 0, yard.Front)), (new(yard.X + 2.5f, 0, yard.Front), new(yard.East, 0, yard.Front)),
        ];
        Vector3 lift = new(0, Plot.FloorHeight, 0);
        foreach ((Vector3 from, Vector3 to) in sides)
        {
            float length = Vector3.Distance(from, to);
            s.Beam(from + lift + new Vector3(0, 0.45f, 0), to + lift + new Vector3(0, 0.45f, 0), 0.06f, 0.08f, Paints.White);
            // Pickets start at each side's first corner, and the last may stop short: a side of
            // 7.2 ends with one at 7.
            for (float at = 0; at <= length; at += PicketSpacing)
            {
                Vector3 foot = Vector3.Lerp(from, to, at / length) + lift;
                // Every fourth picket takes the accent, so colour returns at 0, 2, 4 and so on
                // along a side.
                s.Block(foot, new Vector3(0.1f, 0.62f, 0.1f), (int)(at / PicketSpacing) % 4 == 0 ? accent : Paints.White);
            }
        }
    }

    private static void Barrier(Shape s, Vector3 centre)
    {
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            s.Block(centre + new Vector3(side * 2.3f, 0, 0), new Vector3(0.5f, 0.1f, 0.4f), Paints.Ink);
        // Eight boards as wide as their step join into one striped bar from -2.4 to 2.4, just
        // inside the fence's opening.
        for (int i = 0; i < 8; i++)
            s.Box(centre + new Vector3(-2.1f + (i * 0.6f), 0.85f, 0), new Vector3(0.6f, 0.22f, 0.08f), i % 2 == 0 ? Paints.Red : Paints.White);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            s.Rod(centre + new Vector3(side * 2.3f, 0, 0), centre + new Vector3(side * 2.3f, 1, 0), 0.05f, Paints.Iron);
    }

    /// <summary>The builders' hut: open towards the camera, so nothing hides under a roof.</summary>
    private static void Hut(Shape s, Colour accent)
    {
        s.Block(Vector3.Zero, new Vector3(3, 0.12f, 2.4f), Paints.Walnut);
        s.Block(new Vector3(0, 0, -1.1f), new Vector3(3, 2, 0.16f), Paints.Pine, 0.03f);
        s.Block(new Vector3(1.42f, 0, 0), new Vector3(0.16f, 2, 2.4f), Paints.Pine, 0.03f);
        s.Block(new Vector3(-1.42f, 0, -0.6f), new Vector3(0.16f, 1.2f, 1.2f), Paints.Pine, 0.03f);
        // The roof covers z -1.25 to 0.85 while the floor runs on to 1.2, leaving the front strip
        // uncovered.
        s.Box(new Vector3(0.1f, 2.05f, -0.2f), new Vector3(3.3f, 0.1f, 2.1f), accent, 0.03f);
        s.Block(new Vector3(0.4f, 0.12f, -0.7f), new Vector3(1.6f, 0.8f, 0.6f), Paints.Oak, 0.03f);
        s.Box(new Vector3(0.4f, 0.95f, -0.7f), new Vector3(1, 0.04f, 0.5f), Paints.White);
        s.Cylinder(new Vector3(-0.3f, 0.92f, -0.7f), 0.1f, 0.16f, Paints.Red, 8);
    }
}
