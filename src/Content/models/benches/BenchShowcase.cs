namespace Korva.Content;

/// <summary>
/// For the gallery: every tier of every line's bench as its line turns it, at rest and at work with one of the crew,
/// and the laboratory's room in each tier with its benches in their L.
/// </summary>
internal sealed class BenchShowcase : IContentPack
{
    private const float Working = 1.3f;

    /// <summary>By line number: how the line turns its benches.</summary>
    private static readonly float[] Yaws = [180, 0, 0, 0, 90, 0, 0, 0, 0, -90];

    private static readonly string[] Trades = ["Laundry", "Woodwork", "", "Tailoring", "Car repair", "", "Building materials", "Weaponry", "", "Biochemistry"];

    /// <summary>The laboratory's benches in the world, as its line lays them out.</summary>
    private static readonly Vector3[] LabBenches =
    [
        new(-23.853f, 0, -102.7f), new(-23.853f, 0, -105.631f), new(-23.853f, 0, -108.562f), new(-23.853f, 0, -111.493f),
        new(-25.559f, 0, -115.072f), new(-28.49f, 0, -115.072f), new(-31.421f, 0, -115.072f), new(-34.352f, 0, -115.072f), new(-37.283f, 0, -115.072f),
    ];

    public void AddTo(ResourceStore store)
    {
        foreach (int line in BenchModels.Lines)
        {
            // The laboratory's bench is the same in every tier.
            for (int tier = 1; tier <= (line == 9 ? 1 : BenchModels.Tiers); tier++)
            {
                (int shownLine, int shownTier) = (line, tier);
                string path = $"Showcase/Benches/{Trades[line]}/Tier {tier:00}";
                store.AddTemplate(path, root => BenchModels.Build(
                    root.AddChild("Bench", new(0, -BenchModels.Lift(shownLine), 0)).Turned(Yaws[shownLine]), shownLine, shownTier));
                new GalleryView(path, "working") { After = root => Work(root.Child("Bench"), shownTier), Seconds = Working }.AddTo(store);
            }
        }

        for (int tier = 1; tier <= BenchModels.Tiers; tier++)
        {
            int shownTier = tier;
            string path = $"Showcase/Benches/Laboratory room/Tier {tier:00}";
            store.AddTemplate(path, root => Room(root, shownTier));
            new GalleryView(path) { After = root => Array.ForEach([.. root.Child("Room").Children.Where(child => child.Name == "Bench")], bench => Work(bench, shownTier)), Seconds = Working }.AddTo(store);
        }
    }

    private static void Room(SceneObject root, int tier)
    {
        // The room is drawn where it stands in the world; the showcase brings it back to the middle.
        SceneObject room = root.AddChild("Room", new(31, 0, 108.5f));
        BenchModels.BuildRoom(room, tier);
        foreach (Vector3 place in LabBenches)
            BenchModels.Build(room.AddChild("Bench", place).Turned(Yaws[9]), 9, tier);
    }

    /// <summary>What the line does when a cycle starts, with the tier's own one of the six builds at work.</summary>
    private static void Work(SceneObject bench, int tier)
    {
        bench.Child("workModel").Show();
        bench.Child("workEffs").Show();
        bench.Require<Timeline>().Play();
        bench.Child("pro7Ps").Require<Particles>().Play();
        bench.Child($"guke{(tier % 6) + 1}_yupao_lv1").Show();
    }
}
