namespace Korva.Desktop;

/// <summary>Puts each mesh on the graphics card the first time that it is drawn, and keeps it there.</summary>
internal sealed class MeshCache : IDisposable
{
    private readonly Dictionary<Mesh, GpuMesh> uploaded = [];

    public int Count => uploaded.Count;

    public GpuMesh Of(Mesh mesh)
    {
        if (!uploaded.TryGetValue(mesh, out GpuMesh? gpu))
            uploaded[mesh] = gpu = new GpuMesh(mesh.Data);
        return gpu;
    }

    public void Dispose()
    {
        foreach (GpuMesh gpu in uploaded.Values)
            gpu.Dispose();
        uploaded.Clear();
    }
}
