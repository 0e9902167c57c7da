namespace Korva.Engine;

/// <summary>One copy of a mesh, in world space, for one picture. The colour multiplies the mesh's own and may be see-through.</summary>
public readonly record struct Speck(Mesh Mesh, Vector3 Position, Vector3 Scale, Quaternion Rotation, Colour Colour);
