/*
 * Builds each prop from plain solids, writing into the Shape it is given and keeping no state, so
 * the methods can be called in any order. They fit the prop actions that TradeRoom cycles through:
 * it moves the origin to a spot by a wall, turns it and scales it by 1.35, so sizes here are
 * before scaling. Its obstacle for a prop is a fixed 2.7 long, or 2 units here, whatever is drawn.
 */
namespace Korva.Content;

/// <summary>The clutter of the first trades, each drawn on its foot at the origin and facing +z.</summary>
internal static class TradeProps
{
    public static void LaundryBasket(Shape s)
    {
        // The profile goes, as radius and height, out along the base, up the outside, over a rim
        // 0.04 wide and down to an inner floor at 0.05, which leaves the basket hollow.
        s.Lathe(Vector3.Zero, [new(0, 0), new(0.34f, 0), new(0.42f, 0.55f), new(0.38f, 0.55f), new(0.3f, 0.05f), new(0, 0.05f)], Paints.Cream, 10);
        s.Ball(new Vector3(-0.1f, 0.55f, 0), new Vector3(0.22f, 0.12f, 0.2f), Paints.Blue, 6, faceted: true);
        s.Ball(new Vector3(0.12f, 0.58f, 0.05f), new Vector3(0.2f, 0.1f, 0.2f), Paints.Pink, 6, faceted: true);
    }

    public static void DryingRack(Shape s)
    {
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            s.Rod(new Vector3(side * 0.9f, 0, 0), new Vector3(side * 0.9f, 1.5f, 0), 0.04f, Paints.Steel);
        s.Rod(new Vector3(-0.95f, 1.45f, 0), new Vector3(0.95f, 1.45f, 0), 0.03f, Paints.Steel);
        Colour[] cloths = [Paints.White, Paints.Blue, Paints.Yellow, Paints.Pink];
        // Centres fall at -0.66, -0.22, 0.22 and 0.66, so cloths 0.36 wide hang 0.08 apart; their
        // tops reach 1.1 + 0.33 = 1.43, just inside the bar at 1.45.
        for (int i = 0; i < 4; i++)
            s.Box(new Vector3(-0.66f + (i * 0.44f), 1.1f, 0), new Vector3(0.36f, 0.66f, 0.03f), cloths[i]);
    }

    public static void TowelShelf(Shape s) => Clutter.Shelf(s, Paints.White, 1.6f, 1.5f, Paints.Water, Paints.White, Paints.Pink, Paints.Yellow);

    public static void LogPile(Shape s)
    {
        for (int row = 0; row < 3; row++)
        {
            for (int i = 0; i < 3 - row; i++)
            {
                // Rows of 3, 2 and 1 logs are each centred on x = 0: row 0 at -0.36, 0 and 0.36,
                // row 1 at -0.18 and 0.18, so an upper log lies over the gap between two below.
                float x = ((i - ((2 - row) / 2f)) * 0.36f), y = 0.18f + (row * 0.3f);
                s.Rod(new Vector3(x, y, -0.6f), new Vector3(x, y, 0.6f), 0.17f, Paints.Walnut, 7);
                s.Disc(new Vector3(x, y, 0.61f), 0.14f, Paints.Sand, 7);
            }
        }
    }

    public static void PlankStack(Shape s)
    {
        for (int i = 0; i < 6; i++)
            s.Block(new Vector3(0.02f * (i % 2), i * 0.1f, 0), new Vector3(1.8f, 0.09f, 0.6f), i % 2 == 0 ? Paints.Pine : Paints.Oak);
        s.Cone(new Vector3(1.1f, 0, 0.2f), 0.35f, 0.18f, Paints.Sand, 0.1f, 8);
    }

    public static void ToolBoard(Shape s)
    {
        s.Block(Vector3.Zero, new Vector3(1.8f, 1.6f, 0.1f), Paints.Cardboard);
        s.Beam(new Vector3(-0.6f, 0.6f, 0.08f), new Vector3(-0.6f, 1.3f, 0.08f), 0.06f, 0.06f, Paints.Walnut);
        s.Box(new Vector3(-0.6f, 1.3f, 0.1f), new Vector3(0.3f, 0.12f, 0.08f), Paints.Iron);
        s.Cutout(new Vector3(0.2f, 1, 0.09f), 0.03f, Paints.Steel, new(-0.3f, -0.1f), new(0.3f, -0.1f), new(0.3f, 0.1f), new(-0.3f, 0.2f));
        s.Ring(new Vector3(0.6f, 1.1f, 0.08f), 0.15f, 0.03f, Paints.Red, 8);
    }

    public static void Bucket(Shape s)
    {
        s.Lathe(Vector3.Zero, [new(0, 0), new(0.24f, 0), new(0.3f, 0.4f), new(0.26f, 0.4f), new(0.2f, 0.04f), new(0, 0.04f)], Paints.Pine, 10);
        // The wall widens from 0.24 to 0.3 over a height of 0.4, so it is about 0.258 at 0.12 and
        // 0.288 at 0.32; the hoops' radii follow it and must change with the profile.
        s.Ring(new Vector3(0, 0.12f, 0), 0.26f, 0.025f, Paints.Copper, 10);
        s.Ring(new Vector3(0, 0.32f, 0), 0.29f, 0.025f, Paints.Copper, 10);
        s.Disc(new Vector3(0, 0.33f, 0), 0.25f, Paints.Water, 10);
    }

    public static void Stool(Shape s)
    {
        s.Cylinder(new Vector3(0, 0.35f, 0), 0.25f, 0.07f, Paints.Pine, 10, 0.02f);
        for (int i = 0; i < 3; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.Tau / 3);
            s.Rod(new Vector3(sin * 0.22f, 0, cos * 0.22f), new Vector3(sin * 0.15f, 0.36f, cos * 0.15f), 0.03f, Paints.Oak);
        }
    }

    public static void SteamPipes(Shape s)
    {
        s.Pipe(0.09f, Paints.Copper, new(-0.9f, 0, 0), new(-0.9f, 1.6f, 0), new(0.9f, 1.6f, 0), new(0.9f, 0, 0));
        s.Cylinder(new Vector3(0, 1.45f, 0), 0.14f, 0.3f, Paints.Brass, 8);
        s.Disc(new Vector3(-0.9f, 0.9f, 0.1f), 0.14f, Paints.Red, 8);
    }

    public static void FabricRolls(Shape s)
    {
        Colour[] fabrics = [Paints.Pink, Paints.Purple, Paints.Teal, Paints.Yellow, Paints.Red];
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            s.Block(new Vector3(side * 0.9f, 0, 0), new Vector3(0.08f, 1.2f, 0.5f), Paints.Oak);
        for (int i = 0; i < 5; i++)
        {
            // Rolls 0 to 2 stack at the back at heights 0.3, 0.65 and 1.0; rolls 3 and 4 start
            // again at 0.3 in a front row.
            float y = 0.3f + ((i % 3) * 0.35f), z = i < 3 ? -0.1f : 0.15f;
            s.Rod(new Vector3(-0.85f, y, z), new Vector3(0.85f, y, z), 0.14f, fabrics[i], 8);
        }
    }

    public static void Mannequin(Shape s)
    {
        s.Cylinder(Vector3.Zero, 0.25f, 0.06f, Paints.Walnut, 8);
        s.Rod(Vector3.Zero, new Vector3(0, 1, 0), 0.04f, Paints.Walnut);
        s.Lathe(new Vector3(0, 0.95f, 0), [new(0, 0), new(0.2f, 0), new(0.24f, 0.2f), new(0.18f, 0.45f), new(0.26f, 0.68f), new(0.08f, 0.78f), new(0, 0.8f)], Paints.Cream, 10);
        s.Lathe(new Vector3(0, 1.15f, 0), [new(0, 0), new(0.3f, 0), new(0.24f, 0.3f), new(0, 0.3f)], Paints.Pink, 10);
    }

    public static void Spools(Shape s)
    {
        Colour[] threads = [Paints.Red, Paints.Blue, Paints.Yellow, Paints.Green];
        s.Block(Vector3.Zero, new Vector3(1, 0.7f, 0.6f), Paints.Oak, 0.04f);
        for (int i = 0; i < 4; i++)
        {
            Vector3 foot = new(-0.33f + (i * 0.22f), 0.7f, 0);
            s.Cylinder(foot, 0.08f, 0.22f, threads[i], 8);
            // The cap starts at 0.2, below the thread's top at 0.22, so the two meet without a
            // gap.
            s.Cylinder(foot + new Vector3(0, 0.2f, 0), 0.1f, 0.03f, Paints.Pine, 8);
        }
    }
}
