using SkiaSharp;

namespace Korva.Desktop;

/// <summary>The pixels to paint again, as a few rectangles that don't overlap.</summary>
internal sealed class DirtyRegion
{
    private const int MostRectangles = 16;

    public List<SKRectI> Rectangles { get; } = [];

    public void Add(SKRectI rect)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
            return;

        for (int i = Rectangles.Count - 1; i >= 0; i--)
        {
            if (!Rectangles[i].IntersectsWith(rect) && Rectangles.Count < MostRectangles)
                continue;

            // The union may touch one that has been passed already.
            rect = SKRectI.Union(rect, Rectangles[i]);
            Rectangles.RemoveAt(i);
            i = Rectangles.Count;
        }

        Rectangles.Add(rect);
    }
}
