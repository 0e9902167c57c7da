/*
 * Records each joint's local transform at construction and writes every pose as an offset from it,
 * so repeated calls don't accumulate. Pose lets the motion fill one buffer and a fading motion a
 * second, blends the two and then sets the joints.
 */
namespace Korva.Engine;

/// <summary>The objects that motions move. Where they stand when the rig is made is their rest.</summary>
public sealed class Rig(params SceneObject[] joints)
{
    private readonly (Vector3 Place, Quaternion Rotation, Vector3 Scale)[] rest =
        Array.ConvertAll(joints, joint => (joint.LocalPosition, joint.LocalRotation, joint.LocalScale));

    public SceneObject this[int joint] => joints[joint];

    /// <summary>Poses the joints so many cycles into a motion, with a <paramref name="fadingShare"/> of another mixed in.</summary>
    public void Pose(Motion motion, double cycles, Motion? fading = null, double fadingCycles = 0, float fadingShare = 0)
    {
        Span<JointPose> poses = stackalloc JointPose[joints.Length];
        Span<JointPose> faded = stackalloc JointPose[joints.Length];
        motion.Pose(Clip.Phase(cycles, motion.Loops), poses);
        // Animator's share keeps falling after its 0.16-second fade: 0.75 at 0.04 seconds, -0.25
        // at 0.2, where this test drops the old motion.
        bool mixes = fading is not null && fadingShare > 0;
        if (mixes)
            fading!.Pose(Clip.Phase(fadingCycles, fading.Loops), faded);

        for (int i = 0; i < joints.Length; i++)
        {
            (Vector3 move, Vector3 stretch) = (poses[i].Move, poses[i].Stretch);
            Quaternion turn = Angles.Euler(poses[i].Turn);
            if (mixes)
            {
                move = Vector3.Lerp(move, faded[i].Move, fadingShare);
                turn = Quaternion.Slerp(turn, Angles.Euler(faded[i].Turn), fadingShare);
                stretch = Vector3.Lerp(stretch, faded[i].Stretch, fadingShare);
            }

            joints[i].LocalPosition = rest[i].Place + move;
            // With this order the turn is about the joint's own axes at rest.
            joints[i].LocalRotation = rest[i].Rotation * turn;
            joints[i].LocalScale = rest[i].Scale * (Vector3.One + stretch);
        }

        // Comes after the loop because the holder's world matrix must reflect the new pose. A
        // fading motion's prop isn't drawn.
        if (motion.Prop is { } prop)
        {
            SceneObject holder = joints[prop.Joint];
            // Only the X axis is measured, so uneven stretch scales the prop evenly.
            float scale = Vector3.TransformNormal(Vector3.UnitX, holder.WorldMatrix).Length();
            Specks.Current.Add(prop.Mesh, holder.WorldMatrix.Translation, new Vector3(scale), holder.Rotation, Colour.White);
        }
    }
}
