namespace Korva.Engine;

/// <summary>A corner of a triangle. <paramref name="Glow"/>, from 0 to 1, is how far it shines by itself instead of being lit.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Colour Colour, float Glow);
