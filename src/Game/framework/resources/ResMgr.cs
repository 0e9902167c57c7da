namespace Korva.Game;

/// <summary>Loads resources by path. Asking for a <see cref="SceneObject"/> gives a new copy of a template, and a string a text file.</summary>
public sealed class ResMgr : BaseMgr<ResMgr>
{
    /// <summary>Null when nothing of that type is stored at the path.</summary>
    public T? Load<T>(string path) where T : class
    {
        ResourceStore store = Runtime.Current.Resources;
        if (typeof(T) == typeof(SceneObject))
            return store.Find<Template>(path)?.Instantiate() as T;
        return typeof(T) == typeof(string) ? store.ReadText(path) as T : store.Find<T>(path);
    }

    /// <summary>As <see cref="Load"/>, with the result handed over in the next frame, whatever scene is open by then.</summary>
    public void LoadAsync<T>(string path, Action<T?> callback) where T : class =>
        MonoMgr.getInstance().StartCoroutine(LoadNextFrame(path, callback));

    /// <summary>Reports the progress of getting a folder ready. Resources are built on demand, so it is complete at once.</summary>
    public void LoadAllAsync<T>(string path, Action<float>? progress = null) => progress?.Invoke(1);

    private IEnumerator<Wait> LoadNextFrame<T>(string path, Action<T?> callback) where T : class
    {
        yield return Wait.Frame;
        callback(Load<T>(path));
    }
}
