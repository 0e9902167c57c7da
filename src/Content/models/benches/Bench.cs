namespace Korva.Content;

/// <summary>
/// One bench being built: its root, tier and the parts that the line rules find by name. Units are world units in the
/// bench's own frame: the worker stands at −z facing +z, and the rules turn the whole.
/// </summary>
public sealed class Bench
{
    /// <summary>What a bench of the main rows may fill, worker included: the rows leave an aisle round it.</summary>
    public static readonly Bounds Footprint = new(new(-2.3f, 0, -2.15f), new(2.3f, 3, 1.3f));

    /// <summary>The laboratory's benches stand 2.93 apart in an L.</summary>
    public static readonly Bounds SmallFootprint = new(new(-1.3f, 0, -2.0f), new(1.3f, 3, 0.95f));

    /// <summary>Where the worker's feet are, in front of the work.</summary>
    public const float WorkerZ = -1.3f;

    /// <summary>How far the body of a bench keeps from the worker's feet, so that the prisoner can reach the spot.</summary>
    private const float ClearOfWorker = 0.55f;

    private readonly Timeline timeline;

    /// <summary>Raises everything drawn, so that a bench whose pivot the line sets above or below the floor still stands on it.</summary>
    private readonly Vector3 up;

    public Bench(SceneObject root, int tier, Bounds area, float lift = 0)
    {
        (Root, Tier, Area, up) = (root, tier, area, new Vector3(0, lift, 0));
        WorkModel = root.AddChild("workModel").Hide();
        WorkEffs = root.AddChild("workEffs").Hide();
        timeline = root.Add(new Timeline { Reach = 5 });
    }

    public SceneObject Root { get; }

    /// <summary>From 1 to 10.</summary>
    public int Tier { get; }

    public Bounds Area { get; }

    /// <summary>Parts shown only while a cycle runs.</summary>
    public SceneObject WorkModel { get; }

    /// <summary>Effects shown only while a cycle runs; those under it play whenever it is shown.</summary>
    public SceneObject WorkEffs { get; }

    /// <summary>Where the worker stands; <see cref="Crew"/> may move it along the bench.</summary>
    public Vector3 WorkSpot { get; private set; } = new(0, 0, WorkerZ);

    /// <summary>Picks this tier's entry from a table of ten.</summary>
    public T Pick<T>(IReadOnlyList<T> table) => table[Tier - 1];

    /// <summary>Draws the still parts, which are seen at rest and at work.</summary>
    public Bench Draw(Action<Shape> draw)
    {
        Vector3 lift = up;
        Root.Draw(shape =>
        {
            using (shape.At(lift))
                draw(shape);
        });
        return this;
    }

    /// <summary>A still or moving part seen at rest and at work.</summary>
    public SceneObject Part(string name, Vector3 pivot, Action<Shape> draw) => Root.Piece(name, pivot + up, draw);

    /// <summary>A part seen only at work: the piece being made, a lit lamp.</summary>
    public SceneObject WorkPart(string name, Vector3 pivot, Action<Shape> draw) => WorkModel.Piece(name, pivot + up, draw, castsShadow: false);

    /// <summary>Poses things by the seconds worked; at rest they show second 0.</summary>
    public Bench Track(Action<float> pose)
    {
        timeline.Track(pose);
        return this;
    }

    /// <summary>Turns a part steadily about one of its own axes.</summary>
    public Bench Spin(SceneObject part, Vector3 axis, float turnsPerSecond)
    {
        Quaternion start = part.LocalRotation;
        return Track(seconds => part.LocalRotation = start * Quaternion.CreateFromAxisAngle(axis, seconds * turnsPerSecond * MathF.Tau));
    }

    /// <summary>Rocks a part about one of its own axes, by up to so many degrees.</summary>
    public Bench Rock(SceneObject part, Vector3 axis, float degrees, float period, float shift = 0)
    {
        Quaternion start = part.LocalRotation;
        return Track(seconds => part.LocalRotation =
            start * Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees) * MathF.Sin(((seconds / period) + shift) * MathF.Tau)));
    }

    /// <summary>Moves a part to and fro along an offset; a sharp one goes out slowly and snaps back, as a ram.</summary>
    public Bench Shuttle(SceneObject part, Vector3 offset, float period, bool sharp = false, float shift = 0)
    {
        Vector3 start = part.LocalPosition;
        return Track(seconds =>
        {
            float phase = ((seconds / period) + shift) % 1;
            float share = sharp ? (phase < 0.75f ? phase / 0.75f : (1 - phase) / 0.25f) : (1 - MathF.Cos(phase * MathF.Tau)) / 2;
            part.LocalPosition = start + (offset * share);
        });
    }

    /// <summary>Shakes a part a little, as a machine at full speed.</summary>
    public Bench Judder(SceneObject part, float amount, float period = 0.12f) =>
        Track(seconds => part.LocalScale = new Vector3(1, 1 + (amount * MathF.Sin(seconds / period * MathF.Tau)), 1));

    /// <summary>
    /// The six hidden workers and the spot where the prisoner stands to work, moved <paramref name="along"/> x where the
    /// worker would hide the middle of the work from the player.
    /// </summary>
    public Bench Crew(Motion motion, float along = 0, float yaw = 0, Outfit? outfit = null)
    {
        WorkSpot = new Vector3(along, 0, WorkerZ);
        Root.AddChild("workPoint", WorkSpot).Turned(yaw);
        Root.Crew(WorkSpot + up, yaw, motion, outfit);
        return this;
    }

    /// <summary>The stream that runs while a cycle does: sawdust, sparks, steam.</summary>
    public Bench Stream(Vector3 at, params ParticleStyle[] styles)
    {
        Root.Emitter("pro7Ps", at + up, styles);
        return this;
    }

    /// <summary>More working effects, in their own places.</summary>
    public Bench Effect(string name, Vector3 at, params ParticleStyle[] styles)
    {
        WorkEffs.Emitting(name, at + up, styles);
        return this;
    }

    /// <summary>The small burst as a cycle ends.</summary>
    public Bench Burst(Vector3 at, ParticleStyle style)
    {
        Root.Emitter("ps", at + up, style with { Loops = false });
        return this;
    }

    /// <summary>What walkers go round: the bench's own area, short of the worker's spot.</summary>
    public Bench Solid(float halfWidth, float front)
    {
        float back = WorkerZ + ClearOfWorker;
        Root.Add(new Obstacle(new Vector3(0, 1, (back + front) / 2), new Vector3(2 * halfWidth, 2, front - back)));
        return this;
    }
}
