namespace Korva.Engine;

/// <summary>The rectangles whose layout is out of date. They are arranged when the frame ends, or sooner if a place is asked for.</summary>
internal sealed class LayoutQueue : FrameSystem
{
    /// <summary>Layouts that size each other in a circle must not hang the game.</summary>
    private const int MostArrangements = 20_000;

    private readonly Queue<UiRect> waiting = [];
    private bool settling;

    public void Add(UiRect rect)
    {
        if (rect.IsQueued)
            return;
        rect.IsQueued = true;
        waiting.Enqueue(rect);
    }

    public void Settle()
    {
        if (settling)
            return;

        settling = true;
        for (int i = 0; i < MostArrangements && waiting.TryDequeue(out UiRect? rect); i++)
        {
            rect.IsQueued = false;
            if (rect.Object.IsActive)
                Log.Guard(static arranger => arranger?.Arrange(), rect.Arranger);
        }

        settling = false;
    }

    protected internal override void OnLayout() => Settle();
}
