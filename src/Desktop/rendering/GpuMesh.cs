namespace Korva.Desktop;

/// <summary>A mesh on the graphics card, kept in a page shared with other meshes; all its copies are drawn in one call.</summary>
internal sealed class GpuMesh
{
    /// <summary>Per copy: the three columns of the world matrix that place it, then its tint.</summary>
    public const int InstanceFloats = 16;

    private readonly MeshPage page;
    private readonly int firstCorner, firstIndex, drawnCount;

    /// <summary>
    /// Stores the mesh in the last of <paramref name="pages"/>, or in a new one with room for
    /// <paramref name="pageCorners"/> corners, or for the mesh if it is larger, if it is full.
    /// </summary>
    public GpuMesh(MeshData data, List<MeshPage> pages, int pageCorners)
    {
        Bounds = data.Bounds;
        SeeThrough = data.Vertices.Any(vertex => vertex.Colour.A < 1);

        // The drawing call takes 16-bit indices, counted from the mesh's first corner, so a larger mesh is drawn unindexed.
        bool indexed = data.Vertices.Length <= ushort.MaxValue;
        Vertex[] corners = indexed ? data.Vertices : [.. data.Indices.Select(index => data.Vertices[index])];
        ushort[] indices = indexed ? [.. data.Indices.Select(index => (ushort)index)] : [];
        drawnCount = indexed ? indices.Length : corners.Length;
        if (pages.Count == 0 || !pages[^1].Fits(corners.Length, indices.Length))
            pages.Add(new MeshPage(Math.Max(pageCorners, corners.Length), Math.Max(pageCorners * MeshPage.IndicesPerCorner, indices.Length)));
        page = pages[^1];
        (firstCorner, firstIndex) = page.Add(Pack(corners), indices);
        if (!indexed)
            firstIndex = -1;
    }

    public Bounds Bounds { get; }

    /// <summary>Whether some corner is see-through, so that the mesh must be drawn after the solid ones.</summary>
    public bool SeeThrough { get; }

    public int Triangles => drawnCount / 3;

    /// <summary>
    /// Draws <paramref name="copies"/> copies, whose data lies tightly packed at the start of <paramref name="instances"/>.
    /// The page's vertex array stays bound, for the next mesh drawn; the caller unbinds it once done.
    /// </summary>
    public void Draw(ReadOnlySpan<float> instances, int copies)
    {
        if (copies > 0 && drawnCount > 0)
            page.Draw(firstCorner, firstIndex, drawnCount, instances, copies);
    }

    private static float[] Pack(Vertex[] corners)
    {
        var packed = new float[corners.Length * MeshPage.VertexFloats];
        for (int i = 0; i < corners.Length; i++)
        {
            (Vector3 p, Vector3 n, Colour c, float glow) = corners[i];
            new ReadOnlySpan<float>([p.X, p.Y, p.Z, n.X, n.Y, n.Z, c.R, c.G, c.B, c.A, glow]).CopyTo(packed.AsSpan(i * MeshPage.VertexFloats));
        }

        return packed;
    }
}
