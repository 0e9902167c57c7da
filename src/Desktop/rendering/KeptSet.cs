using System.Runtime.InteropServices;

namespace Korva.Desktop;

/// <summary>
/// What a kept picture or shadow map holds: each mesh drawn into it, the shape it was drawn with, where it stood and
/// how it was tinted. Each frame the meshes seen are checked against it; the picture is still true only while every
/// one of them is seen as it was: a figure that changes clothes where it stands keeps its place but not its shape.
/// </summary>
internal sealed class KeptSet
{
    private readonly Dictionary<MeshView, Held> held = [];
    private int matched, frame;

    /// <summary>Whether every mesh held was seen, unchanged, since <see cref="Begin"/>: nothing has moved, changed colour or gone.</summary>
    public bool Whole => matched == held.Count;

    /// <summary>Starts a frame's checks.</summary>
    public void Begin() => (matched, frame) = (0, frame + 1);

    /// <summary>Whether the set holds the mesh as it is now; at most once a frame for each.</summary>
    public bool Holds(MeshView view, GpuMesh shape, in Matrix4x4 world, Colour tint)
    {
        ref Held kept = ref CollectionsMarshal.GetValueRefOrNullRef(held, view);
        if (System.Runtime.CompilerServices.Unsafe.IsNullRef(ref kept) || kept.Shape != shape || kept.World != world || kept.Tint != tint)
            return false;
        kept.Seen = frame;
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
        held[view] = new Held(shape, world, tint, frame);
        matched++;
    }

    /// <summary>
    /// Lets go of every mesh held that was not seen as it was in this frame, giving the shape and place each was
    /// drawn with, so that the picture can be mended where they stood; the set is whole again afterwards.
    /// </summary>
    public void TakeLost(List<(GpuMesh Shape, Matrix4x4 World)>? lost)
    {
        foreach ((MeshView view, Held kept) in held)
        {
            if (kept.Seen == frame)
                continue;
            lost?.Add((kept.Shape, kept.World));
            held.Remove(view);
        }
    }

    /// <summary>Holds what another set holds.</summary>
    public void CopyFrom(KeptSet other)
    {
        held.Clear();
        foreach (var (view, kept) in other.held)
            held[view] = kept with { Seen = kept.Seen == other.frame ? frame : frame - 1 };
        matched = other.matched;
    }

    private record struct Held(GpuMesh Shape, Matrix4x4 World, Colour Tint, int Seen);
}
