namespace Korva.Engine;

// Where an object stands. The world is left-handed with y up; an object faces its own +z.
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 world;
    private bool worldStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            Change(ref localPosition, value);
            RectIfAny?.FollowPosition();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get
        {
            RectIfAny?.Layouts.Settle();
            return Parent is null ? LocalPosition : Parent.ToWorld(LocalPosition);
        }

        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The object's rectangle in the 2D layer, made on first use. It and the pose always agree.</summary>
    public UiRect Rect => RectIfAny ??= new UiRect(this);

    public UiRect? RectIfAny { get; private set; }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>From this object's space to the world; worked out only when asked for after a move.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldStale)
            {
                world = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                world.Translation = LocalPosition;
                if (Parent is not null)
                    world *= Parent.WorldMatrix;
                worldStale = false;
            }

            return world;
        }
    }

    /// <summary>Changes whenever a <see cref="WorldMatrix"/> that has been read goes out of date.</summary>
    public int MoveStamp { get; private set; }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's space; the origin while the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out Matrix4x4 inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns to face a world point; a point at the object's own place changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        Vector3 direction = point - Position;
        if (direction.LengthSquared() > 1e-8f)
            Rotation = Angles.Facing(direction);
    }

    internal void PlaceFromRect(Vector2 place) => Change(ref localPosition, new Vector3(place, localPosition.Z));

    internal void MarkMoved()
    {
        // Everything under a stale object is stale already.
        if (worldStale)
            return;

        worldStale = true;
        MoveStamp++;
        foreach (SceneObject child in children)
            child.MarkMoved();
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        MarkMoved();
    }
}
