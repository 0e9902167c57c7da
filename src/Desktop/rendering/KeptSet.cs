namespace Korva.Desktop;

/// <summary>
/// What a kept picture or shadow map holds: each mesh drawn into it, the shape it was drawn with, where it stood and
/// how it was tinted. Each frame the meshes seen are checked against it; the picture is still true only while every
/// one of them is seen as it was: a figure that changes clothes where it stands keeps its place but not its shape.
/// </summary>
internal sealed class KeptSet
{
    private readonly Dictionary<MeshView, (GpuMesh Shape, Matrix4x4 World, Colour Tint)> held = [];
    private int matched;

    /// <summary>Whether every mesh held was seen, unchanged, since <see cref="Begin"/>: nothing has moved, changed colour or gone.</summary>
    public bool Whole => matched == held.Count;

    /// <summary>Starts a frame's checks.</summary>
    public void Begin() => matched = 0;

    /// <summary>Whether the set holds the mesh as it is now; at most once a frame for each.</summary>
    public bool Holds(MeshView view, GpuMesh shape, in Matrix4x4 world, Colour tint)
    {
        if (!held.TryGetValue(view, out var kept) || kept.Shape != shape || kept.World != world || kept.Tint != tint)
            return false;
        matched++;
        return true;
    }

    /// <summary>Starts holding anew, as a picture or map is drawn again.</summary>
    public void Clear()
    {
        held.Clear();
        matched = 0;
    }

    public void Add(MeshView view, GpuMesh shape, in Matrix4x4 world, Colour tint)
    {
        held[view] = (shape, world, tint);
        matched++;
    }

    /// <summary>Holds what another set holds.</summary>
    public void CopyFrom(KeptSet other)
    {
        held.Clear();
        foreach (var (view, kept) in other.held)
            held[view] = kept;
        matched = other.matched;
    }
}
