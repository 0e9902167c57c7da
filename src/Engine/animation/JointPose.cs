namespace Korva.Engine;

/// <summary>How far a joint is from its rest: moved in units, turned in degrees, and stretched (0 keeps its size).</summary>
public struct JointPose
{
    public Vector3 Move;
    public Vector3 Turn;
    public Vector3 Stretch;
}
