/*
 * Draws a court inside a room in two independent passes, flat paint from Markings and standing
 * hoops from Hoops, which places Hoop at both ends. Both passes work out the court as the room
 * inset by 2, so that inset must stay the same in each or the hoops part from their lines.
 */
namespace Korva.Content;

/// <summary>The painted lines and the hoops of the basketball court.</summary>
internal static class Court
{
    private const float LineWidth = 0.12f, Height = Plot.FloorHeight + 0.06f;

    public static void Markings(Shape s, Plot room)
    {
        Plot court = room.Inset(2);
        // Each edge is the whole court with one side pulled to within a line's width of the
        // opposite side, which leaves a strip inside the boundary.
        foreach (Plot edge in new[] { court with { Front = court.Back + LineWidth }, court with { Back = court.Front - LineWidth },
            court with { East = court.West + LineWidth }, court with { West = court.East - LineWidth } })
        {
            s.Tile(new Vector3(edge.X, Height, edge.Z), edge.Width, edge.Depth, Paints.White);
        }

        s.Tile(new Vector3(court.X, Height, court.Z), LineWidth, court.Depth, Paints.White);
        // The vertical scale of 0.01 flattens the ring into paint.
        using (s.At(new Vector3(court.X, Height, court.Z), Quaternion.Identity, new Vector3(1, 0.01f, 1)))
            s.Ring(Vector3.Zero, 1.8f, LineWidth, Paints.White, 20, 4);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            float end = side < 0 ? court.West : court.East;
            // Half of the 4.8 length is 2.4, so the area starts at the end line and runs inward;
            // the extra 0.002 keeps it out of the lines' plane.
            s.Tile(new Vector3(end - (side * 2.4f), Height + 0.002f, court.Z), 4.8f, 3.6f, Paints.Orange.Lighter(0.2f));
        }
    }

    public static void Hoops(Shape s, Plot room)
    {
        Plot court = room.Inset(2);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The post stands 0.9 outside the end line and the turn faces it inward, so the ring,
            // 1.05 ahead of the post, hangs 0.15 inside the court.
            using (s.At(new Vector3((side < 0 ? court.West : court.East) + (side * 0.9f), Plot.FloorHeight, court.Z), side < 0 ? 90 : -90))
                Hoop(s);
        }
    }

    public static void Hoop(Shape s)
    {
        s.Block(Vector3.Zero, new Vector3(0.6f, 0.1f, 0.6f), Paints.Navy);
        s.Rod(Vector3.Zero, new Vector3(0, 3, 0), 0.08f, Paints.Navy);
        s.Beam(new Vector3(0, 2.9f, 0), new Vector3(0, 2.9f, 0.7f), 0.08f, 0.08f, Paints.Navy);
        s.Box(new Vector3(0, 3, 0.75f), new Vector3(1.4f, 0.9f, 0.06f), Paints.White, 0.02f);
        s.Box(new Vector3(0, 2.95f, 0.79f), new Vector3(0.5f, 0.4f, 0.02f), Paints.Red);
        s.Ring(new Vector3(0, 2.75f, 1.05f), 0.24f, 0.025f, Paints.Orange, 12);
    }
}
