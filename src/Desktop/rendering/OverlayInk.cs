using Raylib_cs;
using SkiaSharp;

namespace Korva.Desktop;

/// <summary>
/// Which squares of the 2D layer have anything painted on them. Most of the layer is clear over the world, and laying
/// a clear pixel over it changes nothing but costs as much as any other, so only the painted squares are drawn.
/// </summary>
internal sealed unsafe class OverlayInk
{
    /// <summary>Pixels a side of a square.</summary>
    private const int Square = 32;

    private readonly List<Rectangle> runs = [];
    private bool[] inked = [];
    private int columns, rows, width, height;
    private bool changed;

    /// <summary>Forgets everything, for a layer of a new size with nothing painted on it yet.</summary>
    public void Resize(int layerWidth, int layerHeight)
    {
        (width, height) = (layerWidth, layerHeight);
        (columns, rows) = ((width + Square - 1) / Square, (height + Square - 1) / Square);
        inked = new bool[columns * rows];
        changed = true;
    }

    /// <summary>Looks again at every square that a changed rectangle of the layer touches.</summary>
    public void Look(SKBitmap layer, SKRectI rect)
    {
        using SKPixmap pixels = layer.PeekPixels();
        byte* start = (byte*)pixels.GetPixels();
        int rowBytes = pixels.RowBytes;
        for (int row = Math.Max(rect.Top, 0) / Square; row <= Math.Min(rect.Bottom - 1, height - 1) / Square; row++)
        {
            for (int column = Math.Max(rect.Left, 0) / Square; column <= Math.Min(rect.Right - 1, width - 1) / Square; column++)
            {
                bool ink = AnyInk(start, rowBytes, column, row);
                changed |= inked[(row * columns) + column] != ink;
                inked[(row * columns) + column] = ink;
            }
        }
    }

    /// <summary>The painted squares, joined into runs along each row of squares, in pixels from the top left.</summary>
    public IReadOnlyList<Rectangle> Runs()
    {
        if (!changed)
            return runs;
        changed = false;
        runs.Clear();
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                if (!inked[(row * columns) + column])
                    continue;
                int first = column;
                while (column + 1 < columns && inked[(row * columns) + column + 1])
                    column++;
                int top = row * Square, left = first * Square;
                runs.Add(new Rectangle(left, top, Math.Min((column + 1) * Square, width) - left, Math.Min(top + Square, height) - top));
            }
        }

        return runs;
    }

    /// <summary>Whether any pixel of a square is at all opaque; every four-byte colour keeps its opacity last.</summary>
    private bool AnyInk(byte* start, int rowBytes, int column, int row)
    {
        int right = Math.Min((column + 1) * Square, width), bottom = Math.Min((row + 1) * Square, height);
        for (int y = row * Square; y < bottom; y++)
        {
            byte* line = start + ((long)y * rowBytes);
            for (int x = column * Square; x < right; x++)
            {
                if (line[(x * 4) + 3] != 0)
                    return true;
            }
        }

        return false;
    }
}
