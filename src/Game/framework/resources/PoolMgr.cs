namespace Korva.Game;

/// <summary>A scene's pools of idle objects. A pool, and every object that it makes, is named after the path of its template.</summary>
public sealed class PoolMgr : Behaviour
{
    private readonly Dictionary<string, Queue<SceneObject>> poolsDict = [];
    private SceneObject? poolObj;

    public static PoolMgr Instance => Singles.Get<PoolMgr>();

    public static PoolMgr getInstance() => Instance;

    /// <summary>
    /// Takes out the object that has waited longest, or makes one. It keeps its local pose under the new parent.
    /// With <paramref name="seconds"/> above 0 it goes back by itself after that much real time.
    /// </summary>
    public SceneObject Spawn(string name, Template? template = null, SceneObject? parent = null, float seconds = 0)
    {
        if (TakeIdle(name) is { } spawned)
        {
            spawned.SetParent(parent);
        }
        else
        {
            spawned = (template ?? Runtime.Resources.Require<Template>(name)).Instantiate(parent);
            spawned.Name = name;
        }

        spawned.Show();
        Notify(spawned, static receiver => receiver.OnSpawn());
        if (seconds > 0)
            MonoMgr.getInstance().StartCoroutine(UnspawnLater(name, spawned, seconds));
        return spawned;
    }

    /// <summary>
    /// Gives an object back. Without a pool of that name it stays as it is; one that is already idle is not queued
    /// twice, or two later callers would be handed the same object.
    /// </summary>
    public void Unspawn(string name, SceneObject target)
    {
        if (target.IsDestroyed || !poolsDict.TryGetValue(name, out Queue<SceneObject>? pool) || pool.Contains(target))
            return;

        pool.Enqueue(target);
        if (!poolObj.Exists())
            poolObj = new SceneObject("Pool");
        target.Hide().SetParent(poolObj);
        Notify(target, static receiver => receiver.OnUnspawn());
    }

    public void InitPool(string name, int size)
    {
        for (int i = 0; i < size; i++)
            Unspawn(name, Spawn(name));
    }

    /// <summary>Destroys a pool with its idle objects; those that are out stay.</summary>
    public void ClearPool(string name)
    {
        if (!poolsDict.Remove(name, out Queue<SceneObject>? pool))
            return;
        foreach (SceneObject idle in pool)
            idle.Destroy();
    }

    public int GetPoolSize(string name) => poolsDict.GetValueOrDefault(name)?.Count ?? 0;

    protected override void OnCreate() => Singles.Set(this);

    private static void Notify(SceneObject target, Action<RecyclableObject> notice)
    {
        for (int i = 0; i < target.Behaviours.Count; i++)
        {
            if (target.Behaviours[i] is RecyclableObject receiver)
                Log.Guard(notice, receiver);
        }
    }

    private SceneObject? TakeIdle(string name)
    {
        if (!poolsDict.TryGetValue(name, out Queue<SceneObject>? pool))
            poolsDict[name] = pool = [];

        while (pool.TryDequeue(out SceneObject? idle))
        {
            if (!idle.IsDoomed)
                return idle;
        }

        return null;
    }

    private IEnumerator<Wait> UnspawnLater(string name, SceneObject target, float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        Unspawn(name, target);
    }
}
