namespace Korva.Engine;

/// <summary>
/// Changes a figure's clothes by swapping the meshes of its parts; each outfit lists one mesh for each part and, if
/// <paramref name="shadows"/> lists it too, the plainer shape that throws each part's shadow in it (none: the mesh's own).
/// </summary>
public sealed class Dresser(MeshView[] parts, IReadOnlyDictionary<Outfit, Mesh[]> outfits, IReadOnlyDictionary<Outfit, Mesh?[]>? shadows = null) : Behaviour
{
    public Outfit? Worn { get; private set; }

    /// <summary>An outfit that this figure doesn't own changes nothing.</summary>
    public void Wear(Outfit outfit)
    {
        if (!outfits.TryGetValue(outfit, out Mesh[]? meshes))
            return;

        Worn = outfit;
        Mesh?[]? casting = shadows?.GetValueOrDefault(outfit);
        for (int i = 0; i < parts.Length; i++)
        {
            parts[i].Mesh = meshes[i];
            if (casting is not null)
                parts[i].ShadowMesh = casting[i];
        }
    }
}
