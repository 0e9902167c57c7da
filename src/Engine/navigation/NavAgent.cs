using System.Runtime.InteropServices;

namespace Korva.Engine;

/// <summary>Walks its object over the <see cref="NavGround"/> and lands it exactly on its destination. Agents pass through each other.</summary>
public sealed class NavAgent : Listed<NavAgent>
{
    /// <summary>Over this last stretch the agent leaves its heading alone, so that whoever sent it can already turn it.</summary>
    private const float SettlingDistance = 0.2f;

    private readonly List<Vector3> path = new(16);
    private readonly NavGround ground = NavGround.Current;
    private int nextCorner;
    private int plannedFor;
    private float pace;

    /// <summary>The top speed, in units a second.</summary>
    public float Speed { get; set; } = 2;

    public float Acceleration { get; set; } = 8;

    /// <summary>Degrees a second; at 0 the agent does not turn its object.</summary>
    public float TurnRate { get; set; } = 540;

    /// <summary>A paused agent stands, and keeps its path.</summary>
    public bool Paused { get; set; }

    /// <summary>Where the agent is bound, even while there is no way there; null once it has landed or been halted.</summary>
    public Vector3? Destination { get; private set; }

    public Vector3 Velocity { get; private set; }
    public bool HasPath => nextCorner < path.Count;

    /// <summary>The points still to walk through, the destination last.</summary>
    public ReadOnlySpan<Vector3> Corners => CollectionsMarshal.AsSpan(path)[nextCorner..];

    /// <summary>Sets out for a point and tells whether there is a way. Naming the same point again costs nothing.</summary>
    public bool WalkTo(Vector3 target)
    {
        target.Y = NavGround.Height;
        if (Destination != target)
        {
            Destination = target;
            Plan(target);
        }

        return HasPath;
    }

    /// <summary>Stands still and forgets the destination.</summary>
    public void Halt()
    {
        path.Clear();
        (Destination, Velocity, nextCorner, pace) = (null, Vector3.Zero, 0, 0);
    }

    /// <summary>Halts and stands on the ground at a point.</summary>
    public void PlaceAt(Vector3 point)
    {
        Halt();
        Position = point with { Y = NavGround.Height };
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Halt();
    }

    internal void Advance(float seconds)
    {
        if (Destination is not { } destination || seconds <= 0)
            return;
        if (plannedFor != ground.Version)
            Plan(destination);
        if (Paused || !HasPath)
        {
            (Velocity, pace) = (Vector3.Zero, 0);
            return;
        }

        Vector3 from = Position;
        float left = Vector3.Distance(from, destination);
        float brakingLimit = MathF.Sqrt(2 * Acceleration * left);
        pace = Math.Min(Math.Min(pace + (Acceleration * seconds), Speed), brakingLimit);
        Vector3 to = Position = Follow(from, pace * seconds);
        Velocity = (to - from) / seconds;
        if (!HasPath)
            Halt();
        else if (left > SettlingDistance)
            Turn(path[nextCorner] - to, seconds);
    }

    private void Plan(Vector3 target)
    {
        ground.FindPath(Position, target, path);
        (nextCorner, plannedFor) = (0, ground.Version);
    }

    private Vector3 Follow(Vector3 at, float stride)
    {
        for (; HasPath; at = path[nextCorner++])
        {
            float gap = Vector3.Distance(at, path[nextCorner]);
            if (gap > stride)
                return Vector3.Lerp(at, path[nextCorner], stride / gap);
            stride -= gap;
        }

        return at;
    }

    private void Turn(Vector3 heading, float seconds)
    {
        Vector2 facing = Object.Forward.Flat(), wanted = heading.Flat();
        float across = (facing.Y * wanted.X) - (facing.X * wanted.Y), along = Vector2.Dot(facing, wanted);
        if (TurnRate <= 0 || MathF.Abs(across) <= along * 1e-3f)
            return;

        float most = float.DegreesToRadians(TurnRate) * seconds;
        float yaw = MathF.Atan2(facing.X, facing.Y) + Math.Clamp(MathF.Atan2(across, along), -most, most);
        Object.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);
    }
}
