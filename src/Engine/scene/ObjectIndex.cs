/*
 * Scene keeps one index for names and one for tags; hidden objects stay listed, and lookups pass
 * over them by testing IsActive at each call.
 */
namespace Korva.Engine;

/// <summary>The scene's objects by name or by tag, oldest first.</summary>
internal sealed class ObjectIndex
{
    private readonly Dictionary<string, List<SceneObject>> byKey = [];

    public int Count => byKey.Values.Sum(list => list.Count);

    public void Add(string? key, SceneObject target)
    {
        if (key is null)
            return;
        if (!byKey.TryGetValue(key, out List<SceneObject>? list))
            byKey[key] = list = [];
        list.Add(target);
    }

    public void Remove(string? key, SceneObject target)
    {
        if (key is not null && byKey.TryGetValue(key, out List<SceneObject>? list))
            list.Remove(target);
    }

    public void Move(string? from, string? to, SceneObject target)
    {
        // A destroyed object must not be listed again under its new key.
        if (from == to || target.IsDestroyed)
            return;
        Remove(from, target);
        // Joins at the end: an object renamed to "A" comes after those already listed as "A".
        Add(to, target);
    }

    public SceneObject? FirstActive(string key) => byKey.GetValueOrDefault(key)?.Find(static o => o.IsActive);

    public List<SceneObject> AllActive(string key) => byKey.GetValueOrDefault(key)?.FindAll(static o => o.IsActive) ?? [];
}
