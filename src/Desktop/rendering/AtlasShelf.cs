namespace Korva.Desktop;

/// <summary>
/// One row of the sign atlas, in pixels: images of one height class stand side by side in it, and the gaps that those
/// let go are handed out again, so that a row of changing texts never runs out of room while it has enough free.
/// </summary>
internal sealed class AtlasShelf(int top, int height, int width)
{
    // The free stretches of the row, left to right, none touching another.
    private readonly List<(int Left, int Width)> gaps = [(0, width)];

    public int Top { get; } = top;

    public int Height { get; set; } = height;

    /// <summary>The images that stand in the row.</summary>
    public int Count { get; private set; }

    /// <summary>The left of a stretch of the given width, taken from the first gap that holds it; null when none does.</summary>
    public int? Take(int span)
    {
        for (int i = 0; i < gaps.Count; i++)
        {
            (int left, int free) = gaps[i];
            if (free < span)
                continue;
            if (free == span)
                gaps.RemoveAt(i);
            else
                gaps[i] = (left + span, free - span);
            Count++;
            return left;
        }

        return null;
    }

    /// <summary>Gives a stretch back, joined to the gaps on either side so that a wider image fits there later.</summary>
    public void Give(int left, int span)
    {
        int at = 0;
        while (at < gaps.Count && gaps[at].Left < left)
            at++;
        gaps.Insert(at, (left, span));
        if (at + 1 < gaps.Count && gaps[at].Left + gaps[at].Width == gaps[at + 1].Left)
        {
            gaps[at] = (left, gaps[at].Width + gaps[at + 1].Width);
            gaps.RemoveAt(at + 1);
        }

        if (at > 0 && gaps[at - 1].Left + gaps[at - 1].Width == left)
        {
            gaps[at - 1] = (gaps[at - 1].Left, gaps[at - 1].Width + gaps[at].Width);
            gaps.RemoveAt(at);
        }

        Count--;
    }
}
