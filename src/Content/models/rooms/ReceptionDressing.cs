/*
 * Paints the queue lanes and furnishes the reception, and also sets a row of plants in the hall.
 * Lanes, arrows and mat are worked out from the gate constants, so they move together when those
 * change. Draw and Obstacles read the same position fields, so a moved piece takes its obstacle
 * along, but the obstacle sizes are set separately.
 */
namespace Korva.Content;

/// <summary>
/// The reception around the gates: painted lanes for the six queues, a welcome mat, and along the side walls the
/// benches, plants and water coolers of a waiting room, clear of the desks' row and the doors.
/// </summary>
internal static class ReceptionDressing
{
    private const float FirstGate = 5, GateSpacing = 2.7f, Gates = 6, DeskZ = -16;

    private static readonly Vector3[] Plants =
        [new(-12.2f, Plot.FloorHeight, -6), new(-12.2f, Plot.FloorHeight, -14.8f), new(10.2f, Plot.FloorHeight, -3), new(10.2f, Plot.FloorHeight, -10.5f)];

    private static readonly Vector3 Cooler = new(10.2f, Plot.FloorHeight, -7), Bench = new(-12.3f, Plot.FloorHeight, -10.4f);
    private static readonly Vector3[] HallPlants = [new(-53, Plot.FloorHeight, -35.6f), new(-42, Plot.FloorHeight, -35.6f), new(-33, Plot.FloorHeight, -35.6f), new(-25, Plot.FloorHeight, -35.6f)];

    public static void Draw(Shape s, Finish finish)
    {
        float height = Plot.FloorHeight + 0.02f;
        // Six lanes need seven border lines, hence <=. They start half a spacing outside the first
        // gate, at x 6.35, and end at -9.85.
        for (int lane = 0; lane <= Gates; lane++)
        {
            float x = FirstGate + (GateSpacing / 2) - (lane * GateSpacing);
            for (float z = DeskZ + 1.6f; z < -2.6f; z += 1.1f)
                s.Tile(new Vector3(x, height, z), 0.12f, 0.6f, Paints.Yellow);
        }

        for (int lane = 0; lane < Gates; lane++)
        {
            Vector3 head = new(FirstGate - (lane * GateSpacing), height + 0.004f, DeskZ + 1.6f);
            // The tip lies 0.6 further towards -z than the base, so the arrow points at the desks.
            s.Face(Vector3.UnitY, Paints.White, head + new Vector3(-0.35f, 0, 0.6f), head + new Vector3(0.35f, 0, 0.6f), head);
        }

        // Middle of the gates: the first is at 5 and the last at -8.5, which gives -1.75.
        float matX = FirstGate - ((Gates - 1) * GateSpacing / 2);
        s.Tile(new Vector3(matX, height, -2.9f), 16, 1.2f, finish.Trim);
        s.Tile(new Vector3(matX, height + 0.004f, -2.9f), 15.4f, 0.8f, finish.Cap.Mix(Paints.White, 0.3f));

        foreach (Vector3 plant in Plants.Concat(HallPlants))
        {
            using (s.At(plant))
                Clutter.Plant(s, 1.3f);
        }

        using (s.At(Bench, 90))
            Clutter.Bench(s, finish.Trim, 2.6f);
        using (s.At(Cooler, -90))
        {
            s.Block(Vector3.Zero, new Vector3(0.5f, 0.9f, 0.5f), Paints.White, 0.04f);
            s.Lathe(new Vector3(0, 0.9f, 0), [new(0, 0), new(0.2f, 0), new(0.22f, 0.4f), new(0.08f, 0.5f), new(0, 0.5f)], Paints.Water, 8);
            s.Box(new Vector3(0, 0.7f, 0.26f), new Vector3(0.2f, 0.1f, 0.04f), Paints.Blue);
        }
    }

    public static IEnumerable<Obstacle> Obstacles()
    {
        foreach (Vector3 plant in Plants.Concat(HallPlants).Append(Cooler))
            yield return new Obstacle(plant + new Vector3(0, 0.5f, 0), new Vector3(0.6f, 1, 0.6f));
        // The bench is drawn turned by 90 degrees, so its length of 2.6 lies along z here.
        yield return new Obstacle(Bench + new Vector3(0, 0.4f, 0), new Vector3(0.5f, 0.8f, 2.6f));
    }
}
