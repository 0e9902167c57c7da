namespace Korva.Engine;

/// <summary>The running canvases from back to front, kept to the size of the window.</summary>
internal sealed class CanvasStack
{
    private readonly List<UiCanvas> canvases = [];

    public void Add(UiCanvas canvas)
    {
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
        canvas.Object.Rect.Size = UiCanvas.Size;
    }

    public void Remove(UiCanvas canvas) => canvases.Remove(canvas);

    /// <summary>The canvases, with everything on them in its place.</summary>
    public List<UiCanvas> Settled()
    {
        foreach (UiCanvas canvas in canvases)
        {
            canvas.Object.Rect.Size = UiCanvas.Size;
            canvas.Object.Rect.Layouts.Settle();
        }

        return canvases;
    }
}
