namespace Korva.Content;

/// <summary>A fixed, even-looking scatter of points, the same on every run, so that trees stand where they stood.</summary>
internal static class Scatter
{
    /// <summary>A number from 0 to 1 that depends only on its two seeds.</summary>
    public static float Hash(int a, int b)
    {
        uint h = (uint)((a * 73856093) ^ (b * 19349663));
        h ^= h >> 13;
        h *= 0x5bd1e995;
        h ^= h >> 15;
        return (h & 0xFFFFFF) / (float)0x1000000;
    }

    /// <summary>One point in each cell of a grid over the plot, shaken about the cell's middle.</summary>
    public static IEnumerable<(Vector3 Point, float Pick)> Over(Plot plot, float spacing, int seed, float shake = 0.8f)
    {
        int columns = (int)(plot.Width / spacing), rows = (int)(plot.Depth / spacing);
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                float dx = (Hash((column * 31) + seed, row) - 0.5f) * shake, dz = (Hash(column, (row * 17) + seed) - 0.5f) * shake;
                yield return (new Vector3(plot.West + ((column + 0.5f + dx) * spacing), 0, plot.Back + ((row + 0.5f + dz) * spacing)),
                    Hash(column + seed, row + (seed * 7)));
            }
        }
    }
}
