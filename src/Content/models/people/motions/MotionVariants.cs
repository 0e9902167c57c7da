namespace Korva.Content;

/// <summary>Ways to fit a motion to a bench or a seat. For another tempo or name, use <c>with</c>.</summary>
public static class MotionVariants
{
    /// <summary>The height of the seat that a seated figure fits.</summary>
    public const float SeatHeight = 0.42f;

    /// <summary>With another of the <see cref="HandTools"/>, or with none.</summary>
    public static Motion Holding(this Motion motion, Prop? tool) => motion with { Prop = tool };

    /// <summary>The same from the hips up, sitting with swinging feet.</summary>
    public static Motion Seated(this Motion motion) => motion with
    {
        Pose = (phase, joints) =>
        {
            motion.Pose(phase, joints);
            joints[Joint.LeftLeg] = joints[Joint.RightLeg] = default;
            var stance = new Stance(phase, joints);
            stance.Legs(68 + (8 * stance.Wave()), 68 - (8 * stance.Wave()), apart: 6);
        },
    };

    /// <summary>Several cycles as one, at the same tempo.</summary>
    public static Motion Repeated(this Motion motion, int times) =>
        motion with { Length = motion.Length * times, Pose = (phase, joints) => motion.Pose(phase * times % 1, joints) };

    /// <summary>With more moves on top.</summary>
    public static Motion And(this Motion motion, Stance.Moves moves) => motion with
    {
        Pose = motion.Pose + ((phase, joints) => moves(new Stance(phase, joints))),
    };

    /// <summary>Played away from where the figure stands: up on a bunk, or over a chair.</summary>
    public static Motion Moved(this Motion motion, Vector3 offset, float yaw = 0) => motion.And(stance => stance.Whole(offset, new(0, yaw, 0)));
}
