namespace Korva.Content;

/// <summary>
/// Sorts scenery into square patches of ground by where each piece stands, so that each patch can be its own mesh and
/// what is off screen is left out of the picture, and out of the sun's pass.
/// </summary>
internal static class Chunks
{
    public const float Size = 30;

    public static IEnumerable<IGrouping<(int X, int Z), T>> By<T>(IEnumerable<T> items, Func<T, Vector2> place) =>
        items.GroupBy(item => place(item) is var p ? ((int)MathF.Floor(p.X / Size), (int)MathF.Floor(p.Y / Size)) : default);

    public static Vector2 Middle(Plot plot) => new(plot.X, plot.Z);

    public static Vector2 Middle(WallLine wall) => (wall.From + wall.To) / 2;
}
