namespace Korva.Game;

/// <summary>The root objects that outlive scene switches, each made when it is first needed.</summary>
internal static class PersistentHost
{
    public static SceneObject Named(string name)
    {
        SceneObject host = Scene.Find(name) ?? new SceneObject(name);
        host.Persistent = true;
        return host;
    }

    public static T AddSingle<T>(string hostName) where T : Behaviour, new() => AddSingle(hostName, new T());

    public static T AddSingle<T>(string hostName, T single) where T : Behaviour
    {
        // Registered before it wakes, as its creation may ask for its own instance.
        Singles.Set(single);
        return Named(hostName).Add(single);
    }
}
