namespace Korva.Content;

/// <summary>
/// A straight wall along x or z between two ground points (x, z), with doorways centred at distances along it.
/// Walls that face the camera (on the front and west sides of what they close) are kept low, as if cut away.
/// </summary>
internal sealed record WallLine(Vector2 From, Vector2 To, float Height, params float[] Doors)
{
    /// <summary>The moving wall is a little thicker, so that partitions that stand where it stops lie inside it.</summary>
    public float Thickness { get; init; } = 0.3f;

    /// <summary>Cut away to waist height, so that the room behind stays in view.</summary>
    public const float Low = 0.9f;

    /// <summary>The far walls of the prison, which hide nothing that people do.</summary>
    public const float Tall = 2.6f;

    public static float DoorWidth => SitePlan.DoorWidth;

    public float Length => Vector2.Distance(From, To);

    public Vector2 Along => Vector2.Normalize(To - From);

    /// <summary>A wall along z at some x.</summary>
    public static WallLine NorthSouth(float x, float back, float front, float height, params float[] doors) =>
        new(new Vector2(x, back), new Vector2(x, front), height, doors);

    /// <summary>A wall along x at some z.</summary>
    public static WallLine EastWest(float z, float west, float east, float height, params float[] doors) =>
        new(new Vector2(west, z), new Vector2(east, z), height, doors);

    /// <summary>The solid stretches between the doorways, as distances from the start.</summary>
    public IEnumerable<(float Start, float End)> Stretches()
    {
        float start = 0;
        foreach (float door in Doors.Order())
        {
            float gapStart = Math.Max(0, door - (DoorWidth / 2));
            if (gapStart > start)
                yield return (start, gapStart);
            start = Math.Max(start, door + (DoorWidth / 2));
        }

        if (Length > start)
            yield return (start, Length);
    }

    public Vector2 At(float distance) => From + (Along * distance);
}
