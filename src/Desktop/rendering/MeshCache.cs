namespace Korva.Desktop;

/// <summary>
/// Puts each mesh on the graphics card the first time that it is drawn, and keeps it there, in pages shared by many
/// meshes, each with room for <paramref name="pageCorners"/> corners.
/// </summary>
internal sealed class MeshCache(int pageCorners) : IDisposable
{
    private readonly Dictionary<Mesh, GpuMesh> uploaded = [];
    private readonly List<MeshPage> pages = [];

    public int Count => uploaded.Count;

    public GpuMesh Of(Mesh mesh)
    {
        if (!uploaded.TryGetValue(mesh, out GpuMesh? gpu))
            uploaded[mesh] = gpu = new GpuMesh(mesh.Data, pages, pageCorners);
        return gpu;
    }

    public void Dispose()
    {
        foreach (MeshPage page in pages)
            page.Dispose();
        pages.Clear();
        uploaded.Clear();
    }
}
