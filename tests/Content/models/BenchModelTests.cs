/*
 * Builds the production benches and the laboratory's room straight from BenchModels, without the
 * game's own templates except in the gallery test, and checks their parts, size, movement and
 * cost. Most tests walk through the tiers of a line, building one bench at a time with Build and
 * destroying it before the next. Poses and DrawnBounds take the measurements that the tests
 * compare, both in world space, so a bench has to stay where Build put it.
 */
namespace Korva.Tests;

public sealed class BenchModelTests : IDisposable
{
    /// <summary>
    /// The workers are named guke1 to guke6, so this count is also the highest number looked up.
    /// </summary>
    private const int Builds = 6;
    private const float FloorHeight = 0.1f;

    private readonly GameRun run = new();

    public static TheoryData<int> Lines => [.. BenchModels.Lines];

    public void Dispose() => run.Dispose();

    [Theory]
    [MemberData(nameof(Lines))]
    public void EveryTierHasTheNamedPartsAndStaysOnItsPlot(int line)
    {
        Bounds plot = line == 9 ? Bench.SmallFootprint : Bench.Footprint;
        for (int tier = 1; tier <= BenchModels.Tiers; tier++)
        {
            SceneObject bench = Build(line, tier);
            string where = $"line {line} tier {tier}";

            Assert.False(bench.Child("workModel").IsShown, where);
            Assert.False(bench.Child("workEffs").IsShown, where);
            Assert.NotNull(bench.Child("pro7Ps").Get<Particles>());
            Assert.NotNull(bench.Child("ps").Get<Particles>());
            // Every worker has to stand exactly here in x and z, as the figures take the place of
            // whoever works at this point; the height is checked separately.
            Vector3 spot = bench.Child("workPoint").LocalPosition;
            for (int build = 1; build <= Builds; build++)
            {
                SceneObject worker = bench.Child($"guke{build}_yupao_lv1");
                Assert.False(worker.IsShown, where);
                Assert.Equal(new Vector2(spot.X, spot.Z), new Vector2(worker.LocalPosition.X, worker.LocalPosition.Z));

                // The line stands the pivot 0.15 up, the laboratory's at 0; the worker's feet are on the floor either way.
                Assert.Equal(FloorHeight, (line == 9 ? 0 : 0.15f) + worker.LocalPosition.Y, 3);
            }

            Obstacle solid = bench.Require<Obstacle>();
            // The spot is local to the bench, whereas the obstacle is asked about a point in the
            // world.
            Assert.False(solid.Covers(bench.ToWorld(spot)), $"{where}: the worker's spot is inside the bench");

            // Hidden parts are measured too, so the crew and the work effects must also fit the
            // plot before anything shows them.
            Bounds drawn = DrawnBounds(bench, shownOnly: false);
            Assert.True(Within(plot, drawn), $"{where} spills off its plot: {drawn.Min} to {drawn.Max}");
            bench.Destroy();
            run.Frames();
        }
    }

    [Theory]
    [MemberData(nameof(Lines))]
    public void AWorkingBenchMovesAndAResterStandsStill(int line)
    {
        for (int tier = 1; tier <= BenchModels.Tiers; tier++)
        {
            SceneObject bench = Build(line, tier);
            Timeline timeline = bench.Require<Timeline>();
            // The pose at rest is the yardstick for the whole test: it must hold while time passes
            // without play, change during play and come back exactly after the stop.
            Matrix4x4[] rest = Poses(bench, timeline);
            run.Seconds(0.4);
            Assert.Equal(rest, Poses(bench, timeline));

            timeline.Play();
            run.Seconds(0.4);
            Matrix4x4[] working = Poses(bench, timeline);
            // One part that differs is enough. The pairs match because both arrays list the same
            // parts in the same order.
            Assert.True(rest.Zip(working).Any(pair => pair.First != pair.Second), $"line {line} tier {tier} has nothing that moves");

            timeline.Stop();
            // No time runs between the stop and this check, so the bench must return to rest at
            // once and not ease back.
            Assert.Equal(rest, Poses(bench, timeline));
            bench.Destroy();
            run.Frames();
        }
    }

    [Theory]
    [MemberData(nameof(Lines))]
    public void NeighbouringTiersDifferInShape(int line)
    {
        if (line == 9)
            return;

        (int Triangles, Bounds Bounds) previous = default;
        for (int tier = 1; tier <= BenchModels.Tiers; tier++)
        {
            SceneObject bench = Build(line, tier);
            // Copied to an array first, since taking the workers off the bench changes the
            // children being listed.
            SceneObject[] workers = [.. bench.Children.Where(child => child.Name.StartsWith("guke", StringComparison.Ordinal))];
            foreach (SceneObject worker in workers)
                worker.SetParent(null);
            (int, Bounds) shape = (bench.AllBelow<MeshView>().Sum(view => view.Mesh.Data.TriangleCount), DrawnBounds(bench, shownOnly: false));
            // A different triangle count or different bounds will do. Tier 1 is compared with the
            // default pair, whose count is zero, so it passes as soon as the bench has any
            // triangles.
            Assert.NotEqual(previous, shape);
            previous = shape;
            bench.Destroy();
            // The workers were detached above, so destroying the bench no longer takes them along.
            foreach (SceneObject worker in workers)
                worker.Destroy();
            run.Frames();
        }
    }

    [Fact]
    public void PosingBenchesAtWorkAllocatesNothing()
    {
        foreach (int line in BenchModels.Lines)
        {
            // The top tier of every line stands in the scene together with the room, with its
            // hidden parts shown and its particles playing, so that the measured picture includes
            // them.
            SceneObject bench = Build(line, BenchModels.Tiers);
            bench.Child("workModel").Show();
            bench.Child("workEffs").Show();
            bench.Child("guke1_yupao_lv1").Show();
            bench.Require<Timeline>().Play();
            bench.Child("pro7Ps").Require<Particles>().Play();
        }

        var room = new SceneObject("Room");
        BenchModels.BuildRoom(room, BenchModels.Tiers);
        run.Seconds(0.5);
        long AllocatedByAPicture()
        {
            // The counter covers this thread only and never goes down, so the difference is what
            // clearing and posing allocated, whether or not a collection ran in between.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Specks.Current.Clear();
            foreach (Poser poser in Roster<Poser>.Current.Members)
                poser.Pose(Time.Now);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first picture is a rehearsal whose allocations, such as buffers growing to size, are
        // ignored; only the repeat must come to zero.
        AllocatedByAPicture();
        Assert.Equal(0, AllocatedByAPicture());
    }

    [Fact]
    public void TheLaboratoryKeepsItsBenchesAndTheirSpotsClear()
    {
        // The laboratory's nine benches in their L, as the line lays them out, each turned to face −x.
        Vector3[] pivots =
        [
            new(-23.853f, 0, -102.7f), new(-23.853f, 0, -105.631f), new(-23.853f, 0, -108.562f), new(-23.853f, 0, -111.493f),
            new(-25.559f, 0, -115.072f), new(-28.49f, 0, -115.072f), new(-31.421f, 0, -115.072f), new(-34.352f, 0, -115.072f), new(-37.283f, 0, -115.072f),
        ];
        SceneObject bench = Build(9, 1);
        Vector3 spot = bench.Child("workPoint").LocalPosition;
        // The spot is turned with the bench before the pivot is added. It is taken from tier 1 and
        // serves for the room of every tier.
        Vector3[] spots = [.. pivots.Select(pivot => pivot + Vector3.Transform(spot, Angles.Yaw(-90)))];

        for (int tier = 1; tier <= BenchModels.Tiers; tier++)
        {
            var room = new SceneObject("Room");
            BenchModels.BuildRoom(room, tier);
            Obstacle[] furniture = [.. room.AllBelow<Obstacle>()];
            Assert.NotEmpty(furniture);
            // Eighteen places are tried against each piece of furniture: nine pivots and nine
            // spots.
            foreach (Vector3 place in pivots.Concat(spots))
                Assert.DoesNotContain(furniture, piece => piece.Covers(place));
            room.Destroy();
            run.Frames();
        }
    }

    [Fact]
    public void TheGalleryShowsEveryBenchAtWorkWithOneOfItsCrew()
    {
        ResourceStore store = run.Runtime.Resources;
        GalleryView[] views = [.. store.PathsOf<GalleryView>().Where(path => path.StartsWith("Gallery/Showcase/Benches/", StringComparison.Ordinal)).Select(store.Require<GalleryView>)];
        // Ten tiers of six lines and of the laboratory's room, and the laboratory's one bench.
        Assert.Equal((7 * BenchModels.Tiers) + 1, views.Length);
        foreach (GalleryView view in views)
        {
            SceneObject shown = store.Require<Template>(view.TemplatePath).Instantiate();
            // Every view in this folder must have an After step; one without it fails the test
            // here.
            view.After!(shown);
            run.Seconds(view.Seconds);
            // A bench is recognised by its workPoint child, which finds both a bench shown alone
            // and those standing inside a room.
            SceneObject[] benches = [.. shown.Branch().Where(part => part.FindChild("workPoint") is not null)];
            Assert.NotEmpty(benches);
            Assert.All(benches, bench => Assert.True(bench.Require<Timeline>().IsPlaying));
            // Exactly one worker may be active: none would leave the bench unattended, and two
            // would stand on the same spot.
            Assert.All(benches, bench => Assert.Single(bench.Children, child => child.Name.StartsWith("guke", StringComparison.Ordinal) && child.IsActive));
            shown.Destroy();
            run.Frames();
        }
    }

    private static SceneObject Build(int line, int tier)
    {
        var bench = new SceneObject($"Bench{line}-{tier}");
        BenchModels.Build(bench, line, tier);
        return bench;
    }

    private static Matrix4x4[] Poses(SceneObject bench, Timeline timeline)
    {
        // Poses the timeline for the present moment first, so the matrices don't depend on what
        // the last frame left behind.
        timeline.Pose(Time.Now);
        // Leaves out the workers and everything below them, so a moving worker can't pass for a
        // moving bench.
        return [.. bench.Branch().Where(part => !part.Path.Contains("guke", StringComparison.Ordinal)).Select(part => part.WorldMatrix)];
    }

    /// <summary>
    /// Joins the boxes of all meshes below the root. Each mesh's box is transformed as a whole, so
    /// a turned part may count as somewhat larger than it is.
    /// </summary>
    private static Bounds DrawnBounds(SceneObject root, bool shownOnly) =>
        root.AllBelow<MeshView>().Where(view => !shownOnly || view.Object.IsActive)
            .Aggregate(Bounds.Empty, (all, view) => all.With(view.Mesh.Data.Bounds.Transformed(view.Object.WorldMatrix)));

    /// <summary>Heaps may sink into the floor, so only the sides and the top count.</summary>
    private static bool Within(Bounds plot, Bounds drawn) =>
        drawn.Min.X >= plot.Min.X - 0.01f && drawn.Min.Z >= plot.Min.Z - 0.01f && Vector3.LessThanOrEqualAll(drawn.Max, plot.Max + new Vector3(0.01f));
}
