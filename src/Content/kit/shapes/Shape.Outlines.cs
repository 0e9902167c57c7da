namespace Korva.Content;

// Things cut from an outline, which may be concave and run either way round but must not cross itself.
public sealed partial class Shape
{
    /// <summary>An (x, y) outline given thickness along z, about <paramref name="centre"/>: a sign, a saw blade, the side view of a car.</summary>
    public Shape Cutout(Vector3 centre, float thickness, Colour colour, params ReadOnlySpan<Vector2> outline)
    {
        List<Vector2> points = [.. outline];
        if (points.Select((point, i) => Cross(point, points[(i + 1) % points.Count])).Sum() < 0)
            points.Reverse();

        Vector3 Corner(Vector2 point, float side) => centre + new Vector3(point, side * thickness / 2);

        for (int i = 0; thickness > 0 && i < points.Count; i++)
        {
            Vector2 a = points[i], b = points[(i + 1) % points.Count];
            Face(new Vector3(b.Y - a.Y, a.X - b.X, 0), colour, Corner(a, -1), Corner(b, -1), Corner(b, 1), Corner(a, 1));
        }

        foreach ((Vector2 a, Vector2 b, Vector2 c) in Ears(points))
        {
            foreach (float side in Signs)
                Face(Vector3.UnitZ * side, colour, Corner(a, side), Corner(b, side), Corner(c, side));
        }

        return this;
    }

    /// <summary>An (x, z) outline raised from its foot: a kerb, a pond's rim, an L-shaped counter.</summary>
    public Shape Prism(Vector3 foot, float height, Colour colour, params ReadOnlySpan<Vector2> outline)
    {
        using (At(foot + new Vector3(0, height / 2, 0), pitch: 90))
            return Cutout(Vector3.Zero, height, colour, outline);
    }

    /// <summary>The outline of a star, or with a shallow notch that of a cog or a saw blade.</summary>
    public static Vector2[] Star(int points, float outer, float inner) =>
    [
        .. Enumerable.Range(0, points * 2).Select(i =>
            new Vector2(MathF.Sin(i * MathF.PI / points), MathF.Cos(i * MathF.PI / points)) * (i % 2 == 0 ? outer : inner)),
    ];

    /// <summary>Splits an anticlockwise outline into triangles by cutting off corners that hold no other point.</summary>
    private static IEnumerable<(Vector2, Vector2, Vector2)> Ears(List<Vector2> points)
    {
        for (int i = 0, misses = 0; points.Count >= 3 && misses < points.Count; i++)
        {
            i %= points.Count;
            Vector2 a = points[(i + points.Count - 1) % points.Count], b = points[i], c = points[(i + 1) % points.Count];
            bool Holds(Vector2 p) =>
                p != a && p != b && p != c && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0;

            if (Cross(b - a, c - b) < 0 || points.Exists(Holds))
            {
                misses++;
                continue;
            }

            yield return (a, b, c);
            points.RemoveAt(i);
            misses = 0;
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
}
