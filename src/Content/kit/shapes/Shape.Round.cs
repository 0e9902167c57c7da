namespace Korva.Content;

// Things turned about an upright axis. Each band of a profile costs two triangles a side, or one where it meets the axis.
public sealed partial class Shape
{
    /// <summary>
    /// Turns a profile of (radius, height) points about the y axis. It runs from the bottom, up the outside and, for a
    /// tub, down the inside; start or end at radius 0 to close it. The sides are shaded round unless faceted.
    /// </summary>
    public Shape Lathe(Vector3 foot, ReadOnlySpan<Vector2> profile, Colour colour, int sides = 10, bool faceted = false)
    {
        for (int i = 1; i < profile.Length; i++)
        {
            Vector2 run = profile[i] - profile[i - 1], normal = new(run.Y, -run.X);
            if (run != Vector2.Zero)
                Band(foot, profile[i - 1], normal, profile[i], normal, colour, sides, faceted);
        }

        return this;
    }

    /// <summary>A closed cylinder standing on its foot, with a bevel on its top edge.</summary>
    public Shape Cylinder(Vector3 foot, float radius, float height, Colour colour, int sides = 10, float bevel = 0) =>
        Lathe(foot, [new(0, 0), new(radius, 0), new(radius, height - bevel), new(radius - bevel, height), new(0, height)], colour, sides);

    /// <summary>A cone, or with a top radius a bucket or lampshade.</summary>
    public Shape Cone(Vector3 foot, float radius, float height, Colour colour, float topRadius = 0, int sides = 10, bool faceted = false) =>
        Lathe(foot, [new(0, 0), new(radius, 0), new(topRadius, height), new(0, height)], colour, sides, faceted);

    /// <summary>A level disc facing up.</summary>
    public Shape Disc(Vector3 centre, float radius, Colour colour, int sides = 12) =>
        Lathe(centre, [new(radius, 0), new(0, 0)], colour, sides);

    public Shape Ball(Vector3 centre, float radius, Colour colour, int sides = 8, bool faceted = false) =>
        Ball(centre, new Vector3(radius), colour, sides, faceted);

    /// <summary>A ball with its own radius along each axis.</summary>
    public Shape Ball(Vector3 centre, Vector3 radii, Colour colour, int sides = 8, bool faceted = false)
    {
        using (At(centre, Quaternion.Identity, radii))
            return Arc(Vector3.Zero, 0, 1, -90, 90, Math.Max(3, (sides + 1) / 2), colour, sides, faceted);
    }

    /// <summary>The upper half of a ball, open below.</summary>
    public Shape Dome(Vector3 foot, Vector3 radii, Colour colour, int sides = 10, bool faceted = false)
    {
        using (At(foot, Quaternion.Identity, radii))
            return Arc(Vector3.Zero, 0, 1, 0, 90, Math.Max(2, sides / 4), colour, sides, faceted);
    }

    /// <summary>A level ring: a tyre, a hoop, the rim of a porthole.</summary>
    public Shape Ring(Vector3 centre, float radius, float tubeRadius, Colour colour, int sides = 12, int tubeSides = 4) =>
        Arc(centre, radius, tubeRadius, -180, 180, tubeSides, colour, sides, faceted: false);

    /// <summary>A cylinder from one point to another: a leg, an axle, a wheel, a roller.</summary>
    public Shape Rod(Vector3 from, Vector3 to, float radius, Colour colour, int sides = 6, float bevel = 0)
    {
        using (At(from, Angles.Facing(to - from) * Angles.Euler(90, 0, 0), Vector3.One))
            return Cylinder(Vector3.Zero, radius, Vector3.Distance(from, to), colour, sides, bevel);
    }

    /// <summary>Rods through a row of points, overlapping at the bends so that no gap shows.</summary>
    public Shape Pipe(float radius, Colour colour, params ReadOnlySpan<Vector3> points)
    {
        for (int i = 1; i < points.Length; i++)
        {
            Vector3 overlap = Vector3.Normalize(points[i] - points[i - 1]) * radius * 0.6f;
            Rod(points[i - 1] - overlap, points[i] + overlap, radius, colour);
        }

        return this;
    }

    private Shape Arc(Vector3 centre, float offset, float radius, float from, float to, int steps, Colour colour, int sides, bool faceted)
    {
        Vector2 Direction(int step)
        {
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, (float)step / steps)));
            return new Vector2(cos, sin);
        }

        for (int step = 0; step < steps; step++)
        {
            Vector2 low = Direction(step), high = Direction(step + 1), middle = new(offset, 0);
            Band(centre, middle + (low * radius), low, middle + (high * radius), high, colour, sides, faceted);
        }

        return this;
    }

    private void Band(Vector3 foot, Vector2 low, Vector2 lowNormal, Vector2 high, Vector2 highNormal, Colour colour, int sides, bool faceted)
    {
        Vector3 Turned(Vector2 point, float side)
        {
            // Half a side round, so that a flat and not an edge faces along +z.
            (float sin, float cos) = MathF.SinCos((side + 0.5f) * MathF.Tau / sides);
            return new Vector3(point.X * sin, point.Y, point.X * cos);
        }

        int first = vertices.Count;
        for (int side = 0; side < sides; side++)
        {
            if (faceted)
            {
                Face(Turned(lowNormal + highNormal, side + 0.5f), colour,
                    foot + Turned(low, side), foot + Turned(low, side + 1), foot + Turned(high, side + 1), foot + Turned(high, side));
                continue;
            }

            AddVertex(foot + Turned(low, side), Turned(lowNormal, side), colour);
            AddVertex(foot + Turned(high, side), Turned(highNormal, side), colour);
        }

        for (int side = 0; !faceted && side < sides; side++)
        {
            int here = first + (2 * side), next = first + (2 * ((side + 1) % sides));
            AddTriangle(here, next, next + 1);
            AddTriangle(here, next + 1, here + 1);
        }
    }
}
