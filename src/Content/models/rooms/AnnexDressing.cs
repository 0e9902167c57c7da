/*
 * Draws the furniture of three rooms into one Shape in a single pass, keeping no state. Each group
 * opens a local frame with s.At, set from its room's plot and the floor height, so coordinates
 * inside are offsets from the group's foot until the using block ends. Tables and boards are built
 * here, while buckets, crates and the shelf come from TradeProps and Clutter. The finish reaches
 * only the renovation table and the shelf's frame; the other colours are fixed.
 */
namespace Korva.Content;

/// <summary>
/// The annex at the back, which stands from the start: the renovation office with its plans and paint, the research
/// room with its desk and board, and the spare room full of stores. Kept to the walls, clear of the doors.
/// </summary>
internal static class AnnexDressing
{
    public static void Draw(Shape s, Finish finish)
    {
        Plot renovation = SitePlan.Renovation, research = SitePlan.Research, spare = SitePlan.SpareRoom;
        float y = Plot.FloorHeight;

        using (s.At(new Vector3(renovation.X, y, renovation.Back + 1.2f)))
        {
            s.Block(new Vector3(0, 0.8f, 0), new Vector3(3, 0.1f, 1.4f), finish.Trim, 0.03f);
            foreach (float x in (ReadOnlySpan<float>)[-1.3f, 1.3f])
                s.Block(new Vector3(x, 0, 0), new Vector3(0.12f, 0.8f, 1.2f), Paints.Iron);
            s.Box(new Vector3(0, 0.87f, 0), new Vector3(2.4f, 0.02f, 1.1f), Paints.Blue.Lighter(0.2f));
            for (int i = 0; i < 4; i++)
                s.Box(new Vector3(-0.8f + (i * 0.5f), 0.89f, 0), new Vector3(0.04f, 0.01f, 0.9f), Paints.White);
        }

        Colour[] paints = [Paints.Red, Paints.Yellow, Paints.Teal];
        for (int i = 0; i < 3; i++)
        {
            using (s.At(new Vector3(renovation.East - 1 - (i * 0.7f), y, renovation.Back + 0.8f)))
                TradeProps.Bucket(s);
            // Drawn outside the bucket's frame, so it repeats the bucket's x and z: move one and
            // the other must follow.
            s.Disc(new Vector3(renovation.East - 1 - (i * 0.7f), y + 0.37f, renovation.Back + 0.8f), 0.24f, paints[i]);
        }

        using (s.At(new Vector3(research.X, y, research.Back + 1)))
        {
            s.Block(new Vector3(0, 0.8f, 0), new Vector3(3, 0.1f, 1.2f), Paints.White, 0.03f);
            s.Block(new Vector3(-1.2f, 0, 0), new Vector3(0.5f, 0.8f, 1.1f), Paints.Steel);
            s.Block(new Vector3(1.2f, 0, 0), new Vector3(0.5f, 0.8f, 1.1f), Paints.Steel);
            s.Cylinder(new Vector3(-0.5f, 0.85f, 0), 0.16f, 0.08f, Paints.Ink, 8);
            s.Rod(new Vector3(-0.5f, 0.9f, -0.1f), new Vector3(-0.45f, 1.4f, 0.05f), 0.07f, Paints.Ink);
            for (int i = 0; i < 3; i++)
                s.Cylinder(new Vector3(0.4f + (i * 0.25f), 0.85f, 0.2f), 0.07f, 0.25f, paints[i], 6);
            // The layers step forward: this front face is at -0.55 + 0.05 = -0.5, the sheet
            // reaches -0.48 and the blue line is centred at -0.47.
            s.Block(new Vector3(0, 0, -0.55f), new Vector3(3.2f, 2.2f, 0.1f), Paints.White);
            s.Box(new Vector3(0, 1.5f, -0.49f), new Vector3(2.8f, 1.2f, 0.02f), 0xF4F8FB);
            s.Beam(new Vector3(-1.1f, 1.2f, -0.47f), new Vector3(0.9f, 1.8f, -0.47f), 0.05f, 0.05f, Paints.Blue);
        }

        for (int i = 0; i < 4; i++)
        {
            using (s.At(new Vector3(spare.West + 1.2f + (i * 1.8f), y, spare.Back + 1), i * 7))
                Clutter.CrateStack(s, i % 2 == 0 ? Paints.Cardboard : Paints.Pine);
        }

        // Shelf faces +z, so a turn of -90 makes it face west, into the room.
        using (s.At(new Vector3(spare.East - 0.5f, y, spare.Z), -90))
            Clutter.Shelf(s, finish.Trim, 2.4f, 1.8f, Paints.Cardboard, Paints.White, Paints.Blue);
    }
}
