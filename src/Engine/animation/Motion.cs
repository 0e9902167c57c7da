namespace Korva.Engine;

/// <summary>Fills in the poses, which start at rest, of a <see cref="Rig"/>'s joints for a phase from 0 to 1.</summary>
public delegate void JointPoser(float phase, Span<JointPose> joints);

/// <summary>A clip of <paramref name="Length"/> seconds that belongs to no one model, so every rig of its kind shares it.</summary>
public sealed record Motion(string Name, float Length, JointPoser Pose, bool Loops = true)
{
    /// <summary>For a gait: the ground speed, in units a second, above which it is played faster so that the feet keep up.</summary>
    public float Pace { get; init; }

    public Prop? Prop { get; init; }
}
