namespace Korva.Engine;

/// <summary>What a visual takes from the objects above it. The clip is in canvas units; <paramref name="Sink"/> is for a pressed plate's lip.</summary>
public readonly record struct DrawState(Matrix3x2 ToCanvas, float Opacity, bool Greyed, Area Clip, float ClipRadius, float Sink);
