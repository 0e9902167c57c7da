namespace Korva.Engine;

/// <summary>The current runtime's one-of-a-kind behaviours: what stands behind every <c>Foo.Instance</c>.</summary>
public static class Singles
{
    public static void Set<T>(T instance) where T : Behaviour => Runtime.Current.Singles[typeof(T)] = instance;

    /// <summary>The instance, or null when there is none or it has been destroyed.</summary>
    public static T? Find<T>() where T : Behaviour =>
        Runtime.Current.Singles.TryGetValue(typeof(T), out Behaviour? found) && !found.IsDestroyed ? (T)found : null;

    public static T Get<T>() where T : Behaviour =>
        Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in this scene.");
}
