namespace Korva.Engine;

/// <summary>How far a joint is from its rest: moved in units, turned in degrees, and stretched (0 keeps its size).</summary>
public record struct JointPose(Vector3 Move, Vector3 Turn, Vector3 Stretch);
