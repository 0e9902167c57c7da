namespace Korva.Content;

/// <summary>
/// One special-line station being built: its root, tier, and the parts that the station finds by their names. Units
/// are world units in the station's own frame; the line's rules place and turn the whole.
/// </summary>
public sealed class Station
{
    private readonly Timeline timeline;
    private readonly Vector3 up;

    /// <param name="lift">How far the looks stand above the root, so that a station whose pivot the rules set off the floor stands on it.</param>
    public Station(SceneObject root, int tier, float lift)
    {
        (Root, Tier, up) = (root, tier, new Vector3(0, lift, 0));
        Idle = root.AddChild("d_model");
        Working = root.AddChild("w_model").Hide();
        Extras = root.AddChild("models").Hide();
        timeline = root.Add(new Timeline { Reach = 5 });
    }

    public SceneObject Root { get; }

    /// <summary>From 1 to 6.</summary>
    public int Tier { get; }

    /// <summary>Shown while the station is idle.</summary>
    public SceneObject Idle { get; }

    /// <summary>Shown in place of <see cref="Idle"/> during work.</summary>
    public SceneObject Working { get; }

    /// <summary>Extra parts shown only during work.</summary>
    public SceneObject Extras { get; }

    public T Pick<T>(IReadOnlyList<T> table) => table[Math.Clamp(Tier, 1, table.Count) - 1];

    /// <summary>Draws the still parts, seen idle and at work.</summary>
    public Station Draw(Action<Shape> draw) => DrawOn(Root, draw);

    public Station DrawIdle(Action<Shape> draw) => DrawOn(Idle, draw);

    public Station DrawWorking(Action<Shape> draw) => DrawOn(Working, draw);

    /// <summary>A part that can move, about its own pivot, under one of the groups.</summary>
    public SceneObject Part(SceneObject group, string name, Vector3 pivot, Action<Shape> draw) => group.Piece(name, pivot + up, draw);

    /// <summary>Poses things by the seconds worked; idle they show second 0.</summary>
    public Station Track(Action<float> pose)
    {
        timeline.Track(pose);
        return this;
    }

    public Station Spin(SceneObject part, Vector3 axis, float turnsPerSecond)
    {
        Quaternion start = part.LocalRotation;
        return Track(seconds => part.LocalRotation = start * Quaternion.CreateFromAxisAngle(axis, seconds * turnsPerSecond * MathF.Tau));
    }

    public Station Bob(SceneObject part, Vector3 offset, float period, float shift = 0)
    {
        Vector3 start = part.LocalPosition;
        return Track(seconds => part.LocalPosition = start + (offset * (0.5f - (0.5f * MathF.Cos(((seconds / period) + shift) * MathF.Tau)))));
    }

    /// <summary>The six hidden stand-ins at a spot, and the work point and look point of the prisoner who walks there.</summary>
    public Station Crew(Vector3 figureAt, float figureYaw, Motion motion, Outfit outfit, Vector3 workPoint, Vector3 lookAt)
    {
        Root.AddChild("workPoint", workPoint).Turned(figureYaw);
        Root.AddChild("lookPoint", lookAt);
        Root.Crew(figureAt + up, figureYaw, motion, outfit);
        return this;
    }

    /// <summary>The close-up's form: the prisoner itself stands at the figure's spot, so there is no stand-in.</summary>
    public Station Spot(Vector3 figureAt, float figureYaw, Vector3 lookAt)
    {
        Root.AddChild("workPoint", figureAt + up).Turned(figureYaw);
        Root.AddChild("lookPoint", lookAt);
        return this;
    }

    /// <summary>Effects that run during work.</summary>
    public Station Effect(string name, Vector3 at, params ParticleStyle[] styles)
    {
        Working.Emitting(name, at + up, styles);
        return this;
    }

    /// <summary>The small burst as the work ends.</summary>
    public Station Burst(Vector3 at, ParticleStyle style)
    {
        Root.Emitter("ps", at + up, style with { Loops = false });
        return this;
    }

    /// <summary>What walkers go round, in the station's frame.</summary>
    public Station Solid(Vector3 centre, Vector3 size)
    {
        Root.Add(new Obstacle(centre + up + new Vector3(0, size.Y / 2, 0), size));
        return this;
    }

    private Station DrawOn(SceneObject target, Action<Shape> draw)
    {
        Vector3 lift = up;
        target.Draw(shape =>
        {
            using (shape.At(lift))
                draw(shape);
        });
        return this;
    }
}
