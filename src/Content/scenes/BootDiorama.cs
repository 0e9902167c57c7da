namespace Korva.Content;

/// <summary>
/// The little yard behind the boot screen, seen through the play camera's angles: a fenced patch of grass with a path,
/// a watchtower, trees, a lamp and a bench, and prisoners taking their walk under a guard's eye.
/// </summary>
internal static class BootDiorama
{
    /// <summary>The camera looks at the origin from the play camera's offset, closer in than in play.</summary>
    private static readonly Vector3 CameraOffset = new(-74.9f, 71, 62.8f);

    private const float CameraSize = 10;

    /// <summary>Where the trees stand, and how big each is: a few by the yard, more further out for a wide window.</summary>
    private static readonly (float X, float Z, float Size)[] Trees =
    [
        (-8.7f, 3, 1.1f), (-4.4f, -1.4f, 0.9f), (6.3f, 0, 1), (-12, -6, 1.2f), (10, 10, 1.1f), (-2, 13, 1.3f),
        (13, -2, 0.9f), (-14, 4, 1), (4, -14, 1.2f), (-7, -13, 1),
    ];
    private const float WalkSpeed = 1.3f;
    private const float Y = Plot.FloorHeight;

    public static void Build()
    {
        new SceneObject("Main Camera") { Tag = Camera.MainTag, Position = CameraOffset, Rotation = Angles.Euler(36, -230, 0) }
            .Add(new Camera { Size = CameraSize, Background = 0x9FD8F5 });

        var yard = new SceneObject("Diorama");
        yard.Draw(Ground);
        yard.Piece("Watchtower", new(-3.8f, 0, 7.8f), Tower).Turned(40);
        yard.Piece("Lamp", new(-4.6f, 0, 1), Lamp);
        yard.Piece("Bench", new(3.4f, 0, 2.6f), Bench).Turned(-90);
        for (int i = 0; i < Trees.Length; i++)
        {
            (float x, float z, float size) = Trees[i];
            yard.Piece($"Tree{i}", new(x, 0, z), shape => Tree(shape, size));
        }

        Vector3[] loop = [new(-2.6f, Y, -2.6f), new(2.6f, Y, -2.6f), new(2.6f, Y, 2.6f), new(-2.6f, Y, 2.6f)];
        Stroller(yard, "Walker1", Inmates.Builds[0], loop, 0, Outfits.Uniform);
        Stroller(yard, "Walker2", Inmates.Builds[3], loop, 2, Outfits.Own);
        Staff.Guard.Place(yard, "Guard", new(-3.6f, Y, 2.6f), 130, Motions.Idle);
    }

    private static void Stroller(SceneObject yard, string name, Figure figure, Vector3[] loop, int start, Outfit outfit)
    {
        Vector3[] route = [.. loop.Skip(start), .. loop.Take(start)];
        figure.Place(yard, name, route[0], 0, Motions.Walk, outfit).Add(new BootStroll(route, WalkSpeed));
    }

    private static void Ground(Shape shape)
    {
        shape.Block(new(0, -0.4f, 0), new(60, 0.4f, 60), Paints.Grass);
        shape.Slab(new(0, 0, 0), new(7.2f, Y, 7.2f), Paints.Sand);
        shape.Slab(new(0, 0, 0), new(4.2f, Y + 0.01f, 4.2f), Paints.Grass);
        // The fence runs along the two far sides only, so that nothing stands between the camera and the yard.
        for (int post = -8; post <= 4; post++)
        {
            shape.Block(new(post * 2, 0, -8), new(0.18f, 1.6f, 0.18f), Paints.Steel);
            shape.Block(new(8, 0, -post * 2), new(0.18f, 1.6f, 0.18f), Paints.Steel);
        }

        foreach (float rail in (float[])[0.6f, 1.5f])
        {
            shape.Span(new(-16, rail - 0.05f, -8.04f), new(8, rail + 0.05f, -7.96f), Paints.Steel);
            shape.Span(new(7.96f, rail - 0.05f, -8), new(8.04f, rail + 0.05f, 16), Paints.Steel);
        }
    }

    private static void Tower(Shape shape)
    {
        foreach ((float x, float z) in new[] { (-0.9f, -0.9f), (0.9f, -0.9f), (-0.9f, 0.9f), (0.9f, 0.9f) })
            shape.Block(new(x, 0, z), new(0.26f, 4.2f, 0.26f), Paints.Oak, 0.04f);
        shape.Block(new(0, 4.1f, 0), new(2.6f, 0.25f, 2.6f), Paints.Walnut, 0.06f);
        shape.Block(new(0, 4.35f, 0), new(2.4f, 0.9f, 2.4f), Paints.Cream, 0.06f);
        shape.Taper(new(0, 5.25f, 0), new(3, 3), new(0.2f, 0.2f), 1.2f, Paints.Red);
        using (shape.Glowing(0.6f))
            shape.Box(new(0, 4.8f, 1.21f), new(1.4f, 0.5f, 0.02f), Paints.Glass);
    }

    private static void Lamp(Shape shape)
    {
        shape.Cylinder(default, 0.22f, 0.2f, Paints.Iron);
        shape.Rod(new(0, 0.2f, 0), new(0, 3.2f, 0), 0.08f, Paints.Iron);
        using (shape.Glowing())
            shape.Ball(new(0, 3.2f, 0), 0.3f, Paints.Lamplight);
    }

    private static void Bench(Shape shape)
    {
        shape.Block(new(0, 0.42f, 0), new(1.8f, 0.1f, 0.5f), Paints.Pine, 0.03f);
        shape.Block(new(0, 0.55f, -0.24f), new(1.8f, 0.4f, 0.08f), Paints.Pine, 0.03f);
        foreach (float x in (float[])[-0.75f, 0.75f])
            shape.Block(new(x, 0, 0), new(0.1f, 0.42f, 0.45f), Paints.Iron);
    }

    private static void Tree(Shape shape, float size)
    {
        shape.Cylinder(default, 0.2f * size, 1.4f * size, Paints.Walnut);
        shape.Cone(new(0, 1.1f * size, 0), 1.2f * size, 1.8f * size, Paints.Leaf, sides: 8, faceted: true);
        shape.Cone(new(0, 2.1f * size, 0), 0.9f * size, 1.5f * size, Paints.Leaf.Lighter(0.1f), sides: 8, faceted: true);
    }
}
