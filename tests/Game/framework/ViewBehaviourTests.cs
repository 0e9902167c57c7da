/*
 * Checks small view components one by one: flickering text, a pager, an offer on disabled buttons,
 * tutorial overlays and a door trigger. Two tests use the stage scene that MakeStore builds, one
 * uses the main scene, and the others place a few objects by hand. Input goes through simulated
 * taps and drags, so layout and overlap decide what gets hit; frames have to run before positions
 * can be relied on.
 */
namespace Korva.Tests;

public sealed class ViewBehaviourTests : IDisposable
{
    private const string Allowance = "UI/Guide/GuideJailAllowance", Pager = "PagerStage";

    private static readonly ResourceStore Store = MakeStore();

    private readonly GameRun run = new(configure: options => options with { Resources = Store });

    public void Dispose() => run.Dispose();

    [Fact]
    public void AFlickeringTextIsHiddenForTheFirstHalfOfEachSecond()
    {
        var sign = new SceneObject("Sign");
        WorldLabel label = sign.Add(new WorldLabel { Text = "!" });
        sign.Add<TextFlicker>();
        List<bool> shown = [];
        // The steps add up to 0.4, 0.7, 1.2 and 1.6 s. Within their seconds these are 0.4, 0.7,
        // 0.2 and 0.6, which gives hidden, shown, hidden, shown.
        foreach (double seconds in (ReadOnlySpan<double>)[0.4, 0.3, 0.5, 0.4])
        {
            run.Seconds(seconds);
            shown.Add(label.Enabled);
        }

        Assert.Equal([false, true, false, true], shown);
    }

    [Fact]
    public void APagerSpreadsItsPagesAndJumpsOrSnapsToThem()
    {
        run.Launch(Pager);
        run.Frames();
        PageView pager = Scene.Find("pager")!.Require<PageView>();
        ScrollList list = pager.Object.Require<ScrollList>();
        List<int> changes = [];
        pager.OnPageChanged = changes.Add;

        // Three pages of 400, two gaps of 80 and a padding of 160 at each end: 1200 + 160 + 320 =
        // 1680.
        Assert.Equal(1680, pager.content.Width);
        pager.pageTo(1);
        Assert.Equal(500f / 1040, list.Progress, 3);
        pager.pageTo(2);
        // Pages count from 0, so 3 is past the last one. The call is ignored: the position stays
        // at page 2 and no change is reported.
        pager.pageTo(3);
        Assert.Equal(1000f / 1040, list.Progress, 3);
        Assert.Equal([1, 2], changes);
        Assert.True(pager.toggleList.Children[2].Require<Toggle>().IsOn);

        // A short drag back is carried on by the sensitivity to the page before.
        Vector2 middle = pager.Object.Pixel();
        run.Drag(middle, middle + new Vector2(60, 0));
        // Gives the snap time to finish, as the list glides to the page after the drag is
        // released.
        run.Seconds(0.5);
        Assert.Equal([1, 2, 1], changes);
        Assert.Equal(500f / 1040, list.Progress, 3);
    }

    [Fact]
    public void ATapOnAButtonThatIsOffOffersTheAllowance()
    {
        run.Launch(SceneNames.Main);
        run.Frames();
        var canvas = Scene.Find("Canvas")!;
        SceneObject buy = canvas.AddChild("btn_buy");
        buy.Rect.Place(Anchor.Centre, new Vector2(0, 600), new Vector2(300, 120));
        Button button = buy.Add(new Button());
        InterFaceClick offer = buy.Add(new InterFaceClick());
        SceneObject mid = Scene.FindTagged(UIManager.MidTag)!;

        // With the button usable, a tap belongs to the button alone and no offer opens.
        run.Tap("btn_buy");
        button.Interactable = false;
        // Now both are off, so this tap opens nothing either. Only the last case, button off and
        // offer on, brings up the panel.
        offer.interactable = false;
        run.Tap("btn_buy");
        Assert.Empty(mid.Children);

        offer.interactable = true;
        run.Tap("btn_buy");
        Assert.Equal(["GuideJailAllowance(Clone)"], mid.Children.Select(panel => panel.Name));
    }

    [Fact]
    public void ATutorialOverlayLetsTapsThroughItsHoleOnlyAndARelayPassesThemOn()
    {
        run.Launch(Pager);
        List<string> clicks = [];
        SceneObject canvas = Scene.Find("Canvas")!;
        SceneObject target = Button(canvas, "target", 700, () => clicks.Add("target"));
        Button(canvas, "other", -700, () => clicks.Add("other"));
        SceneObject overlay = canvas.AddChild("overlay");
        overlay.Rect.Fill();
        // The overlay is added after the buttons and covers the whole canvas, so without a hole it
        // would take each tap meant for them.
        HollowOutMask mask = overlay.Add(new HollowOutMask(target.Rect));
        run.Frames();

        run.Tap("target");
        // Tap raises an error when something else covers the named element, so the throw itself
        // shows that the sheet blocks here.
        Assert.Throws<ScenarioException>(() => run.Tap("other"));
        Assert.Equal(["target"], clicks);
        Assert.NotEqual(default, mask.Hole);

        // Without its target the sheet is whole; a relay on top passes a press on to the one element it names.
        mask.SetTarget(null);
        Assert.Equal(default, mask.Hole);
        SceneObject relay = canvas.AddChild("relay");
        relay.Rect.Fill();
        relay.Add(new EventPermeate { target = target });
        run.Frames();
        // Taps by position, because the relay covers both buttons and a tap by name would be
        // refused. Only the press over target is passed on, which adds the second "target"; the
        // one over other is lost.
        run.TapAt(target.Pixel());
        run.TapAt(Scene.Find("other")!.Pixel());
        Assert.Equal(["target", "target"], clicks);

        // The two buttons sit at y 700 and -700, far enough apart that a hole around one cannot
        // uncover the other.
        static SceneObject Button(SceneObject canvas, string name, float y, Action click)
        {
            SceneObject button = canvas.AddChild(name);
            button.Rect.Place(Anchor.Centre, new Vector2(0, y), new Vector2(300, 120));
            button.Add(new Button(click));
            return button;
        }
    }

    [Fact]
    public void ADoorOpensForAPrisonerAndShutsWhenTheLastOneLeaves()
    {
        var door = new SceneObject("Door");
        var model = door.AddChild("model");
        // A single motion that does nothing is enough, since the test reads only the isOpen flag
        // and not the pose.
        Animator animator = model.Add(new Animator(new Rig(model), [new(new Motion("Shut", 1, (_, _) => { }))]));
        door.Add(new TriggerZone(Vector3.Zero, new Vector3(4, 2, 4), ColliderCheck.VisitorTag));
        ColliderCheck check = door.Add(new ColliderCheck { exitDoor = animator });
        // Starts at x 10, outside the zone, so moving to 0 counts as entering. The step to 1 stays
        // inside and must keep the door open; going back to 10 is the leaving.
        var prisoner = new SceneObject("Prisoner") { Tag = ColliderCheck.VisitorTag, Position = new(10, 0, 0) };
        prisoner.Add(new HitBox(Vector3.Zero, Vector3.One));
        List<bool> seen = [];

        foreach (float x in (ReadOnlySpan<float>)[0, 1, 10])
        {
            prisoner.Position = new Vector3(x, 0, 0);
            run.Frames();
            // True only when the animator's flag and the component's own field agree that the door
            // is open.
            seen.Add(animator.Flag("isOpen") && check.isOpen);
        }

        Assert.Equal([true, true, false], seen);
    }

    private static ResourceStore MakeStore()
    {
        ResourceStore store = Catalogue.Load();
        // Adds an empty panel only if the catalogue has none under this path, so that an existing
        // one is not replaced.
        if (store.Find<Template>(Allowance) is null)
            store.AddTemplate(Allowance, _ => { });
        store.AddScene(Pager, () =>
        {
            var canvas = new SceneObject("Canvas");
            canvas.Add(new UiCanvas());
            SceneObject pager = canvas.AddChild("pager");
            pager.Rect.Place(Anchor.Centre, Vector2.Zero, new Vector2(720, 500));
            pager.Add(new Clipper());
            SceneObject content = pager.AddChild("content");
            // Starts with no width; the row layout has to stretch it around the pages. The left
            // pivot keeps the first page in place as it grows.
            content.Rect.Place(Anchor.Left, Vector2.Zero, new Vector2(0, 500), pivot: Anchor.Left);
            content.Add(new RowLayout { Gap = 80, Padding = new Margins(160, 0, 160, 0) });
            for (int i = 0; i < 3; i++)
                content.AddChild($"page {i}").Rect.Size = new Vector2(400, 500);

            SceneObject dots = canvas.AddChild("dots");
            // One dot for each page, in the same order, because the pager switches on the toggle
            // with the page's index.
            for (int i = 0; i < 3; i++)
                dots.AddChild($"dot {i}").Add(new Toggle { Exclusive = true });

            pager.Add(new ScrollList { Content = content.Rect, Horizontal = true });
            // Added once the pages, the dots and the ScrollList it works with are in place, with
            // its fields already set.
            pager.Add(new PageView { content = content.Rect, toggleList = dots, sensitivity = 4 });
        });
        return store;
    }
}
