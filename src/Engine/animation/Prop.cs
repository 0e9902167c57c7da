namespace Korva.Engine;

/// <summary>Something that is drawn at one of a rig's joints for as long as a motion plays.</summary>
public sealed record Prop(Mesh Mesh, int Joint);
