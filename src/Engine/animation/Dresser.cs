namespace Korva.Engine;

/// <summary>Changes a figure's clothes by swapping the meshes of its parts; each outfit lists one mesh for each part.</summary>
public sealed class Dresser(MeshView[] parts, IReadOnlyDictionary<Outfit, Mesh[]> outfits) : Behaviour
{
    public Outfit? Worn { get; private set; }

    /// <summary>An outfit that this figure doesn't own changes nothing.</summary>
    public void Wear(Outfit outfit)
    {
        if (!outfits.TryGetValue(outfit, out Mesh[]? meshes))
            return;

        Worn = outfit;
        for (int i = 0; i < parts.Length; i++)
            parts[i].Mesh = meshes[i];
    }
}
