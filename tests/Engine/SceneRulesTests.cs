/*
 * Pins down the rules behaviours can rely on: the order of calls in a frame, when templates wake,
 * when destruction takes effect, what hiding stops, what finding sees, and how errors and stalls
 * are handled. Most tests attach a Recorder, whose callbacks write into one list, and compare that
 * list after stepping the run. The resource store is static and shared by the tests, while the run
 * and the log are made anew for each.
 */
namespace Korva.Tests;

public sealed class SceneRulesTests : IDisposable
{
    private static readonly ResourceStore Store = MakeStore();

    private readonly GameRun run = new(configure: options => options with { Resources = Store });
    private readonly List<string> log = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void AFrameRunsItsCallsInTheirOrder()
    {
        var recorder = new SceneObject("Recorder").Add(new Recorder(log));
        recorder.After(0, () => log.Add("delayed"));
        recorder.StartRoutine(Steps());
        // Destroyed before its first frame, the object still goes through that whole frame, and
        // its disable and destroy calls come last.
        new SceneObject("Doomed").Add(new Recorder(log, "doomed")).Object.Destroy();
        // Creating, enabling and a routine's first stretch up to its yield happen inside Add and
        // StartRoutine, without a frame.
        Assert.Equal(["create", "enable", "routine 1", "doomed create", "doomed enable"], log);
        log.Clear();

        run.Frames();

        // Each phase passes through both objects before the next begins. A delay of zero still
        // waits for the frame calls, and comes before routines resume and late calls run.
        Assert.Equal(["first", "doomed first", "physics", "doomed physics", "frame", "doomed frame", "delayed", "routine 2", "late", "doomed late", "doomed disable", "doomed destroy"], log);

        IEnumerator<Wait> Steps()
        {
            log.Add("routine 1");
            yield return Wait.Frame;
            log.Add("routine 2");
        }
    }

    [Fact]
    public void ATemplateIsBuiltWholeBeforeItWakesAndAHiddenPartWakesWhenShown()
    {
        SceneObject copy = Scene.Instantiate("Test/Pair");
        Assert.Equal("Pair(Clone)", copy.Name);
        // The first peer already sees its partner, though the template links them after adding it,
        // so waking must wait until the template is complete. True says that the second peer has
        // no partner itself.
        Assert.Equal(["first sees second: True", "second"], Recorded(copy));

        // A part hidden in the template has written nothing so far. Showing it wakes it for the
        // first time.
        copy.Child("hidden").Show();
        Assert.Equal(["first sees second: True", "second", "hidden"], Recorded(copy));
        Assert.Equal(["Pair(Clone)", "first", "second", "hidden"], copy.Branch().Select(part => part.Name));

        static IEnumerable<string> Recorded(SceneObject copy) => copy.Require<Noter>().Notes;
    }

    [Fact]
    public void DestructionWaitsForTheFrameEndAndTakesRoutinesDelayedCallsAndTweensAlong()
    {
        var doomed = new SceneObject("Doomed") { Tag = "Marked" };
        var owner = doomed.Add(new Recorder(log, "owner"));
        int steps = 0, calls = 0;
        owner.StartRoutine(Forever(() => steps++));
        owner.Repeat(0, 0.01f, () => calls++);
        doomed.MoveLocalBy(Vector3.UnitX * 10, 1);
        run.Frames(2);

        doomed.Destroy();
        // Until the frame ends the object can still be found and does not count as destroyed.
        Assert.Same(doomed, Scene.Find("Doomed"));
        Assert.False(doomed.IsDestroyed);
        run.Frames();
        (int stepsThen, int callsThen, Vector3 at) = (steps, calls, doomed.LocalPosition);
        run.Frames(5);

        Assert.True(doomed.IsDestroyed);
        Assert.False(owner.Exists());
        Assert.Null(Scene.Find("Doomed"));
        Assert.Null(Scene.FindTagged("Marked"));
        Assert.Equal((stepsThen, callsThen, at), (steps, calls, doomed.LocalPosition));
    }

    [Fact]
    public void ARoutineStopsForGoodWhenHiddenButADelayedCallStillRuns()
    {
        var holder = new SceneObject("Holder");
        var behaviour = holder.Add(new Recorder(log, "holder"));
        int steps = 0;
        bool delayed = false;
        Routine routine = behaviour.StartRoutine(Forever(() => steps++));
        behaviour.After(0.2f, () => delayed = true);
        // The routine has taken its first step before any frame has run.
        Assert.Equal(1, steps);

        run.Frames(2);
        holder.Hide();
        run.Seconds(0.5);
        holder.Show();
        run.Frames(3);

        // One step at the start and two frames make 3. Showing the holder again does not resume
        // the routine.
        Assert.Equal(3, steps);
        Assert.False(routine.IsRunning);
        // The delay of 0.2 seconds ran out during the half second in which the holder was hidden.
        Assert.True(delayed);
    }

    [Fact]
    public void FindingSeesActiveObjectsOnlyOldestFirstByTheirCurrentNameAndTag()
    {
        var older = new SceneObject("Guard") { Tag = "Staff" };
        var younger = new SceneObject("Guard") { Tag = "Staff" };
        var hiddenParent = new SceneObject("Block");
        var inside = new SceneObject("Warden", hiddenParent) { Tag = "Staff" };
        hiddenParent.Hide();

        Assert.Same(older, Scene.Find("Guard"));
        Assert.Equal([older, younger], Scene.FindAllTagged("Staff"));
        // The object itself was not hidden, but a hidden parent is enough to keep it from being
        // found.
        Assert.Null(Scene.Find("Warden"));

        older.Hide();
        younger.Name = "Officer";
        inside.Tag = null;
        hiddenParent.Show();

        // One guard is now hidden and the other renamed, so the old name must match nothing.
        Assert.Null(Scene.Find("Guard"));
        Assert.Same(younger, Scene.Find("Officer"));
        Assert.Same(inside, Scene.Find("Warden"));
        // The warden is active again but has lost its tag, and the older guard is hidden, which
        // leaves one.
        Assert.Equal([younger], Scene.FindAllTagged("Staff"));
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheFrameGoesOn()
    {
        new SceneObject("Broken").Add<Broken>();
        var after = new SceneObject("After").Add(new Recorder(log));
        after.After(0, () => throw new InvalidOperationException("delayed went wrong"));
        run.Frames(2);

        // This recorder was added after the broken behaviour and still got both of its frame
        // calls.
        Assert.Equal(2, log.Count(entry => entry == "frame"));
        run.ExpectError("frame went wrong");
        run.ExpectError("delayed went wrong");
        // Having been expected once does not excuse the same message later: new errors must still
        // end in a ScenarioException.
        Assert.Throws<ScenarioException>(() => { new SceneObject("Again").Add<Broken>(); run.Frames(); run.CheckLog(); });
    }

    [Fact]
    public void ALongStallCountsInRealTimeButNotInFrameTime()
    {
        // A single step of 5 seconds counts in full as real time, while the frame's delta and the
        // game time are cut to the longest frame allowed.
        run.Runtime.Step(5);
        Assert.Equal(5, run.Runtime.Clock.Real, 6);
        Assert.Equal(Clock.LongestFrame, run.Runtime.Clock.Delta);
        Assert.Equal(Clock.LongestFrame, run.Runtime.Clock.Now, 6);
    }

    /// <summary>
    /// Steps before it yields, so n frames after the start the count is n + 1.
    /// </summary>
    private static IEnumerator<Wait> Forever(Action step)
    {
        while (true)
        {
            step();
            yield return Wait.Frame;
        }
    }

    private static ResourceStore MakeStore()
    {
        ResourceStore store = Catalogue.Load();
        store.AddTemplate("Test/Pair", root =>
        {
            // The noter comes first because each peer is handed it when constructed.
            var noter = root.Add<Noter>();
            var first = root.AddChild("first").Add(new Peer(noter, "first"));
            first.Other = root.AddChild("second").Add(new Peer(noter, "second"));
            root.AddChild("hidden").Add(new Peer(noter, "hidden")).Object.Hide();
        });
        return store;
    }

    private sealed class Noter : Behaviour
    {
        public List<string> Notes { get; } = [];
    }

    private sealed class Peer(Noter noter, string name) : Behaviour
    {
        public Peer? Other { get; set; }

        /// <summary>
        /// Writes at creation, so the note shows what was linked by then. A peer without a partner
        /// writes its name alone.
        /// </summary>
        protected override void OnCreate() => noter.Notes.Add(Other is null ? name : $"{name} sees {Other.Name}: {Other.Other is null}");
    }

    private sealed class Broken : Behaviour
    {
        protected override void OnFrame() => throw new InvalidOperationException("frame went wrong");
    }

    private sealed class Recorder(List<string> log, string? prefix = null) : Behaviour
    {
        protected override void OnCreate() => Note("create");
        protected override void OnEnable() => Note("enable");
        protected override void OnFirstFrame() => Note("first");
        protected override void OnPhysicsStep() => Note("physics");
        protected override void OnFrame() => Note("frame");
        protected override void OnLateFrame() => Note("late");
        protected override void OnDisable() => Note("disable");
        protected override void OnDestroy() => Note("destroy");

        /// <summary>
        /// The list belongs to the test, so entries from several recorders show their order among
        /// each other.
        /// </summary>
        private void Note(string call) => log.Add(prefix is null ? call : $"{prefix} {call}");
    }
}
