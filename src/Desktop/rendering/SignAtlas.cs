namespace Korva.Desktop;

/// <summary>
/// Packs the signs' images into one square texture, in pixels, so that all the signs of a group go out in one draw
/// call. Images stand in rows of a few height classes; room that an image lets go is handed out again, and a row whose
/// images have all gone goes back to be a row of any class, so a long run of changing texts stays within the atlas.
/// </summary>
internal sealed class SignAtlas(int size = SignAtlas.Side)
{
    /// <summary>The side of the atlas, in pixels.</summary>
    public const int Side = 1024;

    /// <summary>The clear pixels kept on every side of an image, so that filtering never reads a neighbour in.</summary>
    public const int Gutter = 2;

    // Heights are rounded up to a multiple of this, so that labels a pixel apart in height share a row.
    private const int HeightStep = 8;

    // Top to bottom, touching one another; those with nothing in them may be given to any class.
    private readonly List<AtlasShelf> shelves = [];

    public int Size => size;

    /// <summary>Whether an image of the given size, with its gutter, fits in the atlas when it is empty.</summary>
    public bool Holds(int width, int height) =>
        width >= 1 && height >= 1 && width + (2 * Gutter) <= size && height + (2 * Gutter) <= size;

    /// <summary>Room for an image of the given size with its gutter; null when it is larger than the atlas or the atlas is full.</summary>
    public AtlasSlot? Reserve(int width, int height)
    {
        if (!Holds(width, height))
            return null;
        int span = width + (2 * Gutter), tall = height + (2 * Gutter);
        int rowHeight = Math.Min(size, (tall + HeightStep - 1) / HeightStep * HeightStep);
        foreach (AtlasShelf shelf in shelves)
        {
            if (shelf.Count > 0 && shelf.Height == rowHeight && shelf.Take(span) is int found)
                return new AtlasSlot(shelf, found, span, found + Gutter, shelf.Top + Gutter, width, height);
        }

        if (NewShelf(rowHeight) is not { } fresh)
            return null;
        int left = fresh.Take(span)!.Value;
        return new AtlasSlot(fresh, left, span, left + Gutter, fresh.Top + Gutter, width, height);
    }

    /// <summary>Lets an image's room go; a row left empty joins the empty rows beside it.</summary>
    public void Free(AtlasSlot slot)
    {
        slot.Shelf.Give(slot.Left, slot.Span);
        if (slot.Shelf.Count > 0)
            return;
        int at = shelves.IndexOf(slot.Shelf);
        if (at + 1 < shelves.Count && shelves[at + 1].Count == 0)
        {
            slot.Shelf.Height += shelves[at + 1].Height;
            shelves.RemoveAt(at + 1);
        }

        if (at > 0 && shelves[at - 1].Count == 0)
        {
            shelves[at - 1].Height += slot.Shelf.Height;
            shelves.RemoveAt(at--);
        }

        // Empty room at the bottom is simply room not yet used.
        if (at == shelves.Count - 1)
            shelves.RemoveAt(at);
    }

    /// <summary>The least empty row that is tall enough, cut to the height, or a new row below the last; null when neither fits.</summary>
    private AtlasShelf? NewShelf(int height)
    {
        AtlasShelf? best = null;
        foreach (AtlasShelf shelf in shelves)
        {
            if (shelf.Count == 0 && shelf.Height >= height && (best is null || shelf.Height < best.Height))
                best = shelf;
        }

        if (best is not null)
        {
            if (best.Height > height)
                shelves.Insert(shelves.IndexOf(best) + 1, new AtlasShelf(best.Top + height, best.Height - height, size));
            best.Height = height;
            return best;
        }

        int bottom = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
        if (bottom + height > size)
            return null;
        var added = new AtlasShelf(bottom, height, size);
        shelves.Add(added);
        return added;
    }
}
