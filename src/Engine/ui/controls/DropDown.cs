namespace Korva.Engine;

/// <summary>A choice among a few texts. A click unfolds their list below it, over everything else; a click anywhere folds it.</summary>
public sealed class DropDown : Button
{
    public const string ListName = "Dropdown List";

    private SceneObject? cover;

    public DropDown() => Clicked += Unfold;

    public event Action<int>? Changed;

    public required IReadOnlyList<string> Options { get; init; }

    /// <summary>Shows the chosen option.</summary>
    public required Label Caption { get; init; }

    /// <summary>Gives the new list its look and behaviours.</summary>
    public required Action<SceneObject> DressList { get; init; }

    /// <summary>Gives the row of an option its look. The rows are named "Item 0", "Item 1" and so on.</summary>
    public required Action<SceneObject, int> DressRow { get; init; }

    public float RowHeight { get; init; } = 100;
    public float ListPadding { get; init; } = 12;
    public bool IsUnfolded => cover is not null;

    /// <summary>The index of the chosen option. Setting another raises <see cref="Changed"/>.</summary>
    public int Value
    {
        get;
        set
        {
            int before = field;
            field = Math.Clamp(value, 0, Options.Count - 1);
            Caption.Text = Options[field];
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    protected override void OnCreate() => Caption.Text = Options[Value];

    protected override void OnDisable()
    {
        base.OnDisable();
        Fold();
    }

    private void Unfold()
    {
        if (!IsUnfolded && Object.FirstAbove<UiCanvas>() is { } canvas)
            Runtime.Scene.BuildWhole(() => BuildList(canvas.Object));
    }

    private void BuildList(SceneObject canvas)
    {
        cover = canvas.AddChild("Dropdown Cover");
        cover.Rect.Fill();
        cover.Add(new Button(Fold) { Sink = 0 });

        Area own = Object.Rect.OnCanvas;
        SceneObject list = cover.AddChild(ListName);
        list.Rect.Place(Anchor.Centre, own.At(Anchor.Bottom), own.Size, pivot: Anchor.Top);
        list.Add(new ColumnLayout { Padding = ListPadding, Stretches = true, FitsHeight = true });
        DressList(list);
        foreach (int index in Enumerable.Range(0, Options.Count))
        {
            SceneObject row = list.AddChild($"Item {index}");
            row.Rect.Height = RowHeight;
            row.Add(new Button(() => Choose(index)));
            DressRow(row, index);
        }
    }

    private void Choose(int index)
    {
        Fold();
        Value = index;
    }

    private void Fold()
    {
        cover?.Destroy();
        cover = null;
    }
}
