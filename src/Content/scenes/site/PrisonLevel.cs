namespace Korva.Content;

/// <summary>The built prison of one renovation level: its floors and walls, the moving back wall and the rooms of lines 5 and 8.</summary>
internal sealed record PrisonLevel(SceneObject Root, SceneObject MoveWall, SceneObject KtvWall, SceneObject QpsWall)
{
    public static PrisonLevel Build(SceneObject parent, int level)
    {
        Finish finish = Finish.Levels[level];
        SceneObject root = parent.AddChild($"Prison_lv{level}");

        SceneObject floors = root.AddChild("Floors"), shell = root.AddChild("Shell");
        foreach (var patch in Chunks.By(Layout.Shell, Chunks.Middle))
        {
            WallLine[] walls = [.. patch];
            shell.AddChild($"Walls {patch.Key}").Draw(shape => shape.Walls(finish, walls)).Block(walls);
        }

        FrontRooms.Dress(root.AddChild("Rooms"), finish, level);
        SceneObject fence = root.AddChild("Perimeter");
        foreach (var patch in Chunks.By(Perimeter.Stretches, stretch => (stretch.From + stretch.To) / 2))
        {
            (Vector2 From, Vector2 To)[] stretches = [.. patch];
            fence.AddChild($"Fence {patch.Key}").Draw(shape => Perimeter.Draw(shape, finish, stretches));
        }

        foreach (Obstacle obstacle in Perimeter.Obstacles())
            fence.Add(obstacle);

        SceneObject moveWall = root.AddChild("MoveWall", new Vector3(0, 0, SitePlan.Row1Back));
        moveWall.AddChild("Wall").Draw(shape => shape.Wall(Layout.MoveWall, finish).Buttresses(Layout.MoveWall, finish).Posters(Layout.MoveWall)).Block([Layout.MoveWall]);

        SceneObject EastRoom(string name, int row) =>
            root.AddChild(name).Draw(shape => shape.Walls(finish, Layout.EastRoom(row))).Block(Layout.EastRoom(row)).Hide();

        SceneObject ktv = EastRoom("KtvWall", 2), qps = EastRoom("QpsWall", 3);
        // Floors cast no shadow: the sun's pass would only draw them again for nothing. Like the walls, they come in
        // patches, so that the parts off screen are left out; they are made after what stands on them.
        var plots = Floors.ShellRooms.Select(plot => (Plot: plot, IsRoom: true)).Concat(Floors.ShellWays.Select(plot => (Plot: plot, IsRoom: false)));
        foreach (var patch in Chunks.By(plots, item => Chunks.Middle(item.Plot)))
        {
            Plot[] rooms = [.. patch.Where(item => item.IsRoom).Select(item => item.Plot)], ways = [.. patch.Where(item => !item.IsRoom).Select(item => item.Plot)];
            floors.AddChild($"Floor {patch.Key}").Draw(shape => shape.Lay(finish, rooms, ways), castsShadow: false);
        }

        root.Show(level == 0);
        return new PrisonLevel(root, moveWall, ktv, qps);
    }
}
