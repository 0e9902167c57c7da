/*
 * Describes the roads, the side lane and the car park as ground plots, and draws them with kerbs,
 * markings, cars and lamps. The plots are the shared data: Near tests points against them, Draw
 * paints them, and Perimeter ends a run of its fence by East.Back. Draw works in layers, asphalt
 * first and markings a few thousandths higher. BusStop is not part of Draw and has to be called
 * separately.
 */
namespace Korva.Content;

using static SitePlan;

/// <summary>The road that comes from +z, turns at the prison and leaves towards +x; the car park; the bus stop.</summary>
internal static class Roads
{
    private const float Top = 0.05f, Dash = 2.4f, Gap = 2;

    /// <summary>
    /// North and East start from the same corner and overlap there in a square of one RoadWidth,
    /// which forms the bend. East must stay above Lane and Parking, whose initialisers read it.
    /// </summary>
    public static readonly Plot North = new(RoadX - (RoadWidth / 2), RoadX + (RoadWidth / 2), RoadZ - (RoadWidth / 2), Land.Front);
    public static readonly Plot East = new(RoadX - (RoadWidth / 2), Land.East, RoadZ - (RoadWidth / 2), RoadZ + (RoadWidth / 2));

    /// <summary>A lane that leaves the east road towards −z, so that the land does not look empty.</summary>
    public static readonly Plot Lane = new(88, 94, Land.Back, East.Back);

    public static readonly Plot Parking = new(22, 36, East.Front + 1.5f, East.Front + 13);

    /// <summary>
    /// The negative inset widens each plot by the margin on its four sides, so a point beside a
    /// road counts as near. The point's height is ignored.
    /// </summary>
    public static bool Near(Vector3 point, float margin) =>
        North.Inset(-margin).Contains(point.X, point.Z) || East.Inset(-margin).Contains(point.X, point.Z) ||
        Lane.Inset(-margin).Contains(point.X, point.Z) || Parking.Inset(-margin).Contains(point.X, point.Z);

    public static void Draw(Shape s)
    {
        foreach (Plot road in (ReadOnlySpan<Plot>)[North, East, Lane])
        {
            s.Slab(new Vector3(road.X, 0, road.Z), new Vector3(road.Width, Top, road.Depth), Paints.Asphalt, 0.02f);
            bool alongZ = road.Depth > road.Width;
            float length = alongZ ? road.Depth : road.Width;
            // Starting one RoadWidth in keeps the dashes out of the bend that North and East
            // share. The value is the dash's middle, so stopping short by Dash leaves at least 1.2
            // of bare asphalt after the last one.
            for (float at = RoadWidth; at < length - Dash; at += Dash + Gap)
            {
                // The extra 0.005 keeps the paint from sharing a plane with the asphalt; the
                // zebra's 0.006 puts it above these dashes in turn.
                Vector3 centre = alongZ ? new(road.X, Top + 0.005f, road.Back + at) : new(road.West + at, Top + 0.005f, road.Z);
                s.Tile(centre, alongZ ? 0.18f : Dash, alongZ ? Dash : 0.18f, Paints.White);
            }

            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            {
                // Half the kerb's width of 0.3 is added, so that its inner face meets the edge of
                // the asphalt.
                Vector3 kerb = alongZ ? new(road.X + (side * ((road.Width / 2) + 0.15f)), 0, road.Z) : new(road.X, 0, road.Z + (side * ((road.Depth / 2) + 0.15f)));
                s.Block(kerb, alongZ ? new Vector3(0.3f, 0.14f, road.Depth) : new Vector3(road.Width, 0.14f, 0.3f), Paints.Concrete);
            }
        }

        // A zebra crossing from the car park to the bus stop.
        for (int i = 0; i < 6; i++)
            s.Tile(new Vector3(Parking.West + 1 + (i * 0.9f), Top + 0.006f, RoadZ), 0.5f, RoadWidth - 0.6f, Paints.White);

        s.Slab(new Vector3(Parking.X, 0, Parking.Z), new Vector3(Parking.Width, Top, Parking.Depth), Paints.Asphalt.Lighter(0.08f), 0.02f);
        // With the car park from 22 to 36, the lines fall at 22.5, 25.3, 28.1, 30.9 and 33.7; the
        // next would pass 35.5.
        for (float x = Parking.West + 0.5f; x <= Parking.East - 0.5f; x += 2.8f)
            s.Tile(new Vector3(x, Top + 0.005f, Parking.Front - 2.6f), 0.14f, 5, Paints.White);
        for (int i = 0; i < 3; i++)
        {
            // The first car is 1.4 past the first line, the middle of a bay, and 5.6 is two bays,
            // so the cars at 23.9, 29.5 and 35.1 leave a free bay between them.
            using (s.At(new Vector3(Parking.West + 1.9f + (i * 5.6f), Top, Parking.Front - 2.6f), 180))
                ToyCar(s, i == 1 ? Paints.Red : i == 0 ? Paints.Blue : Paints.Yellow);
        }

        foreach (Vector3 lamp in (ReadOnlySpan<Vector3>)[new(North.East + 1, 0, 20), new(North.East + 1, 0, 40), new(Parking.East + 1, 0, Parking.Z), new(45, 0, East.Front + 1)])
        {
            using (s.At(lamp))
                Perimeter.Lamp(s, Paints.Iron);
        }
    }

    /// <summary>
    /// The axles lie at 0.32, the same as the wheels' radius, so the tyres touch y = 0 and the
    /// caller only has to set the ground's height.
    /// </summary>
    public static void ToyCar(Shape s, Colour body)
    {
        s.Block(new Vector3(0, 0.3f, 0), new Vector3(1.7f, 0.6f, 3.4f), body, 0.15f);
        s.Taper(new Vector3(0, 0.9f, -0.2f), new Vector2(1.5f, 1.9f), new Vector2(1.3f, 1.2f), 0.6f, Paints.Glass);
        s.Box(new Vector3(0, 1.52f, -0.2f), new Vector3(1.34f, 0.06f, 1.24f), body);
        foreach (float x in (ReadOnlySpan<float>)[-0.85f, 0.85f])
        {
            foreach (float z in (ReadOnlySpan<float>)[-1.1f, 1.1f])
                s.Rod(new Vector3(x - 0.12f, 0.32f, z), new Vector3(x + 0.12f, 0.32f, z), 0.32f, Paints.Rubber, 8);
        }
    }

    /// <summary>The shelter at the bus stop, behind where the newcomers stand.</summary>
    public static void BusStop(Shape s)
    {
        // Unlike ToyCar, the shelter is given in fixed site coordinates, so drawing it inside an
        // At scope would shift it.
        Vector3 foot = new(40, Y, 3.2f);
        s.Block(foot, new Vector3(3.4f, 0.08f, 1.2f), Paints.Concrete);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            s.Block(foot + new Vector3(side * 1.6f, 0, 0), new Vector3(0.12f, 2.3f, 1.1f), Paints.Glass.WithAlpha(1), 0.03f);
        s.Block(foot + new Vector3(0, 0, 0.5f), new Vector3(3.3f, 2.3f, 0.08f), Paints.Glass);
        s.Box(foot + new Vector3(0, 2.35f, 0), new Vector3(3.6f, 0.1f, 1.4f), Paints.Blue, 0.03f);
        s.Block(foot + new Vector3(0, 0.45f, 0.2f), new Vector3(2.6f, 0.08f, 0.4f), Paints.Oak);
        s.Rod(new Vector3(37.5f, Y, 3.3f), new Vector3(37.5f, 2.6f, 3.3f), 0.05f, Paints.Iron);
        // The pitch tips the disc upright, and its start at −0.04 centres the thickness of 0.08 on
        // the pole.
        using (s.At(new Vector3(37.5f, 2.7f, 3.3f), pitch: 90))
            s.Cylinder(new Vector3(0, -0.04f, 0), 0.4f, 0.08f, Paints.Blue, 12);
    }

    private const float Y = Plot.FloorHeight;
}
