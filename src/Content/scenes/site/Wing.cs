namespace Korva.Content;

/// <summary>
/// The cloakroom's second wing: the wall that closes the cloakroom and moves back when the wing opens, the red
/// hoarding across the closed wing, and the fittings of the open wing. Each follows the renovation level.
/// </summary>
internal static class Wing
{
    /// <summary>Thicker and a little taller than the wing's back wall, so that where it comes to stand over it, it hides it whole.</summary>
    private const float WallThickness = 0.42f, Rise = 0.05f;

    public static (SceneObject Wall, SceneObject Extension, SceneObject RedWall) Build(SceneObject parent)
    {
        Vector3 pivot = SitePlan.CloakroomWall;
        Plot wing = SitePlan.SecondWing;
        WallLine wall = WallLine.EastWest(0, wing.West - pivot.X, wing.East - pivot.X, WallLine.Tall + Rise) with { Thickness = WallThickness };
        SceneObject moving = RenovationLook.Make(parent, "CloakroomWall", (holder, finish) => holder.Draw(s => s.Wall(wall, finish)).Block([wall]));
        moving.Position = pivot;

        SceneObject extension = RenovationLook.Make(parent, "WingExtension", (holder, finish) => holder.Draw(s =>
        {
            Plot floor = wing.Inset(0.4f);
            s.Pattern(floor, finish.FloorAlt.Mix(Paints.Orange, 0.15f), FloorPattern.Checker, 1.2f, Plot.FloorHeight + 0.012f);
            using (s.At(new Vector3(SitePlan.EastEdge - 0.2f, 1.9f, wing.Z), -90))
            {
                s.Box(Vector3.Zero, new Vector3(1.4f, 1, 0.08f), finish.Trim, 0.03f);
                using (s.At(new Vector3(0, 0, 0.06f), scale: 0.8f))
                    Emblems.Shirt(s, Paints.Orange);
            }
        }, castsShadow: false)).Hide();

        SceneObject redWall = parent.AddChild("WingRedWall").Draw(s =>
        {
            Plot closed = wing.Inset(0.5f) with { Front = wing.Front - 0.6f };
            s.Tile(new Vector3(closed.X, Plot.FloorHeight + 0.012f, closed.Z), closed.Width, closed.Depth, Paints.Sand.Darker(0.1f));
            for (int i = 0; i < (int)(closed.Width / 0.7f); i++)
            {
                Vector3 foot = new(closed.West + 0.35f + (i * 0.7f), Plot.FloorHeight, closed.Front);
                s.Block(foot, new Vector3(0.7f, 1.4f, 0.08f), i % 2 == 0 ? Paints.Red : Paints.White);
            }

            using (s.At(new Vector3(closed.X, Plot.FloorHeight, closed.Z)))
                Clutter.CrateStack(s, Paints.Cardboard);
            using (s.At(new Vector3(closed.X + 3, Plot.FloorHeight, closed.Z - 3)))
                Clutter.Cone(s);
        });
        return (moving, extension, redWall);
    }
}
