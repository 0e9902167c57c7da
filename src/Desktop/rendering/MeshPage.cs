using Raylib_cs;

namespace Korva.Desktop;

/// <summary>
/// One vertex array on the graphics card that holds the corners and indices of many meshes, and the per-copy data of
/// the draw at hand. The software driver does as much work each time the vertex array changes as in drawing a few
/// hundred triangles, and next to none when only the copies or the part of the buffers drawn change, so meshes that
/// share a page are drawn one after another at the cost of the triangles alone.
/// </summary>
internal sealed unsafe class MeshPage : IDisposable
{
    /// <summary>Per corner: position, normal, colour and glow.</summary>
    public const int VertexFloats = 11;

    /// <summary>
    /// Corners a page of the window's renderer has room for. A renderer keeps every mesh that its stage has held, in
    /// view or not: the largest prison holds about 240,000 corners when it opens and gains slowly as people change
    /// clothes and carry things, so that its pictures need one page and change no vertex array between meshes.
    /// </summary>
    public const int WindowCorners = 3 << 17;

    /// <summary>Corners a page of a renderer of a few things seen close up has room for.</summary>
    public const int CloseUpCorners = 1 << 15;

    /// <summary>Indices a page has room for, for each corner.</summary>
    public const int IndicesPerCorner = 3;

    /// <summary>Copies that the per-copy buffer first has room for; it grows for a mesh drawn with more.</summary>
    public const int FirstCopies = 64;

    private const int FirstInstanceAttribute = 4;

    private readonly uint vertexArray, vertexBuffer, indexBuffer;
    private readonly int cornerRoom, indexRoom;
    private uint instanceBuffer;
    private int instanceCapacity, cornersUsed, indicesUsed;

    public MeshPage(int corners, int indices)
    {
        (cornerRoom, indexRoom) = (corners, indices);
        vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, corners * VertexFloats * sizeof(float), false);
        const int stride = VertexFloats * sizeof(float);
        Attribute(0, 3, stride, 0);
        Attribute(1, 3, stride, 3);
        Attribute(2, 4, stride, 6);
        Attribute(3, 1, stride, 10);
        indexBuffer = Rlgl.LoadVertexBufferElement(null, Math.Max(1, indices) * sizeof(ushort), false);
        GrowInstances(FirstCopies);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Whether a mesh of so many corners and indices still fits.</summary>
    public bool Fits(int corners, int indices) => cornersUsed + corners <= cornerRoom && indicesUsed + indices <= indexRoom;

    /// <summary>Stores a mesh's packed corners and its indices, counted from its own first corner; gives where they went.</summary>
    public (int FirstCorner, int FirstIndex) Add(ReadOnlySpan<float> packed, ReadOnlySpan<ushort> indices)
    {
        int corners = packed.Length / VertexFloats;
        if (!Fits(corners, indices.Length))
            throw new InvalidOperationException("The mesh does not fit in this page.");
        (int firstCorner, int firstIndex) = (cornersUsed, indicesUsed);

        // The element buffer belongs to the vertex array that is bound, so this page's is bound to fill it.
        Rlgl.EnableVertexArray(vertexArray);
        fixed (float* start = packed)
        {
            if (corners > 0)
                Rlgl.UpdateVertexBuffer(vertexBuffer, start, packed.Length * sizeof(float), firstCorner * VertexFloats * sizeof(float));
        }

        fixed (ushort* start = indices)
        {
            if (indices.Length > 0)
                Rlgl.UpdateVertexBufferElements(indexBuffer, start, indices.Length * sizeof(ushort), firstIndex * sizeof(ushort));
        }

        Rlgl.DisableVertexArray();
        (cornersUsed, indicesUsed) = (firstCorner + corners, firstIndex + indices.Length);
        return (firstCorner, firstIndex);
    }

    /// <summary>
    /// Draws <paramref name="copies"/> copies of a mesh stored here, whose per-copy data lies tightly packed at the
    /// start of <paramref name="instances"/>: by <paramref name="count"/> indices from <paramref name="firstIndex"/>,
    /// or, if that is negative, by <paramref name="count"/> corners in threes. Leaves the page's vertex array bound,
    /// so that the next mesh drawn from the same page changes nothing.
    /// </summary>
    public void Draw(int firstCorner, int firstIndex, int count, ReadOnlySpan<float> instances, int copies)
    {
        Rlgl.EnableVertexArray(vertexArray);
        if (copies > instanceCapacity)
            GrowInstances((int)BitOperations.RoundUpToPowerOf2((uint)copies));
        fixed (float* start = instances)
            Rlgl.UpdateVertexBuffer(instanceBuffer, start, copies * GpuMesh.InstanceFloats * sizeof(float), 0);
        if (firstIndex >= 0)
            Gl.DrawIndexedCopies(firstIndex, count, firstCorner, copies);
        else
            Gl.DrawCopies(firstCorner, count, copies);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        Rlgl.UnloadVertexBuffer(instanceBuffer);
        Rlgl.UnloadVertexArray(vertexArray);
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
        instanceBuffer = Rlgl.LoadVertexBuffer(null, capacity * GpuMesh.InstanceFloats * sizeof(float), true);
        instanceCapacity = capacity;
        const int stride = GpuMesh.InstanceFloats * sizeof(float);
        for (uint column = 0; column < 4; column++)
        {
            Attribute(FirstInstanceAttribute + column, 4, stride, (int)column * 4);
            Rlgl.SetVertexAttributeDivisor(FirstInstanceAttribute + column, 1);
        }
    }
}
