namespace Korva.Content;

/// <summary>The clutter of the later trades, each drawn on its foot at the origin and facing +z.</summary>
internal static class MoreTradeProps
{
    public static void TyreStack(Shape s)
    {
        // Centres rise by 0.24 from 0.14 to 0.86, and odd tyres shift 0.02 in x so that the stack
        // looks hand-piled.
        for (int i = 0; i < 4; i++)
            s.Ring(new Vector3(0.02f * (i % 2), 0.14f + (i * 0.24f), 0), 0.34f, 0.12f, Paints.Rubber, 10, 5);
    }

    public static void OilDrums(Shape s)
    {
        Clutter.Barrel(s, Paints.Red);
        // The first drum keeps the origin, so the pair reaches out towards +x and isn't centred on
        // its foot.
        using (s.At(new Vector3(0.85f, 0, 0.1f)))
            Clutter.Barrel(s, Paints.Blue);
    }

    public static void ToolChest(Shape s)
    {
        s.Block(Vector3.Zero, new Vector3(1.2f, 1, 0.6f), Paints.Red, 0.05f);
        // Drawer strips sit at heights 0.2, 0.42, 0.64 and 0.86, below the chest's top at 1. Their
        // z of 0.31 puts them just in front of its face at 0.3.
        for (int i = 0; i < 4; i++)
            s.Box(new Vector3(0, 0.2f + (i * 0.22f), 0.31f), new Vector3(1, 0.03f, 0.02f), Paints.Chrome);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            s.Cylinder(new Vector3(side * 0.5f, 0, 0.2f), 0.06f, 0.08f, Paints.Rubber, 6);
    }

    public static void Pew(Shape s)
    {
        Clutter.Bench(s, Paints.Walnut, 2.4f);
        s.Box(new Vector3(0, 0.75f, -0.22f), new Vector3(2.4f, 0.6f, 0.06f), Paints.Walnut, 0.02f);
    }

    public static void Candles(Shape s)
    {
        s.Block(Vector3.Zero, new Vector3(1.2f, 0.8f, 0.5f), Paints.Purple, 0.04f);
        s.Box(new Vector3(0, 0.8f, 0), new Vector3(1.3f, 0.05f, 0.6f), Paints.Cream);
        // i % 3 gives heights of 0.2, 0.28, 0.36, 0.2 and 0.28. The flame's offset repeats that
        // term, so it stays 0.1 above its candle's top; change both together.
        for (int i = 0; i < 5; i++)
        {
            Vector3 foot = new(-0.45f + (i * 0.22f), 0.82f, 0);
            s.Cylinder(foot, 0.05f, 0.2f + (i % 3 * 0.08f), Paints.Cream, 6);
            // The scope holds the flame alone, so the wax keeps its ordinary look.
            using (s.Glowing())
                s.Ball(foot + new Vector3(0, 0.3f + (i % 3 * 0.08f), 0), new Vector3(0.04f, 0.08f, 0.04f), Paints.Yellow, 5);
        }
    }

    public static void Organ(Shape s)
    {
        s.Block(Vector3.Zero, new Vector3(1.6f, 0.9f, 0.6f), Paints.Walnut, 0.04f);
        // Pipe heights step up to a flat middle: 0.6, 0.9, 1.2, 1.2, 1.2, 0.9, 0.6. The test for
        // less than 2 caps the centre, which would otherwise reach 1.5.
        for (int i = 0; i < 7; i++)
            s.Cylinder(new Vector3(-0.66f + (i * 0.22f), 0.9f, -0.1f), 0.08f, 0.6f + (MathF.Abs(i - 3) < 2 ? 0.6f : (3 - MathF.Abs(i - 3)) * 0.3f), Paints.Brass, 6);
        s.Box(new Vector3(0, 0.8f, 0.32f), new Vector3(1.2f, 0.06f, 0.2f), Paints.White);
    }

    public static void BrickPallet(Shape s)
    {
        s.Block(Vector3.Zero, new Vector3(1.2f, 0.14f, 1), Paints.Pine);
        for (int row = 0; row < 4; row++)
        {
            // Bricks are 0.02 smaller than their pitch in x and y, which leaves visible joints.
            // The parity of row + i tints every other brick, as on a chessboard.
            for (int i = 0; i < 3; i++)
                s.Block(new Vector3((i - 1) * 0.38f, 0.14f + (row * 0.2f), 0), new Vector3(0.36f, 0.18f, 0.9f), Paints.Brick.Mix(Paints.Orange, (row + i) % 2 * 0.2f));
        }
    }

    public static void CementBags(Shape s)
    {
        for (int i = 0; i < 5; i++)
        {
            // Bags 0 to 2 lie on the floor at x -0.5, 0 and 0.5. Bags 3 and 4 lie at -0.25 and
            // 0.25, over the joints, raised by one bag's height of 0.22.
            Vector3 at = new(i < 3 ? (i - 1) * 0.5f : (i - 3.5f) * 0.5f, i < 3 ? 0 : 0.22f, i % 2 * 0.05f);
            s.Box(at + new Vector3(0, 0.11f, 0), new Vector3(0.46f, 0.22f, 0.7f), Paints.Concrete.Lighter(0.2f), 0.06f);
        }

        s.Cone(new Vector3(1.1f, 0, 0), 0.5f, 0.45f, Paints.Sand, 0.08f, 9);
    }

    public static void Wheelbarrow(Shape s)
    {
        s.Taper(new Vector3(0, 0.35f, 0), new Vector2(0.5f, 0.7f), new Vector2(0.7f, 1), 0.35f, Paints.Green);
        // The wheel is a rod only 0.1 long, lying across the barrow, so its thickness makes the
        // disc.
        s.Rod(new Vector3(-0.05f, 0.2f, 0.55f), new Vector3(0.05f, 0.2f, 0.55f), 0.2f, Paints.Rubber, 8);
        s.Rod(new Vector3(-0.3f, 0.5f, -0.3f), new Vector3(-0.35f, 0.6f, -0.9f), 0.03f, Paints.Iron);
        s.Rod(new Vector3(0.3f, 0.5f, -0.3f), new Vector3(0.35f, 0.6f, -0.9f), 0.03f, Paints.Iron);
    }

    public static void TargetStand(Shape s)
    {
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            s.Rod(new Vector3(side * 0.4f, 0, -0.2f), new Vector3(side * 0.3f, 1.4f, 0), 0.04f, Paints.Pine);
        // Only the emblem is scaled, about a point just in front of where the legs lean together.
        using (s.At(new Vector3(0, 1.2f, 0.05f), scale: 1.3f))
            Emblems.Target(s, Paints.Red);
    }

    /// <summary>Foam-dart blasters in sweet colours on a pegboard: weaponry that wouldn't scare a cat.</summary>
    public static void ToyRack(Shape s)
    {
        s.Block(Vector3.Zero, new Vector3(1.8f, 1.5f, 0.12f), Paints.White, 0.03f);
        Colour[] toys = [Paints.Orange, Paints.Teal, Paints.Yellow, Paints.Purple];
        for (int i = 0; i < 4; i++)
        {
            // Two columns by two rows: i % 2 picks x -0.4 or 0.4, and the whole-number division i
            // / 2 picks y 0.45 or 1. Toy 3 hangs at (0.4, 1).
            Vector3 at = new((i % 2 * 0.8f) - 0.4f, 0.45f + (i / 2 * 0.55f), 0.1f);
            s.Cutout(at, 0.1f, toys[i], new(-0.3f, 0.05f), new(0.3f, 0.05f), new(0.3f, 0.15f), new(-0.3f, 0.15f), new(-0.3f, 0.05f));
            // The grip borrows the next toy's colour; the remainder brings the last one back to
            // orange.
            s.Box(at + new Vector3(-0.15f, 0, 0), new Vector3(0.1f, 0.22f, 0.1f), toys[(i + 1) % 4]);
            s.Rod(at + new Vector3(0.3f, 0.1f, 0), at + new Vector3(0.42f, 0.1f, 0), 0.04f, Paints.Green);
        }
    }

    public static void Bookcase(Shape s) =>
        Clutter.Shelf(s, Paints.Walnut, 1.8f, 2, Paints.Red, Paints.Navy, Paints.Green, Paints.Yellow, Paints.Cream, Paints.Teal);

    public static void Globe(Shape s)
    {
        s.Cylinder(Vector3.Zero, 0.25f, 0.05f, Paints.Walnut, 8);
        s.Rod(Vector3.Zero, new Vector3(0, 0.8f, 0), 0.03f, Paints.Brass);
        // The ball's lowest point is 0.75, a little under the rod's top at 0.8, so no gap shows
        // between them.
        s.Ball(new Vector3(0, 1.05f, 0), 0.3f, Paints.Water, 10);
        s.Ball(new Vector3(0.12f, 1.12f, 0.18f), new Vector3(0.15f, 0.12f, 0.1f), Paints.Green, 6);
    }

    public static void LabCabinet(Shape s)
    {
        s.Block(Vector3.Zero, new Vector3(1.4f, 1.7f, 0.55f), Paints.White, 0.04f);
        s.Box(new Vector3(0, 1.15f, 0.28f), new Vector3(1.2f, 0.9f, 0.02f), Paints.Glass);
        Colour[] liquids = [Paints.Green, Paints.Teal, Paints.Pink];
        for (int i = 0; i < 3; i++)
            s.Cylinder(new Vector3(-0.4f + (i * 0.4f), 0.95f, 0.05f), 0.1f, 0.3f, liquids[i], 6);
        s.Box(new Vector3(0, 0.35f, 0.28f), new Vector3(1.2f, 0.5f, 0.02f), Paints.Steel);
    }

    public static void GasBottles(Shape s)
    {
        Colour[] bottles = [Paints.Green, Paints.Blue, Paints.Yellow];
        for (int i = 0; i < 3; i++)
        {
            Vector3 foot = new((i - 1) * 0.35f, 0, 0);
            // The bottle's height of 1.2 is also where its valve starts, so the two figures must
            // change together.
            s.Cylinder(foot, 0.15f, 1.2f, bottles[i], 8, 0.06f);
            s.Cylinder(foot + new Vector3(0, 1.2f, 0), 0.05f, 0.12f, Paints.Chrome, 6);
        }
    }

    public static void BallRack(Shape s)
    {
        s.Block(Vector3.Zero, new Vector3(1.2f, 0.06f, 0.5f), Paints.Iron);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            s.Block(new Vector3(side * 0.58f, 0, 0), new Vector3(0.05f, 0.9f, 0.5f), Paints.Iron);
        for (int i = 0; i < 6; i++)
            s.Ball(new Vector3(-0.4f + (i % 3 * 0.4f), 0.3f + (i / 3 * 0.4f), 0), 0.18f, Paints.Orange, 8);
    }

    public static void Bleacher(Shape s)
    {
        // Each step stands on the floor, 0.4 higher and 0.5 further back than the last. The whole
        // runs from z 0.25 to -1.25, so the origin lies under the front step, not the middle.
        for (int step = 0; step < 3; step++)
            s.Block(new Vector3(0, 0, -step * 0.5f), new Vector3(3, 0.4f + (step * 0.4f), 0.5f), step % 2 == 0 ? Paints.Blue : Paints.White, 0.03f);
    }
}
