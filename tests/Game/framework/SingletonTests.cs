/*
 * Checks the singleton base classes, each through a small private subclass, and the update
 * listeners of MonoMgr. Instances belong to a run and not to the process: a newer GameRun becomes
 * the one that the static accessors answer for.
 */
namespace Korva.Tests;

public sealed class SingletonTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void EachBaseMakesOneInstanceARunOnFirstUse()
    {
        Assert.Same(Plain.getInstance(), Plain.getInstance());
        // The counter behind Made is static and spans runs, so 1 holds only because this comes
        // before the second run below creates its own Plain.
        Assert.Equal(1, Plain.getInstance().Made);
        Assert.Equal(["filled"], Table.Instance.Rows);

        Assert.Same(First.Instance, First.Instance);
        SceneObject host = Scene.Find("DDOLGameObject")!;
        // Both subclasses sit on one shared host object, which is why it counts two behaviours.
        Assert.Same(host, Second.Instance.Object);
        Assert.True(host.Persistent);
        Assert.Equal(2, host.Behaviours.Count);

        First.Instance.Remove();
        // The removed instance is given a frame to go; the next access then makes a new one,
        // bringing the host back to two behaviours.
        run.Frames();
        Assert.NotNull(First.Instance);
        Assert.Equal(2, host.Behaviours.Count);

        using var other = new GameRun();
        Assert.NotSame(Plain.getInstance(), run.Runtime.Service<Plain>());
    }

    [Fact]
    public void AToolSingletonTakesTheOneAlreadyOnItsHost()
    {
        var tools = new SceneObject("NewTool");
        // Placed by hand before the first access. Instance must adopt it and not add a second one,
        // and must also make the host persistent.
        Tool placed = tools.Add<Tool>();
        Assert.Same(placed, Tool.Instance);
        Assert.True(tools.Persistent);
        Assert.Single(tools.Behaviours);
    }

    [Fact]
    public void AnUpdateListenerAddedTwiceRunsTwiceAFrame()
    {
        int calls = 0;
        void Listener() => calls++;
        MonoMgr.getInstance().AddUpdateListener(Listener);
        MonoMgr.getInstance().AddUpdateListener(Listener);
        run.Frames();
        // Removes one of the two entries: two calls in the first frame and one in the second make
        // 3.
        MonoMgr.getInstance().RemoveUpdateListener(Listener);
        run.Frames();
        Assert.Equal(3, calls);
    }

    private sealed class Plain : BaseMgr<Plain>
    {
        private static int made;

        public Plain() => Made = Interlocked.Increment(ref made);

        public int Made { get; }
    }

    private sealed class Table : ControllerBase<Table>
    {
        public List<string> Rows { get; } = [];

        public override void Init() => Rows.Add("filled");
    }

    private sealed class First : DDOLSingleton<First>;

    private sealed class Second : DDOLSingleton<Second>;

    private sealed class Tool : ToolsDoSingle<Tool>;
}
