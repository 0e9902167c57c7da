namespace Korva.Content;

/// <summary>
/// The floors that a line lays when it opens a row, one for each renovation level, placed in world coordinates: make
/// them under an object at the origin. Also the plainer areas that the older managers of lines 2 and 5 lay.
/// </summary>
internal sealed class AreaTemplates : IContentPack
{
    public const string Folder = "Prefabs/Building/Pl_area/";

    public void AddTo(ResourceStore store)
    {
        for (int level = 0; level < Finish.Levels.Count; level++)
        {
            Finish finish = Finish.Levels[level];
            foreach (int row in (ReadOnlySpan<int>)[2, 3])
            {
                (IReadOnlyList<Plot> rooms, IReadOnlyList<Plot> ways) = Floors.Row(row);
                store.AddTemplate($"{Folder}FloorLV{level + 1}_{row}", root => root.Draw(s => s.Lay(finish, rooms, ways), castsShadow: false));
            }

            store.AddTemplate($"{Folder}Work_Area_lv{level + 1}", root => root.Draw(s => s.Lay(finish, [SitePlan.Lines[3].Room], []), castsShadow: false));
        }

        store.AddTemplate($"{Folder}PL3_Area", root => root.Draw(s => s.Pattern(SitePlan.Lines[3].Room.Inset(1), Trade.Lines[2].Rug, FloorPattern.Grid, 1.4f, Plot.FloorHeight + 0.02f)));
        store.AddTemplate($"{Folder}PL6_Area", root => root.Draw(s => s.Pattern(SitePlan.Lines[5].Room.Inset(1), Trade.Lines[5].Rug, FloorPattern.Diamond, 1.4f, Plot.FloorHeight + 0.02f)));
        store.AddTemplate("Prefabs/Building/Fence", root => root.Draw(s =>
        {
            for (int i = 0; i < 8; i++)
                s.Block(new Vector3(i * 0.5f, 0, 0), new Vector3(0.1f, 0.62f, 0.1f), Paints.White);
            s.Beam(new Vector3(0, 0.45f, 0), new Vector3(3.5f, 0.45f, 0), 0.06f, 0.08f, Paints.White);
        }));
    }
}
