/*
 * Lays out the fence as straight runs on the ground plane, draws it and yields its obstacles. Runs
 * is the source: Stretches cuts it into patches for Draw, while Obstacles takes the uncut runs.
 * Draw puts up posts, a panel and a lamp for each stretch it is given, and adds a watchtower where
 * that stretch is the one a tower belongs to. Post, Panel and Watchtower pick shapes and paints
 * from the Finish. A Vector2 here holds world x and z, so its Y becomes the z of a Vector3.
 */
namespace Korva.Content;

/// <summary>The prison's outer fence with its watchtowers and lamps, in a renovation level's materials.</summary>
internal static class Perimeter
{
    public const float West = -61, East = 45, Back = -121, Front = 44, YardEast = 12.5f;
    /// <summary>
    /// FenceHeight sets only the posts. Panel has its heights as plain numbers, up to about 2.25,
    /// so the two must be changed together.
    /// </summary>
    private const float PostSpacing = 4, LampSpacing = 24, FenceHeight = 2.2f;

    /// <summary>The fence's runs: round the back and the sides, and the front of the yard. The buildings close the rest.</summary>
    public static IReadOnlyList<(Vector2 From, Vector2 To)> Runs { get; } =
    [
        (new(West, Front), new(YardEast, Front)), (new(YardEast, Front), new(YardEast, Roads.East.Back - 0.5f)),
        (new(West, Back), new(West, Front)), (new(West, Back), new(East, Back)), (new(East, Back), new(East, -14)),
    ];

    /// <summary>
    /// A tower must stand within 0.1 of the start of a stretch: Draw looks for that stretch with
    /// First, which throws if there is none. Two runs start at the corner of West and Back, and the
    /// one listed earlier in Runs gets the tower.
    /// </summary>
    public static readonly Vector3[] Towers = [new(West, 0, Front), new(YardEast, 0, Front), new(West, 0, Back), new(East, 0, Back)];

    /// <summary>The runs cut into lengths of one lamp each, so that the fence can be drawn in patches.</summary>
    public static IReadOnlyList<(Vector2 From, Vector2 To)> Stretches { get; } =
    [
        .. Runs.SelectMany(run =>
        {
            // Rounding up keeps a stretch no longer than LampSpacing: the front run is 73.5 long,
            // and 73.5 / 24 = 3.06 gives 4 stretches of 18.375. Runs must stay declared above this
            // property, since static initialisers run in textual order.
            int count = (int)MathF.Ceiling(Vector2.Distance(run.From, run.To) / LampSpacing);
            return Enumerable.Range(0, count).Select(i => (Vector2.Lerp(run.From, run.To, (float)i / count), Vector2.Lerp(run.From, run.To, (float)(i + 1) / count)));
        }),
    ];

    /// <summary>Some stretches of the fence, each with its lamp, and the watchtowers at their ends.</summary>
    public static void Draw(Shape s, Finish finish, IEnumerable<(Vector2 From, Vector2 To)> stretches)
    {
        // Callers must pass elements of Stretches unaltered, because the tower test below compares
        // both ends for exact equality.
        foreach ((Vector2 from, Vector2 to) in stretches)
        {
            float length = Vector2.Distance(from, to);
            // On a stretch of 18.375 the posts stand at 0, 4, 8, 12 and 16. The far end gets none;
            // the next stretch of the run puts its first post there. A zero length would make at /
            // length NaN, but Stretches yields no such piece.
            for (float at = 0; at <= length; at += PostSpacing)
            {
                Vector2 p = Vector2.Lerp(from, to, at / length);
                Post(s, new Vector3(p.X, 0, p.Y), finish);
            }

            Vector3 a = new(from.X, 0, from.Y), b = new(to.X, 0, to.Y);
            Panel(s, a, b, finish);
            Vector2 middle = (from + to) / 2;
            using (s.At(new Vector3(middle.X, 0, middle.Y) + Inward(from, to)))
                Lamp(s, finish.Trim);
            // Each tower is drawn with the first stretch that starts at it.
            foreach (Vector3 tower in Towers.Where(tower => Stretches.First(first => Starts(first, tower)) == (from, to)))
            {
                using (s.At(tower))
                    Watchtower(s, finish);
            }
        }
    }

    public static IEnumerable<Obstacle> Obstacles()
    {
        foreach ((Vector2 from, Vector2 to) in Runs)
        {
            // The box fits only runs parallel to an axis: the front run gives 73.5 by 0, and the
            // added 0.3 makes it 73.8 by 0.3. A slanted run would fill the whole rectangle between
            // its ends.
            Vector2 middle = (from + to) / 2, size = Vector2.Abs(to - from) + new Vector2(0.3f);
            yield return new Obstacle(new Vector3(middle.X, 1, middle.Y), new Vector3(size.X, 2, size.Y));
        }
    }

    /// <summary>
    /// Drawn about the origin, so the caller places it with At first; Roads.Draw uses it for the
    /// street lamps too.
    /// </summary>
    public static void Lamp(Shape s, Colour metal)
    {
        s.Cylinder(Vector3.Zero, 0.2f, 0.2f, Paints.Concrete, 6);
        s.Rod(Vector3.Zero, new Vector3(0, 3.6f, 0), 0.07f, metal);
        s.Cone(new Vector3(0, 3.5f, 0), 0.35f, 0.3f, metal, 0.1f, 8);
        using (s.Glowing())
            s.Ball(new Vector3(0, 3.45f, 0), new Vector3(0.25f, 0.12f, 0.25f), Paints.Lamplight, 6);
    }

    private static bool Starts((Vector2 From, Vector2 To) stretch, Vector3 tower) => Vector2.Distance(new Vector2(tower.X, tower.Z), stretch.From) < 0.1f;

    private static Vector3 Inward(Vector2 from, Vector2 to)
    {
        // A quarter turn of the unit direction, so the order of the ends decides the side: a run
        // towards +x gives (0, 0, 0.8), one towards +z gives (−0.8, 0, 0).
        Vector2 along = Vector2.Normalize(to - from);
        return new Vector3(-along.Y, 0, along.X) * 0.8f;
    }

    private static void Post(Shape s, Vector3 foot, Finish finish)
    {
        switch (finish.Fence)
        {
            case FenceKind.Brick:
                s.Block(foot, new Vector3(0.6f, FenceHeight + 0.2f, 0.6f), Paints.Brick);
                s.Block(foot + new Vector3(0, FenceHeight + 0.2f, 0), new Vector3(0.7f, 0.12f, 0.7f), finish.Cap);
                break;
            case FenceKind.Glass:
                s.Block(foot, new Vector3(0.2f, FenceHeight, 0.2f), Paints.Chrome);
                break;
            // Chain link and railings share this case. A kind without a case in either switch
            // would get steel posts here but glass in Panel, so add a new one to both.
            default:
                s.Block(foot, new Vector3(0.14f, FenceHeight + 0.2f, 0.14f), finish.Fence == FenceKind.Railing ? finish.Trim : Paints.Steel);
                break;
        }
    }

    private static void Panel(Shape s, Vector3 a, Vector3 b, Finish finish)
    {
        // Beams are placed by the height of their middle: the brick wall at 0.5 is 1 tall and ends
        // at 1, where the coping at 1.05, 0.1 tall, begins.
        Vector3 up = new(0, 1, 0);
        switch (finish.Fence)
        {
            case FenceKind.ChainLink:
                s.Beam(a + (up * 1.15f), b + (up * 1.15f), 0.03f, 1.9f, Paints.Steel.WithAlpha(1).Lighter(0.3f));
                s.Beam(a + (up * 2.25f), b + (up * 2.25f), 0.06f, 0.06f, Paints.Steel);
                break;
            case FenceKind.Brick:
                s.Beam(a + (up * 0.5f), b + (up * 0.5f), 0.4f, 1, Paints.Brick);
                s.Beam(a + (up * 1.05f), b + (up * 1.05f), 0.5f, 0.1f, finish.Cap);
                s.Beam(a + (up * 2.1f), b + (up * 2.1f), 0.05f, 0.05f, Paints.Iron);
                s.Beam(a + (up * 1.6f), b + (up * 1.6f), 0.05f, 0.05f, Paints.Iron);
                break;
            case FenceKind.Railing:
                s.Beam(a + (up * 0.3f), b + (up * 0.3f), 0.3f, 0.6f, finish.Outer);
                s.Beam(a + (up * 2.1f), b + (up * 2.1f), 0.08f, 0.08f, finish.Trim);
                s.Beam(a + (up * 1.1f), b + (up * 1.1f), 0.06f, 0.06f, finish.Trim);
                break;
            default:
                s.Beam(a + (up * 0.25f), b + (up * 0.25f), 0.4f, 0.5f, finish.Outer);
                s.Beam(a + (up * 1.3f), b + (up * 1.3f), 0.08f, 1.6f, Paints.Glass);
                s.Beam(a + (up * 2.15f), b + (up * 2.15f), 0.12f, 0.08f, finish.Trim);
                break;
        }
    }

    private static void Watchtower(Shape s, Finish finish)
    {
        Colour leg = finish.Fence == FenceKind.Brick ? Paints.Brick : finish.Trim;
        // The legs lean inwards, from 1.2 off the centre at the ground to 1 under the platform.
        foreach (float x in (ReadOnlySpan<float>)[-1, 1])
        {
            foreach (float z in (ReadOnlySpan<float>)[-1, 1])
                s.Rod(new Vector3(x * 1.2f, 0, z * 1.2f), new Vector3(x, 5, z), 0.14f, leg);
        }

        // The heights are stacked by hand. A Block counts from its underside, so the platform at
        // 5, 0.25 thick, carries the wall at 5.25. The glass Box counts from its middle: 6.6 + 0.8
        // = 7.4, where the roof starts.
        s.Block(new Vector3(0, 5, 0), new Vector3(3, 0.25f, 3), finish.Cap, 0.05f);
        s.Block(new Vector3(0, 5.25f, 0), new Vector3(3, 1, 3), finish.Wall, 0.05f);
        s.Box(new Vector3(0, 6.6f, 0), new Vector3(2.4f, 1.6f, 2.4f), Paints.Glass);
        s.Taper(new Vector3(0, 7.4f, 0), new Vector2(3.6f, 3.6f), new Vector2(0.4f, 0.4f), 1.2f, Paints.Red);
        using (s.Glowing())
            s.Ball(new Vector3(0, 8.7f, 0), 0.22f, Paints.Lamplight, 6);
    }
}
