namespace Korva.Desktop;

/// <summary>
/// The solid meshes in view that have stood still for a while. Once the view has held steady for a few frames they
/// are merged into a few large meshes, placed and tinted already, so that the card takes them in a handful of calls
/// instead of one for every kind of mesh and a pass for every copy. Until then they are drawn copy by copy.
/// </summary>
internal sealed class StillScenery : IDisposable
{
    /// <summary>Frames that the same set must be seen before it is merged; panning changes it every frame.</summary>
    private const int SteadyFrames = 8;

    /// <summary>The most corners that one mesh can take with 16-bit indices.</summary>
    private const int MostCorners = ushort.MaxValue;

    private static readonly float[] AsMerged = [1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 1, 1, 1, 1];

    private readonly List<Placed> gathered = [];
    private readonly Batches copies = new();
    private readonly List<GpuMesh> merged = [];
    private HashCode set;
    private int signature, steady;
    private int? mergedSignature;

    public int Copies => gathered.Count;

    public void Clear()
    {
        gathered.Clear();
        copies.Clear();
        set = default;
    }

    public void Add(MeshData data, GpuMesh gpu, in Matrix4x4 world, Colour tint)
    {
        gathered.Add(new Placed(data, gpu, world, tint));
        copies.Add(gpu, world, tint);
        set.Add(gpu);
        set.Add(world);
        set.Add(tint);
    }

    public void Draw(PassClock? clock)
    {
        set.Add(gathered.Count);
        int now = set.ToHashCode();
        steady = now == signature ? steady + 1 : 0;
        signature = now;
        if (mergedSignature != now && steady >= SteadyFrames)
            Merge(now);
        if (mergedSignature != now)
        {
            copies.Draw(clock);
            return;
        }

        foreach (GpuMesh mesh in merged)
        {
            mesh.Draw(AsMerged, 1);
            clock?.Counted(mesh.Triangles);
        }
    }

    public void Dispose() => Forget();

    /// <summary>Builds the merged meshes, in the order that the copies would have been drawn, so that the picture stays the same.</summary>
    private void Merge(int now)
    {
        Forget();
        var order = new Dictionary<GpuMesh, int>();
        foreach (Placed placed in gathered)
            order.TryAdd(placed.Gpu, order.Count);

        List<Vertex> corners = [];
        List<int> indices = [];
        foreach (Placed placed in gathered.OrderBy(placed => order[placed.Gpu]))
        {
            MeshData data = placed.Data;
            if (corners.Count + data.Vertices.Length > MostCorners)
                Flush(corners, indices);
            int first = corners.Count;
            foreach (Vertex vertex in data.Vertices)
            {
                corners.Add(vertex with
                {
                    Position = Vector3.Transform(vertex.Position, placed.World),
                    Normal = Vector3.TransformNormal(vertex.Normal, placed.World),
                    Colour = vertex.Colour * placed.Tint,
                });
            }

            foreach (int index in data.Indices)
                indices.Add(first + index);
        }

        Flush(corners, indices);
        mergedSignature = now;
    }

    private void Flush(List<Vertex> corners, List<int> indices)
    {
        if (indices.Count > 0)
            merged.Add(new GpuMesh(new MeshData([.. corners], [.. indices])));
        corners.Clear();
        indices.Clear();
    }

    private void Forget()
    {
        foreach (GpuMesh mesh in merged)
            mesh.Dispose();
        merged.Clear();
        mergedSignature = null;
    }

    private readonly record struct Placed(MeshData Data, GpuMesh Gpu, Matrix4x4 World, Colour Tint);
}
