/*
 * Draws each piece of furniture into a Shape supplied by the caller, around an origin on the
 * floor. A Block or Cylinder is placed by its base, so heights stack: each part's y is the sum of
 * the heights below it, and changing one thickness means moving all that rests on it. The table's
 * public measures also fix where its benches and trays go, and Meal relies on the same tray
 * height.
 */
namespace Korva.Content;

/// <summary>The furniture of the car path's rooms, drawn in place: canteen tables and counter, infirmary beds, release desks.</summary>
internal static class RoomFurniture
{
    /// <summary>
    /// Offsets are from the table's centre line. The top ends at 0.65, so a tray 0.32 deep at 0.35
    /// stays on it (0.19 to 0.51), and a bench 0.35 deep at 0.95 starts at 0.775, clear of the
    /// edge.
    /// </summary>
    public const float TableLength = 3.2f, TableWidth = 1.3f, SeatOffset = 0.95f, TrayOffset = 0.35f;

    /// <summary>Where the seats on each side of a table stand along it.</summary>
    public static readonly IReadOnlyList<float> SeatsAlong = [-0.8f, 0.8f];

    /// <summary>
    /// Meal wraps round this list, but Counter indexes it directly for its three pots, so it needs
    /// at least three entries.
    /// </summary>
    private static readonly Colour[] Stews = [Paints.Orange, Paints.Yellow, Paints.Green];

    public static void Table(Shape shape)
    {
        // The legs reach 0.72 and the top adds 0.08, which gives the 0.8 the trays stand on;
        // plates and cups start at 0.83, on the tray.
        shape.Block(new(0, 0.72f, 0), new(TableLength, 0.08f, TableWidth), Paints.Pine, 0.04f);
        foreach (float x in (float[])[-TableLength / 2 + 0.2f, TableLength / 2 - 0.2f])
            shape.Block(new(x, 0, 0), new(0.12f, 0.72f, TableWidth - 0.3f), Paints.Walnut, 0.03f);
        foreach (float z in (float[])[-SeatOffset, SeatOffset])
        {
            shape.Block(new(0, 0.42f, z), new(TableLength, 0.07f, 0.35f), Paints.Red, 0.03f);
            shape.Block(new(0, 0, z), new(0.1f, 0.42f, 0.2f), Paints.Iron);
        }

        // A tray with an empty plate and a cup in front of each seat; the meal comes with the diner.
        foreach (float along in SeatsAlong)
        {
            foreach (float z in (float[])[-TrayOffset, TrayOffset])
            {
                shape.Block(new(along, 0.8f, z), new(0.45f, 0.03f, 0.32f), Paints.Teal, 0.01f);
                shape.Cylinder(new(along - 0.08f, 0.83f, z), 0.1f, 0.04f, Paints.White);
                shape.Cylinder(new(along + 0.14f, 0.83f, z), 0.05f, 0.12f, Paints.Orange);
            }
        }
    }

    /// <summary>A bowl of stew on a diner's tray, with a bread roll, from the tray's centre.</summary>
    public static void Meal(Shape shape, int helping)
    {
        // Only x and z are from the tray's centre; y is from the floor. The -0.08 and 0.83 match
        // the plate drawn by Table, so the bowl lands on it. Helping 4 gives 4 % 3 = 1, the yellow
        // stew; a negative helping would index out of range.
        shape.Cylinder(new(-0.08f, 0.83f, 0), 0.13f, 0.09f, Paints.White);
        shape.Cylinder(new(-0.08f, 0.92f, 0), 0.11f, 0.03f, Stews[helping % Stews.Length]);
        shape.Block(new(-0.05f, 0.95f, 0.02f), new(0.07f, 0.04f, 0.07f), Paints.Cream, 0.02f);
        shape.Block(new(0.12f, 0.83f, -0.1f), new(0.16f, 0.09f, 0.1f), Paints.Pine.Lighter(0.2f), 0.04f);
    }

    public static void Counter(Shape shape)
    {
        shape.Block(default, new(6, 1, 0.9f), Paints.Steel, 0.05f);
        shape.Block(new(0, 1, 0), new(6.1f, 0.06f, 1), Paints.Chrome, 0.03f);
        for (int pot = 0; pot < 3; pot++)
        {
            shape.Cylinder(new(-2 + (pot * 2), 1.06f, 0), 0.35f, 0.4f, Paints.Iron);
            // The stew tops out at 1.48, just over the pot's rim at 1.46, so it can be seen.
            shape.Cylinder(new(-2 + (pot * 2), 1.44f, 0), 0.3f, 0.04f, Stews[pot]);
        }

        shape.Block(new(0, 0, -1.6f), new(6, 2.2f, 0.5f), Paints.White, 0.05f);
        shape.Decal(new(0, 1.8f, -1.34f), 2, 0.4f, Paints.Red);
    }

    public static void SickBed(Shape shape)
    {
        shape.Block(new(0, 0, 0), new(1.1f, 0.55f, 2.3f), Paints.Chrome, 0.05f);
        shape.Block(new(0, 0.55f, 0), new(1f, 0.18f, 2.2f), Paints.White, 0.06f);
        // The blanket covers z from -0.5 to 1 and the pillow ends at -0.675, so the two don't
        // meet; the head end is towards -z.
        shape.Block(new(0, 0.73f, 0.25f), new(1.02f, 0.05f, 1.5f), Paints.Teal.Lighter(0.3f), 0.02f);
        shape.Block(new(0, 0.73f, -0.85f), new(0.6f, 0.12f, 0.35f), Paints.Cream, 0.05f);
        shape.Block(new(0, 0, -1.15f), new(1.1f, 1.1f, 0.08f), Paints.Chrome, 0.03f);
        shape.Block(new(0.9f, 0, -0.8f), new(0.45f, 0.7f, 0.45f), Paints.White, 0.05f);
        shape.Box(new(0.9f, 0.5f, -0.57f), new(0.18f, 0.18f, 0.02f), Paints.Red);
        shape.Cylinder(new(-0.75f, 0, -0.9f), 0.03f, 1.8f, Paints.Steel);
        shape.Block(new(-0.75f, 1.6f, -0.9f), new(0.2f, 0.3f, 0.08f), Paints.Glass, 0.03f);
    }

    public static void Desk(Shape shape)
    {
        shape.Block(default, new(2.4f, 1.05f, 0.9f), Paints.Oak, 0.05f);
        shape.Block(new(0, 1.05f, 0), new(2.5f, 0.06f, 1), Paints.Cream, 0.03f);
        shape.Box(new(-0.6f, 1.12f, -0.1f), new(0.4f, 0.02f, 0.3f), Paints.White);
        shape.Cylinder(new(0.5f, 1.08f, 0), 0.1f, 0.12f, Paints.Red);
        // Set 0.01 in front of the desk's face at z = -0.45, on the side away from the seat, so
        // the two surfaces don't coincide.
        shape.Decal(new(0, 0.6f, -0.46f), 1.2f, 0.3f, Paints.Green);
        shape.Block(new(0, 0, 1.1f), new(0.5f, 0.5f, 0.5f), Paints.Navy, 0.08f);
    }
}
