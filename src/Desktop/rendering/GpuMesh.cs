using Raylib_cs;

namespace Korva.Desktop;

/// <summary>A mesh on the graphics card, with a buffer of per-copy data so that all its copies are drawn in one call.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>Per copy: the three columns of the world matrix that place it, then its tint.</summary>
    public const int InstanceFloats = 16;

    private const int VertexFloats = 11;
    private const int FirstInstanceAttribute = 4;

    private readonly uint vertexArray, vertexBuffer, indexBuffer;
    private readonly int drawnCount;
    private uint instanceBuffer;
    private int instanceCapacity;

    public GpuMesh(MeshData data)
    {
        Bounds = data.Bounds;
        SeeThrough = data.Vertices.Any(vertex => vertex.Colour.A < 1);

        // The drawing call takes 16-bit indices, so a larger mesh is drawn unindexed.
        bool indexed = data.Vertices.Length <= ushort.MaxValue;
        Vertex[] corners = indexed ? data.Vertices : [.. data.Indices.Select(index => data.Vertices[index])];
        float[] packed = Pack(corners);
        drawnCount = indexed ? data.Indices.Length : corners.Length;
        Indexed = indexed;

        vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        fixed (float* start = packed)
            vertexBuffer = Rlgl.LoadVertexBuffer(start, packed.Length * sizeof(float), false);
        const int stride = VertexFloats * sizeof(float);
        Attribute(0, 3, stride, 0);
        Attribute(1, 3, stride, 3);
        Attribute(2, 4, stride, 6);
        Attribute(3, 1, stride, 10);

        if (indexed)
        {
            ushort[] indices = [.. data.Indices.Select(index => (ushort)index)];
            fixed (ushort* start = indices)
                indexBuffer = Rlgl.LoadVertexBufferElement(start, indices.Length * sizeof(ushort), false);
        }

        GrowInstances(16);
        Rlgl.DisableVertexArray();
    }

    public Bounds Bounds { get; }

    /// <summary>Whether some corner is see-through, so that the mesh must be drawn after the solid ones.</summary>
    public bool SeeThrough { get; }

    private bool Indexed { get; }

    public int Triangles => drawnCount / 3;

    /// <summary>Draws <paramref name="copies"/> copies, whose data lies tightly packed at the start of <paramref name="instances"/>.</summary>
    public void Draw(ReadOnlySpan<float> instances, int copies)
    {
        if (copies == 0 || drawnCount == 0)
            return;

        Rlgl.EnableVertexArray(vertexArray);
        if (copies > instanceCapacity)
            GrowInstances((int)BitOperations.RoundUpToPowerOf2((uint)copies));
        fixed (float* start = instances)
            Rlgl.UpdateVertexBuffer(instanceBuffer, start, copies * InstanceFloats * sizeof(float), 0);
        if (Indexed)
            Rlgl.DrawVertexArrayElementsInstanced(0, drawnCount, null, copies);
        else
            Rlgl.DrawVertexArrayInstanced(0, drawnCount, copies);
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        Rlgl.UnloadVertexBuffer(instanceBuffer);
        Rlgl.UnloadVertexArray(vertexArray);
    }

    private static float[] Pack(Vertex[] corners)
    {
        var packed = new float[corners.Length * VertexFloats];
        for (int i = 0; i < corners.Length; i++)
        {
            (Vector3 p, Vector3 n, Colour c, float glow) = corners[i];
            new ReadOnlySpan<float>([p.X, p.Y, p.Z, n.X, n.Y, n.Z, c.R, c.G, c.B, c.A, glow]).CopyTo(packed.AsSpan(i * VertexFloats));
        }

        return packed;
    }

    private static void Attribute(uint index, int size, int stride, int firstFloat)
    {
        Rlgl.SetVertexAttribute(index, size, Gl.Float, false, stride, firstFloat * sizeof(float));
        Rlgl.EnableVertexAttribute(index);
    }

    /// <summary>Replaces the per-copy buffer with a larger one; the vertex array must be bound.</summary>
    private void GrowInstances(int capacity)
    {
        if (instanceBuffer != 0)
            Rlgl.UnloadVertexBuffer(instanceBuffer);
        instanceBuffer = Rlgl.LoadVertexBuffer(null, capacity * InstanceFloats * sizeof(float), true);
        instanceCapacity = capacity;
        const int stride = InstanceFloats * sizeof(float);
        for (uint column = 0; column < 4; column++)
        {
            Attribute(FirstInstanceAttribute + column, 4, stride, (int)column * 4);
            Rlgl.SetVertexAttributeDivisor(FirstInstanceAttribute + column, 1);
        }
    }
}
