/*
 * Tests the harness itself on a small stage built in code, so that a failure here points at the
 * harness and not at the game's scenes. The stage holds a camera, two boxes and a panel of
 * widgets, all of which report to one probe as lines of text. Each test launches the stage, acts
 * through the run's taps, holds and drags, and compares the probe's list. The resource store is
 * shared by the tests, while each test has a run of its own.
 */
namespace Korva.Tests;

public sealed class GameRunTests : IDisposable
{
    private const string Stage = "HarnessStage";

    /// <summary>
    /// Sharing the store is possible because it keeps a builder for the stage, which makes new
    /// objects at each launch.
    /// </summary>
    private static readonly ResourceStore Store = MakeStore();

    private readonly GameRun run = new(seed: 5, configure: options => options with { Resources = Store });

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Looked up at each use, since every launch makes a new probe and a kept reference would go on
    /// showing the old list.
    /// </summary>
    private static Probe Listened => Singles.Get<Probe>();

    /// <summary>Opens the stage and forgets the launch's gain of focus.</summary>
    private void Launch()
    {
        run.Launch(Stage);
        Listened.Heard.Clear();
    }

    [Fact]
    public void TapsReachWidgetsByPathAndNeverOnesThatAreCoveredOrHidden()
    {
        Launch();
        run.Tap("Panel/btn_ok");
        // A bare name works as well as a path.
        run.Tap("btn_ok");
        Assert.Equal(["ok", "ok"], Listened.Heard);

        // The cover has the same place and size as this button and was added after it, so it lies
        // on top.
        ScenarioException covered = Assert.Throws<ScenarioException>(() => run.Tap("Panel/btn_covered"));
        Assert.Contains("covered by Canvas/Panel/cover", covered.Message);
        Scene.Find("btn_ok")!.Hide();
        Assert.Throws<ScenarioException>(() => run.Tap("Panel/btn_ok"));
        // The list is unchanged, so a refused tap throws before it delivers anything.
        Assert.Equal(["ok", "ok"], Listened.Heard);
    }

    [Fact]
    public void AHoldRepeatsALongPressAndADragIsNoTap()
    {
        Launch();
        // The long hold gives two presses and then the release, without a click; the hold of 0.6 s
        // is too short for a press and ends as the one click.
        run.Hold("btn_hold", 2.5);
        run.Hold("btn_hold", 0.6);
        Assert.Equal(["press", "press", "press up", "click"], Listened.Heard);
        Listened.Heard.Clear();

        // Sliding off the button while holding it ends the press without a click.
        Vector2 from = Scene.Find("btn_hold")!.Pixel();
        // The button is 140 high and the drag covers 300 pixels from its middle, which carries the
        // pointer off it.
        run.Drag(from, from + new Vector2(0, 300));
        // With the moves filtered out, any press or click would still show up here.
        Assert.Equal(["drag start", "drag end"], Listened.Heard.Where(heard => heard != "drag"));
        Assert.Equal(8, Listened.Heard.Count(heard => heard == "drag"));
    }

    [Fact]
    public void AWorldTapHitsTheColliderOfWhatIsDrawnThere()
    {
        Launch();
        run.TapWorld(new Vector3(4, 1, 0));
        run.TapWorld(new Vector3(-4, 1, 0));
        // The origin lies between the boxes, which reach from 3 to 5 and from -5 to -3 along X, so
        // the ray meets neither.
        run.TapWorld(new Vector3(0, 0, 0));
        Assert.Equal(["hit Crate", "hit Barrel", "hit nothing"], Listened.Heard);
        // This point is outside the camera's view, and a tap there is an error of the scenario and
        // not a miss.
        Assert.Throws<ScenarioException>(() => run.TapWorld(new Vector3(400, 0, 0)));
    }

    [Fact]
    public void LosingFocusTellsTheSceneAndSavesAndARestartComesBackToTheSameFolder()
    {
        // Launched directly, because the helper would clear the first gain of focus that is
        // expected below.
        run.Launch(Stage);
        GamePlayerPrefs.SetInt("Visits", 1);
        DateTime before = run.Runtime.Clock.UtcNow;
        run.LoseFocus(3600);
        Assert.Equal(["focus True", "focus False", "focus True"], Listened.Heard);
        Assert.Equal(before.AddHours(1), run.Runtime.Clock.UtcNow);
        // Read from the file itself, as the value in memory would not prove that losing focus
        // saved it.
        string prefs = File.ReadAllText(Path.Combine(run.Runtime.Files.Root, Preferences.FileName));
        Assert.Contains("\"Visits\": 1", prefs);

        int firstDraw = Rng.Whole(0, 1_000_000);
        // No loss of focus is played after this, so the restart itself has to keep the new value.
        GamePlayerPrefs.SetInt("Visits", 2);
        run.Restart(secondsAway: 60);
        Assert.Equal(2, GamePlayerPrefs.GetInt("Visits"));
        // The time away adds up over the run: 3600 s and then 60 s.
        Assert.Equal(before.AddHours(1).AddSeconds(60), run.Runtime.Clock.UtcNow);
        // A restart must not rewind the random numbers to the start of the same sequence.
        Assert.NotEqual(firstDraw, Rng.Whole(0, 1_000_000));

        run.Launch(Stage);
        Assert.Equal(["focus True"], Listened.Heard);
    }

    [Fact]
    public void TheSameSeedAndTheSameTapsGiveTheSameRun()
    {
        // The launch and the tap come before the draws, so any random numbers they use up count
        // towards the comparison too.
        static int[] Draws(GameRun game)
        {
            game.Launch(Stage);
            game.Tap("btn_ok");
            return [.. Enumerable.Range(0, 5).Select(_ => Rng.Whole(0, 1000))];
        }

        // Drawn into an array before the second run exists, because both runs reach the random
        // numbers through the same static class.
        int[] first = Draws(run);
        using var again = new GameRun(seed: 5, configure: options => options with { Resources = Store });
        Assert.Equal(first, Draws(again));
    }

    private static ResourceStore MakeStore()
    {
        ResourceStore store = Catalogue.Load();
        store.AddScene(Stage, () =>
        {
            var probe = new SceneObject("Probe").Add<Probe>();
            // Twenty up and twenty back with a pitch of 45 degrees aims the camera at the origin,
            // midway between the boxes.
            var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag, Position = new(0, 20, -20), Rotation = Angles.Euler(45, 0, 0) };
            camera.Add(new Camera { Size = 10 });
            new SceneObject("Crate") { Position = new(4, 1, 0) }.Add(new HitBox(Vector3.Zero, new(2, 2, 2)));
            new SceneObject("Barrel") { Position = new(-4, 1, 0) }.Add(new HitBox(Vector3.Zero, new(2, 2, 2)));

            var canvas = new SceneObject("Canvas");
            canvas.Add(new UiCanvas());
            SceneObject panel = canvas.AddChild("Panel");
            panel.Rect.Place(Anchor.Centre, Vector2.Zero, new Vector2(900, 1200));
            // At 140 high, widgets centred at 400, 150 and -200 don't overlap; only the cover, at
            // 150 as well, hides another.
            Widget(panel, "btn_ok", 400).Add(new Button(() => probe.Heard.Add("ok")));
            Widget(panel, "btn_covered", 150).Add(new Button(() => probe.Heard.Add("covered")));
            Widget(panel, "cover", 150).Add(new Plate());
            SceneObject hold = Widget(panel, "btn_hold", -200);
            hold.Add(new Button());
            var extension = hold.Add(new ButtonExtension());
            extension.onClick += () => probe.Heard.Add("click");
            extension.onPress += () => probe.Heard.Add("press");
            extension.onPressUp += () => probe.Heard.Add("press up");
            // Writes to the same list as the button's events, so their order relative to the drag
            // can be compared.
            hold.Add(new DragWatcher(probe.Heard));
        });
        return store;
    }

    private static SceneObject Widget(SceneObject panel, string name, float y)
    {
        SceneObject widget = panel.AddChild(name);
        widget.Rect.Place(Anchor.Centre, new Vector2(0, y), new Vector2(500, 140));
        return widget;
    }

    private sealed class Probe : Behaviour
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Registers itself so that tests can find the probe of the latest launch.
        /// </summary>
        protected override void OnCreate() => Singles.Set(this);

        protected override void OnFocus(bool focused) => Heard.Add($"focus {focused}");

        protected override void OnFrame()
        {
            // Only released touches outside the interface count, so a tap on a button adds no hit
            // line of its own.
            foreach (Touch touch in Input.Current.Touches.Where(touch => touch.Phase == TouchPhase.Ended && !HitTest.IsOverUi(touch.Position)))
                Heard.Add($"hit {HitBox.Cast(Camera.Main!.RayThrough(touch.Position))?.Object.Name ?? "nothing"}");
        }
    }

    private sealed class DragWatcher(List<string> heard) : Behaviour, IPointerListener
    {
        public PointerInterest Interest => PointerInterest.Drags;

        /// <summary>
        /// Every action other than the start and the end is written as a move.
        /// </summary>
        public void OnPointer(PointerEvent pointer) => heard.Add(pointer.Action switch
        {
            PointerAction.DragStart => "drag start",
            PointerAction.DragEnd => "drag end",
            _ => "drag",
        });
    }
}
