namespace Korva.Content;

/// <summary>
/// Builds one low-poly, flat-coloured mesh out of solids. This part keeps the triangles and the current placement;
/// the others add boxes, round things and outlines.
/// </summary>
public sealed partial class Shape
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;
    private float glow;

    /// <summary>A mesh to keep in a static field and share between templates. It is built when first drawn.</summary>
    public static Mesh Mesh(Action<Shape> draw) => new(() => Build(draw));

    public static MeshData Build(Action<Shape> draw)
    {
        var shape = new Shape();
        draw(shape);
        return new MeshData([.. shape.vertices], [.. shape.indices]);
    }

    /// <summary>Moves, turns (degrees) and scales everything drawn until the scope is disposed.</summary>
    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        At(position, Angles.Euler(pitch, yaw, roll), new Vector3(scale));

    /// <summary>As the other form; a negative scale mirrors.</summary>
    public Scope At(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var scope = new Scope(this, placement, glow);
        Place(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position) * placement);
        return scope;
    }

    /// <summary>Makes everything drawn in the scope shine by itself: lamps, screens, embers.</summary>
    public Scope Glowing(float amount = 1)
    {
        var scope = new Scope(this, placement, glow);
        glow = amount;
        return scope;
    }

    /// <summary>Draws something twice: as given, and mirrored across x = 0.</summary>
    public Shape Mirrored(Action<Shape> draw)
    {
        draw(this);
        using (At(Vector3.Zero, Quaternion.Identity, new Vector3(-1, 1, 1)))
            draw(this);
        return this;
    }

    /// <summary>A flat convex face, seen from the side that <paramref name="outward"/> points to.</summary>
    public Shape Face(Vector3 outward, Colour colour, params ReadOnlySpan<Vector3> corners)
    {
        Vector3 normal = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (normal == Vector3.Zero)
            return this;
        if (Vector3.Dot(normal, outward) < 0)
            normal = -normal;

        int first = vertices.Count;
        foreach (Vector3 corner in corners)
            AddVertex(corner, normal, colour);
        for (int i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>A level rectangle facing up (2 triangles): floor patterns, road markings, rugs.</summary>
    public Shape Tile(Vector3 centre, float width, float depth, Colour colour) =>
        Patch(centre, Vector3.UnitX * width / 2, Vector3.UnitZ * depth / 2, Vector3.UnitY, colour);

    /// <summary>An upright rectangle facing +z (2 triangles): screens, labels, windows.</summary>
    public Shape Decal(Vector3 centre, float width, float height, Colour colour) =>
        Patch(centre, Vector3.UnitX * width / 2, Vector3.UnitY * height / 2, Vector3.UnitZ, colour);

    private Shape Patch(Vector3 centre, Vector3 u, Vector3 v, Vector3 outward, Colour colour) =>
        Face(outward, colour, centre - u - v, centre + u - v, centre + u + v, centre - u + v);

    private int AddVertex(Vector3 position, Vector3 normal, Colour colour)
    {
        Vector3 placedNormal = Vector3.Normalize(Vector3.TransformNormal(normal, normalPlacement));
        vertices.Add(new Vertex(Vector3.Transform(position, placement), placedNormal, colour, glow));
        return vertices.Count - 1;
    }

    /// <summary>Winds the triangle to agree with its normals, so no caller need think of order or mirroring.</summary>
    private void AddTriangle(int a, int b, int c)
    {
        Vector3 front = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (front.LengthSquared() < 1e-14f)
            return;
        bool agrees = Vector3.Dot(front, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        indices.AddRange([a, agrees ? b : c, agrees ? c : b]);
    }

    private void Place(Matrix4x4 matrix)
    {
        placement = matrix;
        normalPlacement = Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
    }

    /// <summary>Puts back the placement and glow from before when it is disposed.</summary>
    public readonly struct Scope(Shape shape, Matrix4x4 placement, float glow) : IDisposable
    {
        public void Dispose()
        {
            shape.Place(placement);
            shape.glow = glow;
        }
    }
}
