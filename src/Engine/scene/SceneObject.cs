namespace Korva.Engine;

/// <summary>A named place in the scene's tree that carries behaviours. This part is the tree; the others are the pose, and showing, hiding and ending.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Behaviour> behaviours = [];
    private string name;
    private string? tag;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Runtime = Runtime.Current;
        this.name = name;
        Parent = parent;
        IsActive = parent?.IsActive ?? true;
        Siblings.Add(this);
        Runtime.Scene.Names.Add(name, this);
    }

    public Runtime Runtime { get; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    public string Name
    {
        get => name;
        set
        {
            Runtime.Scene.Names.Move(name, value, this);
            name = value;
        }
    }

    public string? Tag
    {
        get => tag;
        set
        {
            Runtime.Scene.Tags.Move(tag, value, this);
            tag = value;
        }
    }

    /// <summary>The object's own switch, whatever its parents say.</summary>
    public bool IsShown { get; private set; } = true;

    /// <summary>Shown, under parents that are all shown.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>True from the call of <see cref="Destroy"/> on, though the object lasts until the frame ends.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Whether this root object outlives scene switches.</summary>
    public bool Persistent { get; set; }

    /// <summary>The place among its siblings; later ones are drawn over earlier ones in the 2D layer.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            RectIfAny?.DisturbSiblings();
        }
    }

    /// <summary>The names from the root down, joined by "/".</summary>
    public string Path => Parent is null ? name : $"{Parent.Path}/{name}";

    /// <summary>Counts the times the object was hidden, which is how a routine learns that it must stop.</summary>
    internal int TimesHidden { get; private set; }

    private List<SceneObject> Siblings => Parent?.children ?? Runtime.Scene.RootList;

    public SceneObject AddChild(string childName, Vector3 localPosition = default) =>
        new(childName, this) { LocalPosition = localPosition };

    public T Add<T>() where T : Behaviour, new() => Add(new T());

    /// <summary>Attaches a behaviour. Inside a template or scene builder it wakes when the whole is built; otherwise at once.</summary>
    public T Add<T>(T behaviour) where T : Behaviour
    {
        behaviour.Object = this;
        behaviours.Add(behaviour);
        Runtime.Scene.Wake(behaviour);
        return behaviour;
    }

    /// <summary>The first behaviour of a class or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Behaviour behaviour in behaviours)
        {
            if (behaviour is T match)
                return match;
        }

        return null;
    }

    /// <summary>Becomes the last child of another object, or a root.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (IsDestroyed)
            return;

        (Vector3 position, Quaternion rotation) = keepWorldPose ? (Position, Rotation) : default;
        RectIfAny?.DisturbSiblings();
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        RectIfAny?.Refit();
        RectIfAny?.DisturbSiblings();
        MarkMoved();
        if (keepWorldPose)
            (Position, Rotation) = (position, rotation);
        RefreshActive();
    }

    public override string ToString() => Path;

    internal void Detach(Behaviour behaviour) => behaviours.Remove(behaviour);
}
