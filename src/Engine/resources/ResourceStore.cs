namespace Korva.Engine;

/// <summary>
/// The packaged resources by path, without extension: templates, sounds and scenes made by code, and the files of
/// the resource folder. It is filled before a run and only read afterwards, so runtimes can share one.
/// </summary>
public sealed class ResourceStore
{
    private readonly Dictionary<string, object> assets = [];
    private readonly Dictionary<string, Action> scenes = [];
    private readonly Dictionary<string, Func<string>> texts = [];

    public void AddTemplate(string path, Action<SceneObject> build) => Add(path, new Template(path, build));

    public void Add(string path, object asset) => assets.Add(path, asset);

    /// <summary>A scene's builder makes its objects in the order in which they are to be created.</summary>
    public void AddScene(string name, Action build) => scenes.Add(name, build);

    /// <summary>Adds or replaces a text; null takes it away.</summary>
    public void SetText(string path, string? text)
    {
        if (text is null)
            texts.Remove(path);
        else
            texts[path] = () => text;
    }

    public void AddFolder(string folder)
    {
        foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            texts[Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/')] = () => File.ReadAllText(file);
    }

    public T? Find<T>(string path) where T : class => assets.GetValueOrDefault(path) as T;

    public T Require<T>(string path) where T : class =>
        Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    public string? ReadText(string path) => texts.GetValueOrDefault(path)?.Invoke();

    public IEnumerable<string> PathsOf<T>() => assets.Where(pair => pair.Value is T).Select(pair => pair.Key);

    public bool HasScene(string name) => scenes.ContainsKey(name);

    internal Action RequireScene(string name) =>
        scenes.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene \"{name}\".");
}
