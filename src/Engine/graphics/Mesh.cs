namespace Korva.Engine;

/// <summary>A shape that never changes and is worked out only when first drawn or measured. Runtimes may share one.</summary>
public sealed class Mesh(Func<MeshData> build)
{
    private readonly Lazy<MeshData> data = new(build);

    public MeshData Data => data.Value;
}
