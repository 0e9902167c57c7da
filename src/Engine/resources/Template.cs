namespace Korva.Engine;

/// <summary>The recipe of a model or a panel. The builder is handed the new root, and must build the same thing every time.</summary>
public sealed class Template(string path, Action<SceneObject> build)
{
    public string Path { get; } = path;

    /// <summary>Builds a copy, named after the template with "(Clone)", and then wakes its behaviours.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var root = new SceneObject($"{Path[(Path.LastIndexOf('/') + 1)..]}(Clone)", parent);
        root.Runtime.Scene.BuildWhole(() => root.Runtime.Service<MeshLibrary>().Within(Path, () => build(root)));
        return root;
    }
}
