namespace Korva.Content;

/// <summary>
/// The bench of every regular line in every tier, registered at the path by which its line takes it from the pool.
/// The look comes from <see cref="BenchModels"/>; this adds the rules' side: the bench, its work point, and the parts
/// that the bench shows and hides by their names.
/// </summary>
internal sealed class BenchTemplates : IContentPack
{
    /// <summary>The lines as the rules know them, the number their point kind follows, and whose look they wear.</summary>
    private static readonly (int Line, int ClassNo, int Look)[] Benches = [(0, 1, 0), (1, 2, 1), (3, 4, 3), (4, 5, 4), (6, 7, 6), (7, 8, 7)];

    private static readonly Vector3 DefaultSpot = new(0, 0, -1.3f);

    public void AddTo(ResourceStore store)
    {
        foreach ((int line, int classNo, int look) in Benches)
        {
            for (int tier = 1; tier <= LineTiers.TierCount; tier++)
            {
                int shown = tier;
                store.AddTemplate(BenchPaths.OfLine(line, tier), root => Bench(root, classNo, look, shown));
            }
        }

        // The older managers of lines 2 and 5 share one set, which wears the building-materials look.
        for (int tier = 1; tier <= LineTiers.TierCount; tier++)
        {
            int shown = tier;
            store.AddTemplate(BenchPaths.Older(tier), root => Bench(root, 3, 6, shown));
            store.AddTemplate(BenchPaths.LabRoom(tier), root => BenchModels.BuildRoom(root, shown));
        }

        store.AddTemplate(BenchPaths.LabBench, root => Bench(root, 10, 9, 1));
    }

    private static void Bench(SceneObject root, int classNo, int look, int tier)
    {
        BenchModels.Build(root, look, tier);
        SceneObject spot = root.FindChild("workPoint") ?? root.AddChild("workPoint", DefaultSpot);
        Point point = spot.Add(new Point { pointType = POINT_TYPE.PROLINE1 + (classNo - 1), ownGameObj = root });
        List<SceneObject> parts = [.. root.Branch()];
        root.Add(new ProLine
        {
            workPoint = point,
            invisibles = [.. parts.Where(part => part.Name.StartsWith("guke", StringComparison.Ordinal) && part.Name.Contains("_yupao_lv", StringComparison.Ordinal))],
            workModel = Named(parts, "workModel"),
            workEffs = Named(parts, "workEffs"),
            ps = Named(parts, "ps").FirstOrDefault()?.Get<Particles>(),
            pro7Ps = Named(parts, "pro7Ps").FirstOrDefault()?.Get<Particles>(),
        });
    }

    private static SceneObject[] Named(List<SceneObject> parts, string name) => [.. parts.Where(part => part.Name == name)];
}
