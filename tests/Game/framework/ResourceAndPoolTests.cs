/*
 * Checks object pooling, loading of resources, scene switches and the hosts that survive them. The
 * tests share a store with one pooled template and an empty scene, so nothing else interferes with
 * what they count. Many steps finish on a later frame, so callbacks write to a list and the test
 * runs frames before comparing it; the order of the entries is part of what is checked.
 * Notifications records the pool's spawn and unspawn calls on each object.
 */
namespace Korva.Tests;

public sealed class ResourceAndPoolTests : IDisposable
{
    private const string Money = "Prefabs/Test/Effect_money", Empty = "EmptyScene";

    private static readonly ResourceStore Store = MakeStore();

    private readonly GameRun run = new(configure: options => options with { Resources = Store });

    public void Dispose() => run.Dispose();

    [Fact]
    public void APoolHandsBackItsObjectsOldestFirstUnderTheirNewParent()
    {
        run.Launch(Empty);
        PoolMgr pool = new SceneObject("PoolMgr").Add<PoolMgr>();
        var shelf = new SceneObject("Shelf");

        SceneObject a = pool.Spawn(Money), b = pool.Spawn(Money, parent: shelf);
        // Pooled objects carry the plain path as their name, without the "(Clone)" that a direct
        // load adds, and have no parent unless one is given.
        Assert.Equal((Money, null, shelf), (a.Name, a.Parent, b.Parent));
        Assert.Equal(["spawn", "spawn"], Notes(a).Concat(Notes(b)));

        pool.Unspawn(Money, a);
        pool.Unspawn(Money, b);
        // Handing back the same object twice must count once. Otherwise the size would be 3 and
        // two later spawns could share one object.
        pool.Unspawn(Money, a);
        Assert.Equal((false, "Pool", 2), (a.IsActive, a.Parent!.Name, pool.GetPoolSize(Money)));
        // Returned in the order a, b, so they come out as a, b, each moved to the parent of the
        // new call: a to the shelf, b to none.
        Assert.Equal([a, b], new[] { pool.Spawn(Money, parent: shelf), pool.Spawn(Money) });
        // Both stored objects are out again, so the pool has to make a new one.
        Assert.NotSame(a, pool.Spawn(Money));
        Assert.True(a.IsActive && a.Parent == shelf);
        Assert.Equal(["spawn", "unspawn", "spawn"], Notes(a));

        var stranger = new SceneObject("Stranger");
        // No pool exists under this name, so the object is neither hidden nor moved.
        pool.Unspawn("Prefabs/Nowhere", stranger);
        Assert.True(stranger.IsActive);
        Assert.Null(stranger.Parent);

        Assert.Throws<KeyNotFoundException>(() => pool.Spawn("Prefabs/Nowhere"));
        // The failed spawn must not leave anything counted under the unknown path.
        Assert.Equal(0, pool.GetPoolSize("Prefabs/Nowhere"));
    }

    [Fact]
    public void ATimedSpawnGoesBackByItselfAndAClearedPoolIsGone()
    {
        run.Launch(Empty);
        PoolMgr pool = new SceneObject("PoolMgr").Add<PoolMgr>();
        SceneObject timed = pool.Spawn(Money, seconds: 0.5f);
        // 0.4 s is short of the 0.5 s limit; the next 0.2 s brings the total to 0.6 s and past it.
        run.Seconds(0.4);
        Assert.True(timed.IsActive);
        run.Seconds(0.2);
        Assert.False(timed.IsActive);

        pool.ClearPool(Money);
        run.Frames();
        Assert.True(timed.IsDestroyed);
        Assert.Equal(0, pool.GetPoolSize(Money));
    }

    [Fact]
    public void LoadsComeOnALaterFrameAndOutliveTheSceneThatAskedForThem()
    {
        run.Launch(Empty);
        List<string> heard = [];
        ResMgr.getInstance().LoadAsync<Template>(Money, template => heard.Add(template?.Path ?? "none"));
        ResMgr.getInstance().LoadAsync<Template>("Prefabs/Nowhere", template => heard.Add(template?.Path ?? "none"));
        // Unlike the two loads above, this one reports inside the call, so its entry is there
        // before any frame runs.
        ResMgr.getInstance().LoadAllAsync<object>("Data", progress => heard.Add($"progress {progress}"));
        Assert.Equal(["progress 1"], heard);
        Assert.Equal("Effect_money(Clone)", ResMgr.getInstance().Load<SceneObject>(Money)!.Name);
        // A direct load of an unknown path gives null, where the pool's Spawn throws.
        Assert.Null(ResMgr.getInstance().Load<SceneObject>("Prefabs/Nowhere"));

        SceneMgr.getInstance().LoadScene(SceneNames.Main, () => heard.Add($"switching from {Scene.Current.Name}"));
        run.Frames();
        // The scene callback runs first, with the old scene still current. The loads then finish
        // although that scene is gone, and the unknown path still calls back, with null.
        Assert.Equal(["progress 1", $"switching from {Empty}", Money, "none"], heard);
        Assert.Equal(SceneNames.Main, Scene.Current.Name);
    }

    [Fact]
    public void ABackgroundSceneLoadReportsProgressEachFrameAndThenActsOnce()
    {
        run.Launch(Empty);
        List<string> heard = [];
        EventCenter.AddListener<float>(EventDefine.SceneLoadProcess, progress => heard.Add($"progress {progress}"));
        // The request comes from an object in the scene that is about to be replaced, and the load
        // must still finish. This callback sees the new scene as current, whereas the one given to
        // LoadScene sees the old.
        new SceneObject("Asker").Add<Second>().After(0, () => SceneMgr.getInstance().LoadSceneAsync(SceneNames.Main, () => heard.Add($"opened {Scene.Current.Name}")));
        run.Frames(4);
        Assert.Equal(["progress 0", $"opened {SceneNames.Main}"], heard);
    }

    [Fact]
    public void PersistentHostsAndTheirRoutinesOutliveSceneSwitches()
    {
        run.Launch(Empty);
        int steps = 0;
        ACoroutineManager.StartCoroutineTask(Count());
        run.Frames(2);
        int timers = 0;
        TimerSys.Instance.AddTimer(() => timers++, 100, TimeUnit.MilliSecond, 0);
        new SceneObject("Scenery");

        SceneMgr.getInstance().LoadScene(SceneNames.Main);
        run.Seconds(1);

        Assert.Null(Scene.Find("Scenery"));
        // One second is about 30 frames, and two ran before the switch, so a count in this range
        // means the routine never paused or restarted. The 100 ms timer gets 9 or 10 runs in the
        // same second.
        Assert.InRange(steps, 30, 40);
        Assert.InRange(timers, 9, 10);
        Assert.All(new[] { "ACoroutineManager", "NewTool" }, name => Assert.True(Scene.Find(name)!.Persistent));

        // Has no end of its own, so the count stops growing only if its host or the run ends.
        IEnumerator<Wait> Count()
        {
            while (true)
            {
                steps++;
                yield return Wait.Frame;
            }
        }
    }

    private static List<string> Notes(SceneObject spawned) => spawned.Require<Notifications>().Heard;

    private static ResourceStore MakeStore()
    {
        ResourceStore store = Catalogue.Load();
        store.AddTemplate(Money, root => root.Add<Notifications>());
        store.AddScene(Empty, () => { });
        return store;
    }

    private sealed class Notifications : RecyclableObject
    {
        public List<string> Heard { get; } = [];

        public override void OnSpawn() => Heard.Add("spawn");

        public override void OnUnspawn() => Heard.Add("unspawn");
    }
}
