/*
 * Drives the interface widgets through taps, drags and typed input on one stage that holds them
 * all. MakeStore registers the stage as a scene, and the constructor launches it for each test and
 * runs a frame, so that tests start with widgets already laid out. Tests look widgets up by name
 * through Part and read their state after input. Clicks on buttons end up in the Probe's list,
 * which shows both wanted and unwanted ones.
 */
namespace Korva.Tests;

public sealed class ToolkitTests : IDisposable
{
    private const string Stage = "ToolkitStage";

    private static readonly ResourceStore Store = MakeStore();

    private readonly GameRun run = new(configure: options => options with { Resources = Store });

    public ToolkitTests()
    {
        run.Launch(Stage);
        // The layout needs this frame: the column test reads positions without running one first.
        run.Frames();
    }

    public void Dispose() => run.Dispose();

    private static T Part<T>(string name) where T : class => Scene.Find(name)!.Require<T>();

    [Fact]
    public void AColumnStacksItsChildrenAndClosesUpOverAHiddenOne()
    {
        SceneObject column = Scene.Find("column")!;
        // The top is at 800 and the padding 20, so the block of 60 has its centre at 750. With
        // gaps of 10 the next run from 710 to 610 and from 600 to 520.
        Assert.Equal([750, 660, 560], column.Children.Select(child => child.Rect.OnCanvas.Centre.Y));
        // Blocks of 240, two gaps of 10 and padding of 40.
        Assert.Equal(300, column.Rect.Height);

        column.Children[1].Hide();
        run.Frames();
        // The last block moves up to start at 710, and the column loses the hidden block's 100
        // along with one gap.
        Assert.Equal(670, column.Children[2].Rect.OnCanvas.Centre.Y);
        Assert.Equal(190, column.Rect.Height);
    }

    [Fact]
    public void TogglesOfAGroupAreExclusiveAndASliderFollowsThePointer()
    {
        run.Tap("dot 2");
        Assert.Equal([false, false, true], Toggles());
        run.Tap("dot 0");
        // The second tap hits a toggle that is already on, which must stay on: a group does not
        // end up with none chosen.
        run.Tap("dot 0");
        Assert.Equal([true, false, false], Toggles());

        Slider slider = Part<Slider>("slider");
        Area track = slider.Object.Rect.OnCanvas;
        run.TapAt(UiCanvas.ToPixel(track.At(new Vector2(0.75f, 0.5f))));
        // Three quarters along the track is 75 of a maximum of 100, and the filling shows the same
        // share.
        Assert.Equal(75, slider.Value, 0.5f);
        Assert.Equal(0.75f, Part<Picture>("filling").FillAmount, 0.01f);

        static bool[] Toggles() => [.. Enumerable.Range(0, 3).Select(i => Part<Toggle>($"dot {i}").IsOn)];
    }

    [Fact]
    public void ADropDownUnfoldsOverEverythingAndAChoiceFoldsIt()
    {
        DropDown choice = Part<DropDown>("language");
        List<int> changes = [];
        choice.Changed += changes.Add;

        run.Tap("language");
        Assert.True(choice.IsUnfolded);
        // Items are numbered from 0, so this is the third option.
        run.Tap($"{DropDown.ListName}/Item 2");
        Assert.Equal([2], changes);
        Assert.Equal(("繁體中文", false), (choice.Caption.Text, choice.IsUnfolded));

        // A press anywhere else only folds the list: what lies under it is covered.
        run.Tap("language");
        Assert.False(Scene.Find("btn_ok")!.CanBeTapped());
        // Pressed by pixel, as the button itself is out of reach while the list is open.
        run.TapAt(Scene.Find("btn_ok")!.Pixel());
        Assert.False(choice.IsUnfolded);
        // The press that folded the list must not have reached the button under it.
        Assert.Empty(Part<Probe>("Probe").Clicks);
    }

    [Fact]
    public void AnInputFieldTakesTypedTextUntilEnterWithinItsLength()
    {
        TextField field = Part<TextField>("name field");
        run.Tap("name field");
        Assert.True(field.IsEditing);
        // These are 11 letters for a field that takes 10. The last is dropped, and the backspace
        // then removes the "k".
        run.Runtime.Input.ReportTyped("Warden Pike");
        run.Frames();
        run.Runtime.Input.ReportKey(Key.Backspace, down: true);
        run.Frames();
        run.Runtime.Input.ReportKey(Key.Enter, down: true);
        run.Frames();
        // Typed after Enter has ended the editing, so it must not appear.
        run.Runtime.Input.ReportTyped("!");
        run.Frames();

        Assert.Equal(("Warden Pi", false), (field.Text, field.IsEditing));
        Assert.Equal("Warden Pi", Part<Label>("name").PlainText);
    }

    [Fact]
    public void ARowOutsideAMaskedListIsOutOfReachUntilTheListIsScrolledToIt()
    {
        SceneObject far = Scene.Find("Row 15")!;
        // Rows are 100 apart, so this one begins 1500 below the top of a view only 400 high.
        Assert.False(far.CanBeTapped());

        run.Tap("Row 15");
        Assert.Equal(["Row 15"], Part<Probe>("Probe").Clicks);
        ScrollList list = Part<ScrollList>("list");
        // The tap scrolled the list by itself. The content is 1990 high and can move by 1590, and
        // showing this row takes over 1100 of that.
        Assert.True(list.Progress > 0.5f);

        Vector2 middle = list.Viewport.Object.Pixel();
        // Pulls the content down, back towards its beginning. The drag starts over the rows, yet
        // must not count as a click on one.
        run.Drag(middle, middle - new Vector2(0, 150));
        // The list may still be moving after the release, so its progress is read once it rests.
        run.Until(() => !list.IsMoving);
        Assert.True(list.Progress < 0.5f);
        Assert.Equal(["Row 15"], Part<Probe>("Probe").Clicks);
    }

    [Fact]
    public void RichTextTagsStyleTheLettersAndLeaveThePlainText()
    {
        var label = Part<Label>("rich");
        Assert.Equal("Renovated: Town Jail\nEvery income", label.PlainText);
        // Only real style tags are taken out. Other words in angle brackets stay as text.
        Assert.Equal("Renovated: <Town>", RichText.Strip("<color=#fffffd>Renovated:</color> <Town>"));
    }

    private static ResourceStore MakeStore()
    {
        ResourceStore store = Catalogue.Load();
        // The stage is built when it is launched, not when it is registered, so each test gets
        // fresh widgets and an empty probe although the store is shared.
        store.AddScene(Stage, () =>
        {
            var probe = new SceneObject("Probe").Add<Probe>();
            var canvas = new SceneObject("Canvas");
            canvas.Add(new UiCanvas());

            SceneObject column = canvas.AddChild("column");
            // With its pivot at the top, the column grows downwards from 800. Its height starts at
            // 0 because the layout sets it.
            column.Rect.Place(Anchor.Centre, new Vector2(0, 800), new Vector2(400, 0), pivot: Anchor.Top);
            column.Add(new ColumnLayout { Gap = 10, Padding = new Margins(0, 20, 0, 20), FitsHeight = true, Stretches = true });
            foreach (float height in (ReadOnlySpan<float>)[60, 100, 80])
                column.AddChild($"block {height}").Rect.Height = height;

            SceneObject dots = canvas.AddChild("dots");
            dots.Rect.Place(Anchor.Centre, new Vector2(0, 400), new Vector2(600, 120));
            dots.Add(new RowLayout { Gap = 40 });
            for (int i = 0; i < 3; i++)
                Sized(dots.AddChild($"dot {i}"), 120, 120).Add(new Toggle { Exclusive = true, IsOn = i == 0 });

            SceneObject slider = Sized(canvas.AddChild("slider"), 800, 60, y: 250);
            Picture filling = slider.AddChild("filling").Add(new Picture { FillStyle = FillStyle.Rightwards });
            // The filling covers the whole slider, and its fill amount, not its size, shows the
            // value.
            filling.Object.Rect.Fill();
            slider.Add(new Slider { Interactable = true, Filling = filling, Max = 100 });

            SceneObject language = Sized(canvas.AddChild("language"), 500, 100, y: 100);
            Label caption = language.AddChild("Text").Add(new Label());
            caption.Rect.Fill();
            language.Add(new DropDown
            {
                Options = ["English", "简体中文", "繁體中文"],
                Caption = caption,
                DressList = list => list.Add(new Plate()),
                DressRow = (row, index) => row.AddChild("Text").Add(new Label { Text = $"{index}" }),
            });
            Sized(canvas.AddChild("btn_ok"), 300, 100, y: -420).Add(new Button(() => probe.Clicks.Add("ok")));

            SceneObject nameField = Sized(canvas.AddChild("name field"), 500, 100, y: -60);
            Label name = nameField.AddChild("name").Add(new Label { Text = "" });
            name.Rect.Fill();
            nameField.Add(new TextField { Display = name, MaxLength = 10 });

            SceneObject viewport = Sized(canvas.AddChild("list"), 600, 400, y: -700);
            // Cuts the rows to the view, which also keeps those outside it from being tapped.
            viewport.Add(new Clipper());
            SceneObject content = viewport.AddChild("content");
            // Hung from the top of the view, the content shows its first rows at the start and
            // grows downwards as rows are added.
            content.Rect.Place(Anchor.Top, Vector2.Zero, new Vector2(600, 0), pivot: Anchor.Top);
            content.Add(new ColumnLayout { Gap = 10, FitsHeight = true, Stretches = true });
            for (int i = 0; i < 20; i++)
            {
                SceneObject row = content.AddChild($"Row {i}");
                row.Rect.Height = 90;
                string rowName = row.Name;
                row.Add(new Button(() => probe.Clicks.Add(rowName)));
            }

            viewport.Add(new ScrollList { Content = content.Rect });

            Sized(canvas.AddChild("rich"), 800, 200, y: -950).Add(new Label
            {
                Text = "<color=#fffffd>Renovated:</color> <b>Town Jail</b>\n<size=100>Every income</size>",
            });
        });
        return store;
    }

    /// <summary>
    /// Places the widget by its centre, with y counted upwards from the middle of the canvas, and
    /// returns it so that a component can be added in the same expression.
    /// </summary>
    private static SceneObject Sized(SceneObject widget, float width, float height, float y = 0)
    {
        widget.Rect.Place(Anchor.Centre, new Vector2(0, y), new Vector2(width, height));
        return widget;
    }

    private sealed class Probe : Behaviour
    {
        public List<string> Clicks { get; } = [];
    }
}
