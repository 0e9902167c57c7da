namespace Korva.Content;

using static SitePlan;

/// <summary>
/// Everything outside the prison that no renovation changes: the land to the horizon with its woods, the road and the
/// parking, the pavement and bus stop, the forecourt and the yard. Cut into patches, so that what is off screen costs nothing.
/// </summary>
internal static class Grounds
{
    private const float Patch = 50, TreeSpacing = 9, ShadowReach = 30;

    /// <summary>Ground that is always paved or floored over, where the land need not be drawn.</summary>
    private static readonly Plot[] Covered =
    [
        Yard, Forecourt, Pavement, new(-56, EastEdge, Hall.Back, -2), new(WestEdge, EastEdge, Row1Back, Hall.Back), new(CellBlock.West, -56, Canteen.Front, -2),
        new(CloakroomWest, EastEdge, SecondWing.Back, Row1Back), new(CorridorEast, EastEdge, -114, -102),
        Roads.North, Roads.East, Roads.Lane, Roads.Parking,
    ];

    /// <summary>A little deeper than the kit's lawn, so that the land sits back behind the prison under a bright sun.</summary>
    private static readonly Colour Meadow = 0x7DBA55;

    /// <summary>Where the land is left without trees: the prison and a margin round it.</summary>
    public static readonly Plot Site = new(-66, 50, -126, 49);

    public static void Build(SceneObject holder)
    {
        holder.AddChild("Roads").Draw(Roads.Draw, castsShadow: false);
        holder.AddChild("Front").Draw(s =>
        {
            s.Floor(Forecourt, Paints.Concrete, Paints.Concrete.Darker(0.08f), FloorPattern.Slabs, 2);
            s.Floor(Pavement, Paints.Concrete.Lighter(0.1f), Paints.Stone, FloorPattern.Checker, 1);
            s.Floor(new Plot(OfficeEastEdge, EastEdge, -12, Pavement.Back), Paints.Concrete.Lighter(0.1f), Paints.Stone, FloorPattern.Checker, 1);
            Plot garden = new(CorridorEast, 18, -12, -2);
            s.Slab(new Vector3(garden.X, 0, garden.Z), new Vector3(garden.Width, 0.25f, garden.Depth), Paints.Stone, 0.05f);
            s.Grove(garden.Inset(0.6f), 2.2f, 5);
            Roads.BusStop(s);
        }, castsShadow: false).Add(new Obstacle(new Vector3(14.5f, 0.5f, -7), new Vector3(7, 1, 10)));
        YardModel.Build(holder.AddChild("Yard"));
        holder.AddChild("Gardens").Draw(s =>
        {
            foreach (Plot garden in Gardens)
            {
                s.Grove(garden, 4.2f, (int)garden.West);
                for (float z = garden.Back + 1; z < garden.Front; z += 0.9f)
                    s.Tile(new Vector3(garden.East + 0.9f, 0.006f, z), 1.2f, 0.6f, Paints.Sand);
            }
        });

        // The land is made last: everything else lies over it.
        for (float west = Land.West; west < Land.East; west += Patch)
        {
            for (float back = Land.Back; back < Land.Front; back += Patch)
            {
                Plot patch = new(west, Math.Min(west + Patch, Land.East), back, Math.Min(back + Patch, Land.Front));
                SceneObject land = holder.AddChild($"Land {west} {back}").Draw(s => LandPatch(s, patch), castsShadow: false);
                // Far woods cast no shadow: at that distance nobody misses it, and the sun's pass is spared them.
                Plot reach = Site.Inset(-ShadowReach);
                bool near = patch.East > reach.West && patch.West < reach.East && patch.Front > reach.Back && patch.Back < reach.Front;
                land.Draw(s => Woods(s, patch), castsShadow: near);
            }
        }
    }

    private const float OfficeEastEdge = 31;

    /// <summary>The grounds inside the fence that no row will ever cover, planted so that the fence does not close on bare grass.</summary>
    private static readonly Plot[] Gardens = [new(-59.5f, -45.5f, -119.5f, -41), new(30, 42, -97.5f, -68.5f)];

    private static void LandPatch(Shape s, Plot patch)
    {
        // Grass is laid only where nothing else always lies over it, so that no pixel is filled twice for nothing.
        List<float> xs = [patch.West, patch.East], zs = [patch.Back, patch.Front];
        foreach (Plot hole in Covered)
        {
            xs.AddRange(new[] { hole.West, hole.East }.Where(x => x > patch.West && x < patch.East));
            zs.AddRange(new[] { hole.Back, hole.Front }.Where(z => z > patch.Back && z < patch.Front));
        }

        xs.Sort();
        zs.Sort();
        for (int row = 0; row + 1 < zs.Count; row++)
        {
            float back = zs[row], front = zs[row + 1], start = float.NaN;
            for (int column = 0; column + 1 < xs.Count; column++)
            {
                float middleX = (xs[column] + xs[column + 1]) / 2, middleZ = (back + front) / 2;
                bool open = !Covered.Any(hole => hole.Contains(middleX, middleZ));
                if (open && float.IsNaN(start))
                    start = xs[column];
                bool ends = !open || column + 2 == xs.Count;
                if (ends && !float.IsNaN(start))
                {
                    float end = open ? xs[column + 1] : xs[column];
                    if (end - start > 0.01f && front - back > 0.01f)
                        s.Tile(new Vector3((start + end) / 2, 0, (back + front) / 2), end - start, front - back, Meadow);
                    start = float.NaN;
                }
            }
        }

        foreach ((Vector3 point, float pick) in Scatter.Over(patch, 6, Seed(patch) + 3, 1.2f))
        {
            if (pick < 0.2f && !Site.Contains(point.X, point.Z) && !Roads.Near(point, 3))
                s.Tile(point + new Vector3(0, 0.004f, 0), 4 + (pick * 20), 3 + (pick * 15), pick < 0.1f ? Meadow.Lighter(0.1f) : Meadow.Darker(0.06f));
        }
    }

    private static int Seed(Plot patch) => (int)(patch.West * 7) + (int)patch.Back;

    private static void Woods(Shape s, Plot patch)
    {
        int seed = Seed(patch);
        float far = Vector2.Distance(new Vector2(patch.X, patch.Z), new Vector2(Site.X, Site.Z));
        float keep = far < 110 ? 0.5f : 0.22f;
        foreach ((Vector3 point, float pick) in Scatter.Over(patch, TreeSpacing, seed, 1))
        {
            if (pick > keep || Site.Inset(-3).Contains(point.X, point.Z) || Roads.Near(point, 5) || Roads.Parking.Inset(-3).Contains(point.X, point.Z))
                continue;
            float size = 0.9f + (pick * 0.8f);
            using (s.At(point, pick * 720))
            {
                if (pick < keep * 0.55f)
                    Greenery.RoundTree(s, size, pick);
                else if (pick < keep * 0.8f)
                    Greenery.Pine(s, size * 1.2f, pick);
                else
                    Greenery.Bush(s, size, pick);
            }
        }
    }
}
