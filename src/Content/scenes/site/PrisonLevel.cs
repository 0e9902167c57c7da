namespace Korva.Content;

/// <summary>The built prison of one renovation level: its floors and walls, the moving back wall and the rooms of lines 5 and 8.</summary>
internal sealed record PrisonLevel(SceneObject Root, SceneObject MoveWall, SceneObject KtvWall, SceneObject QpsWall)
{
    public static PrisonLevel Build(SceneObject parent, int level)
    {
        Finish finish = Finish.Levels[level];
        SceneObject root = parent.AddChild($"Prison_lv{level}");

        // Floors cast no shadow: the sun's pass would only draw them again for nothing.
        root.AddChild("Floors").Draw(shape => shape.Lay(finish, Floors.ShellRooms, Floors.ShellWays), castsShadow: false);
        root.AddChild("Shell").Draw(shape => shape.Walls(finish, Layout.Shell)).Block(Layout.Shell);
        FrontRooms.Dress(root.AddChild("Rooms"), finish, level);
        SceneObject fence = root.AddChild("Perimeter").Draw(shape => Perimeter.Draw(shape, finish));
        foreach (Obstacle obstacle in Perimeter.Obstacles())
            fence.Add(obstacle);

        SceneObject moveWall = root.AddChild("MoveWall");
        moveWall.AddChild("Wall").Draw(shape => shape.Wall(Layout.MoveWall, finish).Buttresses(Layout.MoveWall, finish).Posters(Layout.MoveWall)).Block([Layout.MoveWall]);

        SceneObject EastRoom(string name, int row) =>
            root.AddChild(name).Draw(shape => shape.Walls(finish, Layout.EastRoom(row))).Block(Layout.EastRoom(row)).Hide();

        SceneObject ktv = EastRoom("KtvWall", 2), qps = EastRoom("QpsWall", 3);
        root.Show(level == 0);
        return new PrisonLevel(root, moveWall, ktv, qps);
    }
}
