namespace Korva.Engine;

/// <summary>Triangles, three indices each. For corners a, b, c, the cross product (b − a) × (c − a) points out of the front.</summary>
public sealed record MeshData(Vertex[] Vertices, int[] Indices)
{
    public Bounds Bounds { get; } = Vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.With(vertex.Position));
    public int TriangleCount => Indices.Length / 3;
}
