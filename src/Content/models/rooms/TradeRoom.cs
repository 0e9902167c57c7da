namespace Korva.Content;

/// <summary>
/// A line's built room: a rug in its own pattern and accent colour, coloured skirting along the back, its signboard,
/// and the clutter of its trade along the back wall, clear of benches, queues, doors and the vending machines.
/// </summary>
internal static class TradeRoom
{
    private const float RugInset = 1.2f, Lift = 0.014f, PropStep = 3.2f, PropDepth = 1, PropScale = 1.35f, SignScale = 1.4f;

    /// <summary>The z of the first and the last row of benches of the regular lines, so that clutter keeps to the roomier end.</summary>
    private static readonly Dictionary<int, (float First, float Last)> BenchRows = new()
    {
        [0] = (-44.2f, -54.2f),
        [1] = (-43.8f, -53.9f),
        [3] = (-62.33f, -71.27f),
        [4] = (-62.8f, -73.32f),
        [6] = (-82.33f, -91.59f),
        [7] = (-82, -91.78f),
    };

    /// <summary>Doorways in the back walls of rooms, by x, where nothing may stand.</summary>
    private static readonly float[] BackDoors = [-5.2f, 19.75f];

    public static SceneObject Build(SceneObject parent, LinePlan plan, Trade trade)
    {
        SceneObject frame = parent.AddChild("BoxFrame");
        List<(Vector3 Foot, float Yaw, Action<Shape> Prop)> props = [.. Spots(plan).Select((spot, i) => (spot.Foot, spot.Yaw, trade.Props[i % trade.Props.Length]))];
        Plot room = plan.Room;
        frame.Draw(s =>
        {
            Plot rug = room.Inset(RugInset);
            s.Rug(rug, trade.Rug, trade.Accent.Lighter(0.55f), trade.Pattern, 1.4f, Plot.FloorHeight + Lift);
            foreach (Plot edge in Edges(rug, 0.18f))
                s.Tile(new Vector3(edge.X, Plot.FloorHeight + (3 * Lift), edge.Z), edge.Width, edge.Depth, trade.Accent);
            if (plan.Line == 10)
                Court.Markings(s, room);
        }, castsShadow: false);
        frame.Draw(s =>
        {
            float z = room.Back + 0.2f;
            for (float x = room.West + 0.3f; x < room.East - 0.3f; x += 0.5f)
            {
                if (!BackDoors.Any(door => MathF.Abs(x - door) < 1.8f))
                    s.Block(new Vector3(x + 0.25f, Plot.FloorHeight, z), new Vector3(0.5f, 0.28f, 0.06f), trade.Accent);
            }

            using (s.At(new Vector3(room.West + 2.2f, Plot.FloorHeight, room.Back + 0.7f), scale: SignScale))
                Clutter.Signboard(s, trade.Accent, shape => trade.Emblem(shape, trade.Accent));
            foreach ((Vector3 foot, float yaw, Action<Shape> prop) in props)
            {
                using (s.At(foot, yaw, scale: PropScale))
                    prop(s);
            }

            if (plan.Line == 10)
                Court.Hoops(s, room);
        });

        frame.Add(new Obstacle(new Vector3(room.West + 2.2f, 1, room.Back + 0.7f), new Vector3(2.4f * SignScale / 1.4f, 2, 0.3f)));
        foreach ((Vector3 foot, float yaw, _) in props)
            frame.Add(new Obstacle(foot + new Vector3(0, 0.5f, 0), yaw is 0 or 180 ? new Vector3(2.7f, 1, PropDepth + 0.4f) : new Vector3(PropDepth + 0.4f, 1, 2.7f)));
        return frame;
    }

    /// <summary>Where the clutter stands: along the back wall, or for the lab along its west wall, since its benches line the back.</summary>
    public static IEnumerable<(Vector3 Foot, float Yaw)> Spots(LinePlan plan)
    {
        Plot room = plan.Room;
        Plot keepClear = plan.Waiting.Inset(-1.5f);
        if (plan.Line == 9)
        {
            for (float z = room.Back + 2; z < room.Front - 2; z += PropStep)
            {
                if (!keepClear.Contains(room.West + 1, z))
                    yield return (new Vector3(room.West + PropDepth, Plot.FloorHeight, z), 90);
            }

            yield break;
        }

        // Along the back, unless the benches stand nearer to it than to the front; then along the front, clear of its doorway.
        bool front = BenchRows.TryGetValue(plan.Line, out var rows) && room.Front - rows.First > rows.Last - room.Back;
        float along = front ? room.Front - PropDepth : room.Back + PropDepth;
        float[] doors = front ? [room.X] : BackDoors;
        for (float x = room.West + 5.2f; x < room.East - 1.2f; x += PropStep)
        {
            bool nearVending = SitePlan.VendingMachines.Any(spot => MathF.Abs(spot.X - x) < 2.4f && room.Contains(spot.X, spot.Z));
            if (!nearVending && !doors.Any(door => MathF.Abs(x - door) < 3) && !keepClear.Inset(-0.5f).Contains(x, along))
                yield return (new Vector3(x, Plot.FloorHeight, along), front ? 180 : 0);
        }
    }

    private static IEnumerable<Plot> Edges(Plot plot, float width) =>
    [
        plot with { Front = plot.Back + width }, plot with { Back = plot.Front - width },
        plot with { East = plot.West + width }, plot with { West = plot.East - width },
    ];
}
