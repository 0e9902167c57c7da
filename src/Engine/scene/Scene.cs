namespace Korva.Engine;

/// <summary>The living objects of a run: finds them, makes them from templates, ends them, and switches scenes.</summary>
public sealed class Scene
{
    private readonly Runtime runtime;
    private readonly Queue<SceneObject> doomedObjects = [];
    private readonly List<Behaviour> doomedBehaviours = [];
    private List<Behaviour>? unwoken;
    private string? nextScene;

    internal Scene(Runtime runtime) => this.runtime = runtime;

    public static Scene Current => Runtime.Current.Scene;

    /// <summary>The name of the open scene.</summary>
    public string Name { get; private set; } = "";

    /// <summary>How many scenes have been opened; a reload counts.</summary>
    public int LoadCount { get; private set; }

    /// <summary>True while the objects are ended because the program quits.</summary>
    public bool IsQuitting { get; private set; }

    public IReadOnlyList<SceneObject> Roots => RootList;
    public int ObjectCount => Names.Count;

    internal List<SceneObject> RootList { get; } = [];
    internal ObjectIndex Names { get; } = new();
    internal ObjectIndex Tags { get; } = new();
    internal bool IsBuilding => unwoken is not null;

    /// <summary>The oldest active object of that name.</summary>
    public static SceneObject? Find(string name) => Current.Names.FirstActive(name);

    /// <summary>The oldest active object with that tag.</summary>
    public static SceneObject? FindTagged(string tag) => Current.Tags.FirstActive(tag);

    public static List<SceneObject> FindAllTagged(string tag) => Current.Tags.AllActive(tag);

    /// <summary>Makes a new copy of the template at a resource path, which must exist.</summary>
    public static SceneObject Instantiate(string path, SceneObject? parent = null) =>
        Runtime.Current.Resources.Require<Template>(path).Instantiate(parent);

    /// <summary>Replaces the open scene when this frame ends. Persistent objects stay.</summary>
    public static void Load(string sceneName) => Current.nextScene = sceneName;

    /// <summary>Runs a builder, and only then wakes the behaviours that it added, in the order in which it added them.</summary>
    public void BuildWhole(Action build)
    {
        if (IsBuilding)
        {
            build();
            return;
        }

        List<Behaviour> added = unwoken = [];
        try
        {
            build();
        }
        finally
        {
            unwoken = null;
        }

        foreach (Behaviour behaviour in added)
            behaviour.Refresh();
    }

    internal void Wake(Behaviour behaviour)
    {
        if (unwoken is null)
            behaviour.Refresh();
        else
            unwoken.Add(behaviour);
    }

    internal void DestroyLater(SceneObject target) => doomedObjects.Enqueue(target);

    internal void RemoveLater(Behaviour target) => doomedBehaviours.Add(target);

    internal void EndFrame()
    {
        DestroyDoomed();
        if (nextScene is { } name)
            Log.Guard(SwitchTo, name);
    }

    internal void SwitchTo(string sceneName)
    {
        nextScene = null;
        Action build = runtime.Resources.RequireScene(sceneName);
        DestroyRoots(root => !root.Persistent);
        Name = sceneName;
        LoadCount++;
        BuildWhole(() => runtime.Service<MeshLibrary>().Within(sceneName, build));
    }

    internal void Quit()
    {
        IsQuitting = true;
        DestroyRoots(_ => true);
    }

    private void DestroyRoots(Predicate<SceneObject> which)
    {
        // An object's last call may make another, which belongs to the old scene too.
        while (RootList.FindAll(which) is { Count: > 0 } roots)
        {
            roots.ForEach(root => root.Destroy());
            DestroyDoomed();
        }
    }

    private void DestroyDoomed()
    {
        if (doomedObjects.Count > 0 || doomedBehaviours.Count > 0)
            DestroyBatches();
    }

    /// <summary>All that end together get their last calls before any of them counts as absent.</summary>
    private void DestroyBatches()
    {
        while (doomedObjects.Count > 0 || doomedBehaviours.Count > 0)
        {
            SceneObject[] objects = [.. doomedObjects.SelectMany(o => o.Branch()).Where(o => !o.IsDestroyed).Distinct()];
            Behaviour[] removed = [.. doomedBehaviours];
            doomedObjects.Clear();
            doomedBehaviours.Clear();

            foreach (Behaviour behaviour in removed.Union(objects.SelectMany(o => o.Behaviours)).Where(b => !b.IsDestroyed).ToArray())
                behaviour.End();

            foreach (Behaviour behaviour in removed)
            {
                behaviour.MarkDestroyed();
                behaviour.Object.Detach(behaviour);
            }

            foreach (SceneObject target in objects)
                target.MarkDestroyed();

            // A last call may have hung something new under an object that is now gone.
            foreach (SceneObject orphan in objects.SelectMany(o => o.Children).Where(child => !child.IsDestroyed))
                orphan.Destroy();
        }

        runtime.Calls.DropDestroyed();
    }
}
