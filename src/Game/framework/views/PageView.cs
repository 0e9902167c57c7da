namespace Korva.Game;

/// <summary>Makes the horizontal <see cref="ScrollList"/> of its object snap to pages, with a dot for each.</summary>
public sealed class PageView : Behaviour, IPointerListener
{
    // In canvas units: a page is narrower than the pager by the peek, so that its neighbours show at both sides.
    private const float Peek = 320;
    private const float PageGap = 80;
    private const float StepShortfall = 220;

    private readonly List<float> posList = [];
    private float targethorizontal, startDragHorizontal, startTime;
    private bool isDrag, stopMove = true;

    public Action<int>? OnPageChanged { get; set; }
    public Action? OnPageInited { get; set; }

    /// <summary>The parent of the pages.</summary>
    public required UiRect content { get; init; }

    /// <summary>The parent of the dots, each a <see cref="Toggle"/>.</summary>
    public required SceneObject toggleList { get; init; }

    /// <summary>How many times its own length a drag is carried on when choosing the page.</summary>
    public float sensitivity { get; init; }

    /// <summary>One over the seconds that the snap takes.</summary>
    public float smooting { get; init; } = 10;

    public int currentPageIndex { get; private set; } = -1;

    public PointerInterest Interest => PointerInterest.Drags | PointerInterest.Wheel;

    private ScrollList rect => Object.Require<ScrollList>();

    public void OnPointer(PointerEvent pointer)
    {
        switch (pointer.Action)
        {
            case PointerAction.DragStart:
                (isDrag, startDragHorizontal) = (true, rect.Progress);
                break;
            case PointerAction.DragEnd:
                isDrag = false;
                float aim = Math.Clamp(rect.Progress + ((rect.Progress - startDragHorizontal) * sensitivity), 0, 1);
                if (posList.Count > 0)
                    SnapTo(posList.IndexOf(posList.MinBy(position => MathF.Abs(position - aim))));
                break;
            case PointerAction.Wheel:
                SnapTo(currentPageIndex - MathF.Sign(pointer.Notches));
                break;
        }
    }

    /// <summary>Jumps to a page; one that does not exist is ignored.</summary>
    public void pageTo(int index)
    {
        if (!HasPage(index))
            return;

        // A snap still under way would pull the list back to the page before.
        stopMove = true;
        rect.Progress = posList[index];
        SetPageIndex(index);
        GetIndex(index);
    }

    public void SetPageIndex(int index)
    {
        if (index == currentPageIndex)
            return;
        currentPageIndex = index;
        OnPageChanged?.Invoke(index);
    }

    /// <summary>Switches on the dot of a page.</summary>
    public void GetIndex(int index) => toggleList.Children[index].Require<Toggle>().IsOn = true;

    protected override void OnFirstFrame()
    {
        (rect.Glides, rect.WheelStep) = (false, 0);
        float width = Object.Rect.Width;
        int pages = content.Object.Children.Count;
        content.Size = new Vector2((pages * (width - Peek)) + Peek + ((pages - 1) * PageGap), Object.Rect.Height);
        for (int i = 0; i < pages; i++)
            posList.Add((width - StepShortfall) * i / (content.Width - (width - PageGap)));
        OnPageInited?.Invoke();
    }

    protected override void OnFrame()
    {
        if (isDrag || stopMove)
            return;

        startTime += Time.Delta;
        float share = MathF.Min(1, startTime * smooting);
        rect.Progress = float.Lerp(rect.Progress, targethorizontal, share);
        stopMove = share >= 1;
    }

    private bool HasPage(int index) => index >= 0 && index < posList.Count;

    private void SnapTo(int index)
    {
        if (!HasPage(index))
            return;
        SetPageIndex(index);
        GetIndex(index);
        (targethorizontal, startTime, stopMove) = (posList[index], 0, false);
    }
}
