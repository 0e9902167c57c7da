using Raylib_cs;

namespace Korva.Desktop;

/// <summary>
/// The copies of each mesh to draw in one picture, gathered so that each mesh takes one call. Solid things may be
/// drawn tallest first: the camera looks down, so what stands high hides the floor, whose hidden fragments the depth
/// test then throws away before they are shaded.
/// </summary>
/// <remarks>
/// Drawing is flushed every <paramref name="trianglesPerFlush"/> triangles. The software driver fills in nothing until
/// what it was given is flushed: sent in parts, the first are filled in on its threads while the rest are still being
/// set up on this one. Smaller parts cost more in flushing than they gain.
/// </remarks>
internal sealed class Batches(bool tallestFirst = false, int trianglesPerFlush = 12000)
{
    private readonly Dictionary<GpuMesh, Batch> byMesh = [];
    private readonly List<Batch> used = [];

    public int Copies { get; private set; }

    /// <summary>Triangles of all the copies.</summary>
    public int Triangles { get; private set; }

    public void Clear()
    {
        foreach (Batch batch in used)
            batch.Count = 0;
        used.Clear();
        (Copies, Triangles) = (0, 0);
    }

    /// <summary>Adds a copy whose highest point is at <paramref name="top"/>, in world units.</summary>
    public void Add(GpuMesh mesh, in Matrix4x4 world, Colour tint, float top = float.MaxValue)
    {
        if (!byMesh.TryGetValue(mesh, out Batch? batch))
            byMesh[mesh] = batch = new Batch(mesh);
        if (batch.Count == 0)
        {
            batch.Order = used.Count;
            batch.Top = top;
            used.Add(batch);
        }
        else
        {
            batch.Top = MathF.Max(batch.Top, top);
        }

        int start = batch.Count * GpuMesh.InstanceFloats;
        if (start + GpuMesh.InstanceFloats > batch.Data.Length)
            Array.Resize(ref batch.Data, batch.Data.Length * 2);
        Span<float> copy = batch.Data.AsSpan(start, GpuMesh.InstanceFloats);
        copy[0] = world.M11;
        copy[1] = world.M21;
        copy[2] = world.M31;
        copy[3] = world.M41;
        copy[4] = world.M12;
        copy[5] = world.M22;
        copy[6] = world.M32;
        copy[7] = world.M42;
        copy[8] = world.M13;
        copy[9] = world.M23;
        copy[10] = world.M33;
        copy[11] = world.M43;
        copy[12] = tint.R;
        copy[13] = tint.G;
        copy[14] = tint.B;
        copy[15] = tint.A;
        batch.Count++;
        Copies++;
        Triangles += mesh.Triangles;
    }

    public void Draw(PassClock? clock)
    {
        // Meshes of one height keep the order they came in, so that a mark laid level with a floor still shows.
        if (tallestFirst)
            used.Sort(TallestFirst);
        int sent = 0;
        foreach (Batch batch in used)
        {
            batch.Mesh.Draw(batch.Data, batch.Count);
            clock?.Counted(batch.Mesh.Triangles * batch.Count);
            sent += batch.Mesh.Triangles * batch.Count;
            if (sent >= trianglesPerFlush)
            {
                Gl.Flush();
                sent = 0;
            }
        }

        Rlgl.DisableVertexArray();
    }

    private static int TallestFirst(Batch a, Batch b) => a.Top != b.Top ? b.Top.CompareTo(a.Top) : a.Order.CompareTo(b.Order);

    private sealed class Batch(GpuMesh mesh)
    {
        public readonly GpuMesh Mesh = mesh;
        public float[] Data = new float[GpuMesh.InstanceFloats * 8];
        public int Count, Order;
        public float Top;
    }
}
