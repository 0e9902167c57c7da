/*
 * Turns a plot into floor geometry in one of two ways. Checker and Stripes fill the surface with
 * tiles of both colours side by side, through Mosaic and Rug; the other patterns lay the main
 * colour whole and let Pattern add only the second colour slightly above it. Pattern can also be
 * called alone over an existing floor, and then the caller chooses a height clear of that floor.
 * Tiles are counted from the plot's west and back edges, so any cut pieces fall at the east and
 * front. The methods return the shape they were given, so calls can be chained.
 */
namespace Korva.Content;

/// <summary>Lays floors: a slab whose top is the walking height, and a pattern just above it, kept to the plot.</summary>
internal static class Flooring
{
    /// <summary>Patterns lie this far over the slab, enough to win the depth test from the camera's distance.</summary>
    private const float Lift = 0.006f;

    private const float Seam = 0.07f;

    public static Shape Floor(this Shape shape, Plot plot, Colour main, Colour alt, FloorPattern pattern, float tile = 1.6f)
    {
        if (pattern is FloorPattern.Checker or FloorPattern.Stripes)
            return shape.Mosaic(plot, main, alt, pattern, tile);

        shape.Slab(new Vector3(plot.X, 0, plot.Z), new Vector3(plot.Width, Plot.FloorHeight, plot.Depth), main, 0.03f);
        // The small inset keeps the pattern off the slab's rim.
        return shape.Pattern(plot.Inset(0.05f), alt, pattern, tile, Plot.FloorHeight + Lift);
    }

    /// <summary>A rug or painted area lying at a height over a floor: in two colours side by side where the pattern allows.</summary>
    public static Shape Rug(this Shape shape, Plot plot, Colour main, Colour alt, FloorPattern pattern, float tile, float height)
    {
        if (pattern is not (FloorPattern.Checker or FloorPattern.Stripes))
        {
            shape.Tile(new Vector3(plot.X, height, plot.Z), plot.Width, plot.Depth, main);
            return shape.Pattern(plot.Inset(0.2f), alt, pattern, tile, height + Lift);
        }

        // Rounding up covers the whole plot, and the cells below are clipped to it: a width of 5
        // with tiles of 1.6 gives 4 columns, the last only 0.2 wide. Stripes need a single column
        // as wide as the plot.
        int columns = pattern == FloorPattern.Stripes ? 1 : (int)MathF.Ceiling(plot.Width / tile), rows = (int)MathF.Ceiling(plot.Depth / tile);
        float width = pattern == FloorPattern.Stripes ? plot.Width : tile;
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                Plot cell = new(plot.West + (column * width), Math.Min(plot.West + ((column + 1) * width), plot.East),
                    plot.Back + (row * tile), Math.Min(plot.Back + ((row + 1) * tile), plot.Front));
                // Even cells take the second colour, the same ones that Pattern fills for a
                // checker.
                shape.Tile(new Vector3(cell.X, height, cell.Z), cell.Width, cell.Depth, (row + column) % 2 == 0 ? alt : main);
            }
        }

        return shape;
    }

    /// <summary>A floor of two colours laid side by side rather than one over the other, so that each pixel is filled once.</summary>
    private static Shape Mosaic(this Shape shape, Plot plot, Colour main, Colour alt, FloorPattern pattern, float tile)
    {
        Vector3 low = new(0, 0, 0), high = new(0, Plot.FloorHeight, 0);
        // Here n stands at the plot's front, the greater z, and s at its back.
        Vector3 nw = new(plot.West, 0, plot.Front), ne = new(plot.East, 0, plot.Front), sw = new(plot.West, 0, plot.Back), se = new(plot.East, 0, plot.Back);
        shape.Face(Vector3.UnitZ, main, nw + low, ne + low, ne + high, nw + high);
        shape.Face(-Vector3.UnitZ, main, sw + low, se + low, se + high, sw + high);
        shape.Face(-Vector3.UnitX, main, sw + low, nw + low, nw + high, sw + high);
        shape.Face(Vector3.UnitX, main, se + low, ne + low, ne + high, se + high);

        // The four faces above are only the sides; these tiles make the top. Mosaic is reached
        // only for Checker and Stripes, so Rug goes straight to its cells and lays no sheet
        // beneath.
        return shape.Rug(plot, main, alt, pattern, tile, Plot.FloorHeight);
    }

    /// <summary>Only the pattern, over a floor that is already there.</summary>
    public static Shape Pattern(this Shape shape, Plot plot, Colour alt, FloorPattern pattern, float tile, float height)
    {
        int columns = (int)MathF.Ceiling(plot.Width / tile), rows = (int)MathF.Ceiling(plot.Depth / tile);
        // Clips a piece to the plot and drops what is left if it is 0.02 or less either way,
        // including pieces wholly outside, whose size comes out negative.
        void Cell(float west, float back, float width, float depth)
        {
            Plot cell = new(Math.Max(west, plot.West), Math.Min(west + width, plot.East), Math.Max(back, plot.Back), Math.Min(back + depth, plot.Front));
            if (cell.Width > 0.02f && cell.Depth > 0.02f)
                shape.Tile(new Vector3(cell.X, height, cell.Z), cell.Width, cell.Depth, alt);
        }

        switch (pattern)
        {
            case FloorPattern.Checker:
                for (int row = 0; row < rows; row++)
                {
                    // Starting at row % 2 shifts each odd row by one tile; the cells skipped show
                    // the floor below.
                    for (int column = row % 2; column < columns; column += 2)
                        Cell(plot.West + (column * tile), plot.Back + (row * tile), tile, tile);
                }

                break;
            case FloorPattern.Slabs:
            case FloorPattern.Grid:
                float line = pattern == FloorPattern.Grid ? Seam * 1.4f : Seam;
                for (int column = 1; column < columns; column++)
                    Cell(plot.West + (column * tile) - (line / 2), plot.Back, line, plot.Depth);
                for (int row = 1; row < rows; row++)
                    Cell(plot.West, plot.Back + (row * tile) - (line / 2), plot.Width, line);
                break;
            case FloorPattern.Planks:
                float board = tile / 3;
                for (int row = 0; row * board < plot.Depth; row++)
                {
                    // End joints repeat every 2.4 tiles and shift by 0.8 from row to row, a third
                    // of that, so they line up again only in every third row.
                    float stagger = row % 3 * tile * 0.8f;
                    // The seam is centred on the board's back edge. In row 0 half of it is clipped
                    // away, and the 0.0175 left is too thin for Cell to keep, so none shows along
                    // the back.
                    Cell(plot.West, plot.Back + (row * board) - (Seam / 4), plot.Width, Seam / 2);
                    for (float x = plot.West + stagger; x < plot.East; x += tile * 2.4f)
                        Cell(x, plot.Back + (row * board), Seam / 2, board);
                }

                break;
            case FloorPattern.Stripes:
                for (int row = 0; row < rows; row += 2)
                    Cell(plot.West, plot.Back + (row * tile), plot.Width, tile);
                break;
            case FloorPattern.Diamond:
            case FloorPattern.Herringbone:
                for (int row = 0; row < rows; row++)
                {
                    for (int column = 0; column < columns; column++)
                    {
                        Vector3 centre = new(plot.West + ((column + 0.5f) * tile), height, plot.Back + ((row + 0.5f) * tile));
                        // Turned tiles cannot be clipped by Cell, so those centred too near an
                        // edge are left out. A diamond reaches about 0.35 of a tile from its
                        // centre, within the 0.4 kept here.
                        if (!plot.Inset(tile * 0.4f).Contains(centre.X, centre.Z))
                            continue;
                        // Herringbone leans neighbours opposite ways, by 30 and -30 degrees, while
                        // diamonds all turn by 45.
                        float yaw = pattern == FloorPattern.Diamond ? 45 : ((row + column) % 2 == 0 ? 30 : -30);
                        Vector2 size = pattern == FloorPattern.Diamond ? new(tile * 0.5f) : new(tile * 0.28f, tile * 0.8f);
                        // The centre already carries the height, so the tile is laid at the
                        // frame's origin.
                        using (shape.At(centre, yaw))
                            shape.Tile(Vector3.Zero, size.X, size.Y, alt);
                    }
                }

                break;
        }

        return shape;
    }
}
