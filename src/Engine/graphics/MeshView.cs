namespace Korva.Engine;

/// <summary>Draws a mesh at its object's pose. Corners or a tint with an opacity below 1 are drawn see-through.</summary>
public sealed class MeshView(Mesh mesh) : Listed<MeshView>
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Multiplies the mesh's own colours.</summary>
    public Colour Tint { get; set; } = Colour.White;

    public bool CastsShadow { get; set; } = true;

    /// <summary>A plainer shape that throws the mesh's shadow in its place, where the mesh's detail would be lost in a shadow; the mesh itself if none.</summary>
    public Mesh? ShadowMesh { get; set; }
}
