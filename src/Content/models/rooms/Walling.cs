namespace Korva.Content;

/// <summary>Draws walls in a renovation level's materials, and makes the same walls stand in the way of walkers.</summary>
internal static class Walling
{
    private const float CapHeight = 0.08f;
    private const float SkirtingHeight = 0.16f;
    private const float PostWidth = 0.42f;
    private const float WindowSpacing = 4;

    /// <summary>Every solid stretch becomes an obstacle of the wall's true footprint.</summary>
    public static SceneObject Block(this SceneObject holder, IEnumerable<WallLine> walls)
    {
        foreach (WallLine wall in walls)
        {
            foreach ((float start, float end) in wall.Stretches())
            {
                Vector2 middle = wall.At((start + end) / 2);
                Vector2 size = Vector2.Abs(wall.Along * (end - start)) + (Vector2.Abs(new Vector2(wall.Along.Y, wall.Along.X)) * wall.Thickness);
                holder.Add(new Obstacle(new Vector3(middle.X, wall.Height / 2, middle.Y), new Vector3(size.X, wall.Height, size.Y)));
            }
        }

        return holder;
    }

    public static Shape Walls(this Shape shape, Finish finish, params IEnumerable<WallLine> walls)
    {
        foreach (WallLine wall in walls)
            shape.Wall(wall, finish);
        return shape;
    }

    public static Shape Wall(this Shape shape, WallLine wall, Finish finish)
    {
        Vector2 across = new(wall.Along.Y, wall.Along.X);
        foreach ((float start, float end) in wall.Stretches())
        {
            Vector3 from = Ground(wall.At(start)), to = Ground(wall.At(end));
            float length = end - start;
            shape.Beam(from + Up(wall.Height / 2), to + Up(wall.Height / 2), wall.Thickness, wall.Height, finish.Wall);
            using (shape.Glowing(finish.CapGlow))
            {
                shape.Beam(from + Up(wall.Height + (CapHeight / 2)) - Ahead(wall, 0.03f), to + Up(wall.Height + (CapHeight / 2)) + Ahead(wall, 0.03f),
                    wall.Thickness + 0.08f, CapHeight, finish.Cap);
            }
            shape.Beam(from + Up(SkirtingHeight / 2 + 0.1f), to + Up(SkirtingHeight / 2 + 0.1f), wall.Thickness + 0.06f, SkirtingHeight, finish.Skirting);

            // Posts at the ends frame the doorways and break long runs into bays.
            foreach (Vector3 end3 in (ReadOnlySpan<Vector3>)[from, to])
                shape.Block(end3, new Vector3(PostWidth, wall.Height + CapHeight + 0.04f, PostWidth), finish.Trim);

            if (wall.Height >= WallLine.Tall && finish.Windows)
            {
                for (float at = WindowSpacing / 2; at < length - 1; at += WindowSpacing)
                {
                    Vector3 centre = Ground(wall.At(start + at)) + Up(wall.Height * 0.62f);
                    foreach (float side in Seen(across))
                    {
                        Vector3 face = centre + (new Vector3(across.X, 0, across.Y) * side * ((wall.Thickness / 2) + 0.01f));
                        shape.Box(face, Flat(wall, 1.5f, 0.9f, 0.04f), finish.Trim);
                        shape.Box(face + (new Vector3(across.X, 0, across.Y) * side * 0.02f), Flat(wall, 1.3f, 0.72f, 0.03f), Paints.Glass);
                    }
                }
            }
        }

        return shape;
    }

    /// <summary>Piers on both faces of a long wall, so that it reads as built and not as a plank.</summary>
    public static Shape Buttresses(this Shape shape, WallLine wall, Finish finish, float spacing = 6)
    {
        Vector2 across = new(wall.Along.Y, wall.Along.X);
        for (float at = spacing; at < wall.Length - 1; at += spacing)
        {
            Vector3 foot = Ground(wall.At(at));
            foreach (float side in Seen(across))
            {
                Vector3 face = foot + (new Vector3(across.X, 0, across.Y) * side * ((wall.Thickness / 2) + 0.1f));
                shape.Block(face, Flat(wall, 0.5f, wall.Height + CapHeight, 0.2f), finish.Trim, 0.03f);
            }
        }

        return shape;
    }

    /// <summary>Cheerful posters on a tall wall's face towards +z: a frame, a picture of sky and hills, and a sun.</summary>
    public static Shape Posters(this Shape shape, WallLine wall, float spacing = 2 * WindowSpacing)
    {
        Colour[] frames = [Paints.Red, Paints.Blue, Paints.Yellow, Paints.Green, Paints.Purple];
        float face = (wall.Thickness / 2) + 0.02f;
        int i = 0;
        // Halfway between two windows, which stand every few units from half a spacing in.
        for (float at = WindowSpacing; at < wall.Length - 1; at += spacing, i++)
        {
            Vector3 centre = Ground(wall.At(at)) + new Vector3(0, 1.6f, face);
            shape.Box(centre, new Vector3(1.3f, 0.95f, 0.03f), frames[i % frames.Length]);
            shape.Box(centre + new Vector3(0, 0.08f, 0.02f), new Vector3(1.1f, 0.6f, 0.02f), Paints.Glass);
            shape.Box(centre + new Vector3(0, -0.12f, 0.03f), new Vector3(1.1f, 0.2f, 0.02f), Paints.Leaf);
            shape.Box(centre + new Vector3(0.3f, 0.2f, 0.04f), new Vector3(0.2f, 0.2f, 0.02f), Paints.Yellow);
            shape.Box(centre + new Vector3(0, -0.36f, 0.02f), new Vector3(1.1f, 0.12f, 0.02f), Paints.White);
        }

        return shape;
    }

    /// <summary>
    /// The sides of a wall, given as ±1 along the direction across it, that face the camera's side of the world (−x or
    /// +z): the camera never turns, so detail on the other face would never be seen.
    /// </summary>
    private static float[] Seen(Vector2 across) => (across.X - across.Y) switch
    {
        > 0.5f => [-1],
        < -0.5f => [1],
        _ => [-1, 1],
    };

    private static Vector3 Ground(Vector2 point) => new(point.X, 0, point.Y);

    private static Vector3 Up(float height) => new(0, height, 0);

    private static Vector3 Ahead(WallLine wall, float distance) => new(wall.Along.X * distance, 0, wall.Along.Y * distance);

    /// <summary>A thin box lying in the wall's face.</summary>
    private static Vector3 Flat(WallLine wall, float width, float height, float depth) =>
        MathF.Abs(wall.Along.X) > 0.5f ? new Vector3(width, height, depth) : new Vector3(depth, height, width);
}
