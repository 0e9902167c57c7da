namespace Korva.Content;

/// <summary>Poses a person for one moment of a motion. Every call adds to the pose; angles are degrees and lengths are units.</summary>
public readonly ref struct Stance(float phase, Span<JointPose> joints)
{
    private readonly Span<JointPose> joints = joints;

    public delegate Stance Moves(Stance stance);

    /// <summary>From 0 to 1 through the motion.</summary>
    public float Phase { get; } = phase;

    /// <summary>A looping motion of so many seconds.</summary>
    public static Motion Loop(string name, float seconds, Moves moves, Prop? prop = null) =>
        new(name, seconds, (phase, joints) => moves(new Stance(phase, joints))) { Prop = prop };

    /// <summary>A motion that plays through once and holds its last pose.</summary>
    public static Motion Once(string name, float seconds, Moves moves, Prop? prop = null) => Loop(name, seconds, moves, prop) with { Loops = false };

    /// <summary>Swings between −1 and 1 so many times, starting <paramref name="shift"/> of a swing late.</summary>
    public float Wave(int times = 1, float shift = 0) => MathF.Sin(((Phase * times) - shift) * MathF.Tau);

    /// <summary>Bounces from 0 to 1 and back so many times.</summary>
    public float Bounce(int times = 1) => MathF.Abs(MathF.Sin(Phase * times * MathF.PI));

    /// <summary>Rises slowly from 0 to 1 and comes down hard, so many times: each blow lands as its turn ends.</summary>
    public float Blow(int times = 1)
    {
        float turn = Phase * times % 1;
        return turn < 0.8f ? Smooth(turn / 0.8f) : (1 - turn) / 0.2f;
    }

    /// <summary>Eases from 0 to 1 between two phases.</summary>
    public float Ramp(float from, float to) => Smooth(Math.Clamp((Phase - from) / (to - from), 0, 1));

    /// <summary>1 between two phases and 0 outside them, with eased edges.</summary>
    public float During(float from, float to, float edge = 0.08f) => Ramp(from, from + edge) - Ramp(to - edge, to);

    /// <summary>Raises the right arm forward (90 is level) and out to the side, and stretches it. A tool in the hand stays level.</summary>
    public Stance Right(float forward, float outward = 0, float reach = 0) =>
        Add(Joint.RightArm, turn: new(-forward, 0, outward), stretch: new(0, reach, 0)).Aim(forward);

    public Stance Left(float forward, float outward = 0, float reach = 0) =>
        Add(Joint.LeftArm, turn: new(-forward, 0, -outward), stretch: new(0, reach, 0));

    public Stance Arms(float forward, float outward = 0, float reach = 0) => Right(forward, outward, reach).Left(forward, outward, reach);

    /// <summary>Points the tool down from level, and tips it sideways.</summary>
    public Stance Aim(float down, float tip = 0) => Add(Joint.Hand, turn: new(down, 0, tip));

    /// <summary>Swings each leg forward.</summary>
    public Stance Legs(float left, float right, float apart = 0) =>
        Add(Joint.LeftLeg, turn: new(-left, 0, -apart)).Add(Joint.RightLeg, turn: new(-right, 0, apart));

    /// <summary>Bends the body forward at the hips, twists it to its right and tilts it to its left.</summary>
    public Stance Lean(float forward, float twist = 0, float tilt = 0) => Add(Joint.Body, turn: new(forward, twist, tilt));

    public Stance Head(float down, float turn = 0, float tilt = 0) => Add(Joint.Head, turn: new(down, turn, tilt));

    public Stance Hop(float height) => Add(Joint.Whole, move: new(0, height, 0));

    /// <summary>Presses the whole figure flatter and wider by a share of its size; a negative one draws it out.</summary>
    public Stance Squash(float share) => Add(Joint.Whole, stretch: new(share / 2, -share, share / 2));

    /// <summary>Moves and turns the whole figure about its feet.</summary>
    public Stance Whole(Vector3 move = default, Vector3 turn = default) => Add(Joint.Whole, move, turn);

    /// <summary>Places the loose prop, from the feet.</summary>
    public Stance Loose(Vector3 place, Vector3 turn = default) => Add(Joint.Loose, place, turn);

    private static float Smooth(float share) => share * share * (3 - (2 * share));

    private Stance Add(int joint, Vector3 move = default, Vector3 turn = default, Vector3 stretch = default)
    {
        joints[joint].Move += move;
        joints[joint].Turn += turn;
        joints[joint].Stretch += stretch;
        return this;
    }
}
