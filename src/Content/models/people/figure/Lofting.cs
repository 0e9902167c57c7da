namespace Korva.Content;

/// <summary>The soft-cornered solid that heads, hair, hats and bodies are all made of, so that one fits over another.</summary>
public static class Lofting
{
    /// <summary>The share of each side that stays flat between the cut corners.</summary>
    public const float Flat = 0.64f;

    private static readonly Vector2[] Outline =
        [new(-Flat, 1), new(Flat, 1), new(1, Flat), new(1, -Flat), new(Flat, -1), new(-Flat, -1), new(-1, -Flat), new(-1, Flat)];

    /// <summary>
    /// Stacks eight-sided rings of (scale, height), bottom first, with the width and depth of <paramref name="size"/>
    /// at scale 1; a last ring under 0.9 is closed. <paramref name="drop"/> lowers the back of the first, as hair falls to the nape.
    /// </summary>
    public static Shape Loft(this Shape shape, Vector2 size, Colour colour, ReadOnlySpan<Vector2> rings, float drop = 0)
    {
        Vector3 Corner(Vector2 ring, int index, float fall = 0)
        {
            Vector2 corner = Outline[index % Outline.Length], place = corner * size / 2 * ring.X;
            return new Vector3(place.X, ring.Y - (fall * (1 - corner.Y) / 2), place.Y);
        }

        for (int ring = 1; ring < rings.Length; ring++)
        {
            (Vector2 low, Vector2 high, float fall) = (rings[ring - 1], rings[ring], ring == 1 ? drop : 0);
            for (int i = 0; i < Outline.Length; i++)
            {
                Vector2 side = Outline[i] + Outline[(i + 1) % Outline.Length];
                var outward = new Vector3(side.X * (high.Y - low.Y + fall), low.X - high.X, side.Y * (high.Y - low.Y + fall));
                shape.Face(outward, colour, Corner(low, i, fall), Corner(low, i + 1, fall), Corner(high, i + 1), Corner(high, i));
            }
        }

        Vector2 top = rings[^1];
        return top.X >= 0.9f ? shape : shape.Face(Vector3.UnitY, colour, [.. Outline.Select((_, i) => Corner(top, i))]);
    }

    /// <summary>An upright oval facing +z: an eye, a button, a badge.</summary>
    public static Shape Spot(this Shape shape, Vector3 centre, float width, float height, Colour colour, int sides = 6) =>
        shape.Face(Vector3.UnitZ, colour,
        [
            .. Enumerable.Range(0, sides).Select(i => MathF.SinCos(i * MathF.Tau / sides))
                .Select(turn => centre + new Vector3(turn.Sin * width / 2, turn.Cos * height / 2, 0)),
        ]);

    /// <summary>A convex (x, y) outline facing +z at a depth.</summary>
    public static Shape Mark(this Shape shape, float z, Colour colour, params Vector2[] outline) =>
        shape.Face(Vector3.UnitZ, colour, [.. outline.Select(point => new Vector3(point, z))]);

    /// <summary>Bends the shading towards that of a ball, which rounds a head or a belly at no cost in triangles.</summary>
    public static MeshData Softened(this MeshData mesh, Vector3 centre, float share) => new(
        Array.ConvertAll(mesh.Vertices, vertex => vertex with
        {
            Normal = Vector3.Normalize(Vector3.Lerp(vertex.Normal, Vector3.Normalize(vertex.Position - centre), share)),
        }),
        mesh.Indices);
}
