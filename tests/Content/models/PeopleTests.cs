/*
 * Checks the figures of prisoners and workers: shared meshes, changes of clothes, shadow shapes,
 * drawing cost and keeping time with a bench. Each test puts its people into a fresh GameRun, and
 * those that concern movement advance its clock before they pose or measure.
 */
namespace Korva.Tests;

public sealed class PeopleTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void PrisonersShareTheirMeshesAndChangeClothesOneByOne()
    {
        SceneObject first = new("First"), second = new("Second");
        Dresser dresser = PrisonerFigure.AddTo(first, 2).Dresser;
        PrisonerFigure.AddTo(second, 2);
        static Mesh[] Meshes(SceneObject person) => [.. person.AllBelow<MeshView>().Select(view => view.Mesh)];

        // The second prisoner is never dressed, so it shows both that the first one's change stays
        // its own and which meshes it must get back.
        dresser.Wear(Outfits.Uniform);
        Assert.NotEqual(Meshes(second), Meshes(first));
        dresser.Wear(Outfits.Own);
        Assert.Equal(Meshes(second), Meshes(first));
    }

    [Fact]
    public void AHeadsShadowBallStaysUnderTheTopOfTheHead()
    {
        // Anything of the ball above the hair would shade it, as a dark patch on the crown.
        foreach (Figure build in Inmates.Builds)
        {
            var person = new SceneObject("Person");
            build.AddTo(person, Motions.Idle);
            MeshView head = person.AllBelow<MeshView>().Single(view => view.Object.Name == "Head");
            Assert.True(head.ShadowMesh!.Data.Bounds.Max.Y < head.Mesh.Data.Bounds.Max.Y);
        }
    }

    [Fact]
    public void ACrowdIsCheapToDraw()
    {
        var bench = new SceneObject("Bench");
        SceneObject[] crew = bench.Crew(default, 0, WorkMotions.Hammer);
        // The lower limit catches a worker that draws nothing at all.
        Assert.All(crew, worker => Assert.InRange(worker.AllBelow<MeshView>().Sum(view => view.Mesh.Data.TriangleCount), 1, 500));

        PrisonerFigure figure = PrisonerFigure.AddTo(new SceneObject("Prisoner"), 0);
        // The flag and the puff bring extra animation and particles into the picture that is
        // measured.
        figure.Animator.SetFlag("isNba_toulan", true);
        figure.StartPuff.Play();
        run.Frames(2);
        long AllocatedByAPicture()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Specks.Current.Clear();
            foreach (Poser poser in Roster<Poser>.Current.Members)
                poser.Pose(Time.Now);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A rehearsal, so that one-off allocations of the first picture don't count.
        AllocatedByAPicture();
        Assert.Equal(0, AllocatedByAPicture());
    }

    [Fact]
    public void AWorkerKeepsTimeWithItsBench()
    {
        var bench = new SceneObject("Bench");
        Timeline timeline = bench.Add(new Timeline { Speed = 2 });
        SceneObject worker = bench.Worker(0, default, 0, Stance.Loop("Rise", 4, stance => stance.Hop(stance.Phase)));
        // Time passes before the bench starts, so a worker that followed the game's clock instead
        // of the timeline would be out of step below.
        run.Seconds(0.7);

        timeline.Play();
        run.Seconds(1);
        worker.Require<MotionPlayer>().Pose(Time.Now);

        // One second at speed 2 is 2 into a loop of 4, so the phase, and with it the hop, is 0.5;
        // ignoring the speed would give 0.25.
        Assert.Equal(0.5f, worker.Child("Figure").LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void EachPartThrowsAsMuchOfItsShadowInEveryOutfitAsInItsOwnClothes()
    {
        // One coarse shape throws a part's shadow in every outfit: it may round the part off, but an outfit may not
        // reach further beyond it than the figure's own clothes do, by more than this, in units.
        const float Slack = 0.03f;
        var person = new SceneObject("Prisoner");
        Dresser dresser = PrisonerFigure.AddTo(person, 0).Dresser;
        MeshView[] parts = [.. person.AllBelow<MeshView>().Where(view => view.ShadowMesh is not null)];
        static float Beyond(MeshView part)
        {
            (Bounds worn, Bounds shadow) = (part.Mesh.Data.Bounds, part.ShadowMesh!.Data.Bounds);
            // On each axis, takes the larger overhang of the two sides. A worn part from −1.00
            // over a shadow from −0.98 gives 0.02; the result is negative where the shadow reaches
            // further on every side.
            Vector3 past = Vector3.Max(shadow.Min - worn.Min, worn.Max - shadow.Max);
            return MathF.Max(past.X, MathF.Max(past.Y, past.Z));
        }

        // Measured before the first change of outfit, while the prisoner still wears its own
        // clothes. With 0.02 here, an outfit may reach up to 0.05.
        float[] own = [.. parts.Select(Beyond)];
        foreach (Outfit outfit in (Outfit[])[Outfits.Uniform, Outfits.Towel, Outfits.Bathrobe, Outfits.Choir, Outfits.Sport])
        {
            dresser.Wear(outfit);
            for (int i = 0; i < parts.Length; i++)
                Assert.True(Beyond(parts[i]) <= own[i] + Slack, $"In {outfit.Name}, {parts[i].Object.Name} reaches {Beyond(parts[i]) - own[i]:0.00} units further beyond its shadow than in its own clothes.");
        }
    }
}
