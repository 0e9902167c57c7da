namespace Korva.Engine;

/// <summary>Lets every copy of a template share its meshes: the nth mesh that a builder asks for is the same one each time it runs.</summary>
public sealed class MeshLibrary
{
    private readonly Dictionary<string, List<Mesh>> byBuilder = [];
    private List<Mesh>? open;
    private int next;

    /// <summary>The next mesh of the template or scene being built; outside a builder, a mesh of its own.</summary>
    public Mesh Share(Func<MeshData> build)
    {
        if (open is null)
            return new Mesh(build);
        if (next == open.Count)
            open.Add(new Mesh(build));
        return open[next++];
    }

    /// <summary>Runs a builder whose meshes are shared with every other run under the same key, whatever template it is part of.</summary>
    public void Within(string key, Action build)
    {
        (List<Mesh>? outer, int outerNext) = (open, next);
        if (!byBuilder.TryGetValue(key, out open))
            byBuilder[key] = open = [];
        next = 0;
        try
        {
            build();
        }
        finally
        {
            (open, next) = (outer, outerNext);
        }
    }
}
