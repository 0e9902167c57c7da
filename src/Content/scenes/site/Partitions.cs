namespace Korva.Content;

/// <summary>The walls, and for the back row the floors, that come with rows 2, 3 and 4, in each level's materials.</summary>
internal static class Partitions
{
    public static SceneObject Build(SceneObject parent, int row) =>
        RenovationLook.Make(parent, $"LineWall{row - 2}", (holder, finish) =>
        {
            if (row == 4)
            {
                holder.Draw(shape => shape.Lay(finish, Floors.BackRow.Rooms, Floors.BackRow.Ways), castsShadow: false);
                holder.Draw(shape => shape.Walls(finish, Layout.BackRow)).Block(Layout.BackRow);
                return;
            }

            holder.Draw(shape => shape.Walls(finish, Layout.Row(row))).Block(Layout.Row(row));
        }).Hide();
}
